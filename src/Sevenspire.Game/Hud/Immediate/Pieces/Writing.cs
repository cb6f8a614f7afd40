namespace Sevenspire.Game;

/// <summary>The colours and manners of writing that the pieces of the immediate interface share.</summary>
internal static class Writing
{
    private static readonly Vec2 shadowOffset = new(2);

    public static Rgba Counter => new(1, 1, 0.5f);

    public static Rgba Highlight => new(1, 1, 0);

    public static Rgba Chosen => new(0, 1, 1);

    // Light enough to be read on a dark box.
    public static Rgba Warning => new(1, 0.42f, 0.35f);

    public static Rgba Success => new(0.5f, 0.95f, 0.35f);

    /// <summary>The name of a tower or an ability.</summary>
    public static GuiStyle Name { get; } = new(16, IsBold: true, Highlight);

    /// <summary>A text that stands over the world.</summary>
    public static void Shadowed(ScreenRect place, string text, GuiStyle style, Rgba? color = null)
    {
        Gui.Label(place.Moved(shadowOffset), text, style, Rgba.Black.Faded(color?.A ?? 1));
        Gui.Label(place, text, style, color);
    }
}
