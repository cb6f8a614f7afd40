namespace Sevenspire.Engine;

/// <summary>How a label is written. Its text is wrapped, and then shrunk, to stay within its rectangle.</summary>
public sealed record GuiStyle(float Size = 13, bool IsBold = false, Rgba? Color = null)
{
    public static GuiStyle Plain { get; } = new();

    /// <summary>One of <see cref="Align"/>.</summary>
    public Vec2 Alignment { get; init; } = Align.TopLeft;

    internal Font Font => IsBold ? Font.Bold : Font.Regular;

    /// <summary>The room that a text takes up when it is broken into lines of at most that width.</summary>
    public Vec2 Measure(string text, float width = float.PositiveInfinity) =>
        TextBlock.Cached(text, Font, Size, new Vec2(width, float.PositiveInfinity)).Size;
}
