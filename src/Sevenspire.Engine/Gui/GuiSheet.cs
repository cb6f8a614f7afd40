namespace Sevenspire.Engine;

/// <summary>A part of the immediate interface that takes the pointer: a named control, or a nameless box.</summary>
public readonly record struct GuiArea(string? Name, ScreenRect Rect, int Depth);

/// <summary>
/// What the immediate interface drew in the last frame, from back to front. The pointer is matched against that, so
/// a control answers only once the player has seen it, and only where nothing lies over it.
/// </summary>
public sealed class GuiSheet : Painter
{
    private static GuiSheet? current;

    private readonly List<GuiMark> marks = [];
    private readonly List<GuiArea> areas = [];

    public GuiSheet() => Order = 1;

    /// <summary>The running scene's sheet; there is none until something is drawn.</summary>
    public static GuiSheet? Current => current.Exists() ? current : null;

    public IReadOnlyList<GuiArea> Areas => areas;

    public IEnumerable<string> Texts => marks.Select(mark => mark.Text).OfType<string>();

    internal static GuiSheet Open => Current ?? (current = Entity.Create("Gui").Add<GuiSheet>());

    internal GuiArea? Hovered { get; private set; }

    /// <summary>Where the press that is being held, or has just ended, began.</summary>
    internal GuiArea? Pressed { get; private set; }

    /// <summary>Whether that press has moved off its area in this frame.</summary>
    internal bool HasJustLeft { get; private set; }

    /// <summary>The front-most area at a point in interface units.</summary>
    public GuiArea? AreaAt(Vec2 point)
    {
        for (var i = areas.Count - 1; i >= 0; i--)
        {
            if (areas[i].Rect.Contains(point))
                return areas[i];
        }
        return null;
    }

    internal void Add(in GuiMark mark) => Insert(marks, mark, static each => each.Depth);

    internal void Add(in GuiArea area) => Insert(areas, area, static each => each.Depth);

    internal override void OnInput()
    {
        var wasOver = Hovered?.Name == Pressed?.Name;
        Hovered = AreaAt(Gui.Pointer);
        if (Input.Pressed())
            Pressed = Hovered;
        else if (!Input.Held() && !Input.Released())
            Pressed = null;
        HasJustLeft = wasOver && Input.Held() && Hovered?.Name != Pressed?.Name;
    }

    protected override void OnLateFrame()
    {
        marks.Clear();
        areas.Clear();
    }

    protected override void Paint(Canvas canvas)
    {
        foreach (var mark in marks)
            mark.Paint(canvas);
        canvas.Clip = null;
    }

    private static void Insert<T>(List<T> list, T item, Func<T, int> depthOf)
    {
        var place = list.Count;
        while (place > 0 && depthOf(list[place - 1]) < depthOf(item))
            place--;
        list.Insert(place, item);
    }
}
