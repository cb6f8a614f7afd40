namespace Sevenspire.Engine;

/// <summary>
/// The top of a scene's widget tree: 720 units high at any window size, with its origin at the centre and y up.
/// Widgets are drawn in tree order, and the last drawn hit area under the pointer takes it.
/// </summary>
public sealed class WidgetRoot : Painter
{
    public const float Height = 720;

    [NotCopied] private readonly PointerRouter router = new();

    /// <summary>The running scene's root, if it has one.</summary>
    public static WidgetRoot? Current { get; private set; }

    public static float PixelsPerUnit => Screen.Height / Height;

    /// <summary>The window in interface units.</summary>
    public static Vec2 Size => Screen.Size / PixelsPerUnit;

    /// <summary>Whether the press that is being held, or has just ended, began on a widget.</summary>
    public static bool HasPointer => Current?.router.HasPointer ?? false;

    /// <summary>Turns pixels from the bottom left into units from the centre.</summary>
    public static Vec2 FromScreen(Vec2 pixels) => (pixels - Screen.Size / 2) / PixelsPerUnit;

    public static Vec2 ToScreen(Vec2 units) => units * PixelsPerUnit + Screen.Size / 2;

    /// <summary>The top-most hit area at a point in pixels from the bottom left.</summary>
    public static HitArea? HitAt(Vec2 pixels) => Current == null ? null : HitBelow(Current.Entity, pixels);

    /// <summary>
    /// Whether a point belongs to the interface. A widget that went away in answer to this frame's input still counts,
    /// so the tap that closes a window never falls through to the world.
    /// </summary>
    public static bool Covers(Vec2 pixels) =>
        Current != null && (Current.router.FoundWidgetAt(pixels) || HitAt(pixels) != null);

    internal override void OnInput() => router.Route();

    protected override void OnEnable() => Current = this;

    protected override void OnDisable()
    {
        if (Current == this)
            Current = null;
    }

    protected override void Paint(Canvas canvas) => PaintTree(canvas, Entity, 1);

    private static void PaintTree(Canvas canvas, Entity entity, float opacity)
    {
        opacity *= entity.Transform.Pose.Opacity;
        if (!entity.IsActive || opacity <= 0)
            return;
        var outerClip = canvas.Clip;
        foreach (var component in entity.components)
        {
            if (component is Widget { Enabled: true } widget)
                widget.Paint(canvas, opacity);
            else if (component is ScrollView view)
                canvas.Clip = Widget.FromTop(view.ScreenRect).Intersection(outerClip ?? Widget.WholeScreen);
        }
        for (var i = 0; i < entity.Transform.Children.Count; i++)
            PaintTree(canvas, entity.Transform.Children[i].Entity, opacity);
        canvas.Clip = outerClip;
    }

    private static HitArea? HitBelow(Entity entity, Vec2 pixels)
    {
        if (!entity.IsActive || entity.Transform.Pose.Opacity <= 0)
            return null;
        HitArea? own = null;
        foreach (var component in entity.components)
        {
            if (component is ScrollView view && !view.ScreenRect.Contains(pixels))
                return null;
            if (component is HitArea { Enabled: true } area && area.ScreenRect.Contains(pixels))
                own = area;
        }
        for (var i = entity.Transform.Children.Count - 1; i >= 0; i--)
        {
            if (HitBelow(entity.Transform.Children[i].Entity, pixels) is { } hit)
                return hit;
        }
        return own;
    }
}
