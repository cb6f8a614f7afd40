namespace Sevenspire.Engine;

/// <summary>
/// The immediate interface: <see cref="Component.OnGui"/> states what is to be seen, anew in every frame, and learns
/// from the same calls what the player did. Rectangles are in units from the top left, or from that of the open group.
/// </summary>
public static partial class Gui
{
    /// <summary>The window always has this many units or more; at about this many pixels, a unit is a pixel.</summary>
    private static readonly Vec2 smallest = new(1024, 720);

    private static Vec2 origin;
    private static ScreenRect? clip;

    static Gui() => App.OnReset(() => (Skin, Depth, origin, clip) = (new GuiSkin(), 0, Vec2.Zero, null));

    public static GuiSkin Skin { get; set; } = new();

    /// <summary>What is drawn at a lower depth lies in front. Each component starts at 0.</summary>
    public static int Depth { get; set; }

    /// <summary>Pixels to a unit.</summary>
    public static float Scale => MathF.Min(Screen.Width / smallest.X, Screen.Height / smallest.Y);

    public static int Width => Scalar.RoundToInt(Screen.Width / Scale);

    public static int Height => Scalar.RoundToInt(Screen.Height / Scale);

    /// <summary>In units from the top left.</summary>
    public static Vec2 Pointer => FromScreen(Input.Pointer);

    /// <summary>Whether the press that is being held, or has just ended, began on a box or a control.</summary>
    public static bool HasPointer => GuiSheet.Current?.Pressed != null;

    /// <summary>Turns pixels from the bottom left into units from the top left.</summary>
    public static Vec2 FromScreen(Vec2 pixels) => Screen.TurnOver(pixels) / Scale;

    public static Vec2 ToScreen(Vec2 units) => Screen.TurnOver(units * Scale);

    /// <summary>The <see cref="Camera.Viewport"/> that fills a rectangle.</summary>
    public static ScreenRect ToViewport(ScreenRect rect) =>
        new(ToScreen(new Vec2(rect.X, rect.YMax)) / Screen.Size, rect.Size * Scale / Screen.Size);

    /// <summary>Whether a box or a control lies at a point in pixels from the bottom left.</summary>
    public static bool Covers(Vec2 pixels) => GuiSheet.Current?.AreaAt(FromScreen(pixels)) != null;

    /// <summary>Until it is disposed of, all drawing counts from this rectangle's corner and is cut to it.</summary>
    public static Scope Group(ScreenRect rect) => Group(rect, Vec2.Zero);

    /// <summary>Whole pixels from the top left, so that edges are sharp and the pieces of a frame meet.</summary>
    internal static ScreenRect ToPixels(ScreenRect rect)
    {
        var (from, to) = (Vec2.Round(rect.Corner * Scale), Vec2.Round((rect.Corner + rect.Size) * Scale));
        return new ScreenRect(from, to - from);
    }

    private static Scope Group(ScreenRect rect, Vec2 scroll)
    {
        var outer = new Scope(origin, clip);
        (clip, origin) = (Visible(rect), origin + rect.Corner - scroll);
        return outer;
    }

    private static ScreenRect Visible(ScreenRect rect) => clip?.Intersection(rect.Moved(origin)) ?? rect.Moved(origin);

    /// <summary>Closes a group.</summary>
    public readonly struct Scope(Vec2 outerOrigin, ScreenRect? outerClip) : IDisposable
    {
        public void Dispose() => (origin, clip) = (outerOrigin, outerClip);
    }
}
