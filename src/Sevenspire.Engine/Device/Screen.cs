namespace Sevenspire.Engine;

/// <summary>The window's drawing area in pixels.</summary>
public static class Screen
{
    public const int DefaultWidth = 1280;
    public const int DefaultHeight = 720;

    static Screen() => App.OnReset(() =>
    {
        Resize(DefaultWidth, DefaultHeight);
        ShowsCursor = true;
    });

    public static int Width { get; private set; } = DefaultWidth;

    public static int Height { get; private set; } = DefaultHeight;

    public static Vec2 Size => new(Width, Height);

    /// <summary>Whether the system's cursor is shown over the window.</summary>
    public static bool ShowsCursor { get; set; } = true;

    public static void Resize(int width, int height) => (Width, Height) = (Math.Max(1, width), Math.Max(1, height));

    /// <summary>Turns a point counted from the bottom left into one counted from the top left, and back.</summary>
    public static Vec2 TurnOver(Vec2 point) => point with { Y = Height - point.Y };
}
