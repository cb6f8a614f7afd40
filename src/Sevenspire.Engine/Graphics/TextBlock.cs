namespace Sevenspire.Engine;

/// <summary>A text broken into lines, at the largest font size at which it stays within its limits.</summary>
internal sealed class TextBlock
{
    private const float SmallestFontSize = 9;
    private const int MostCached = 512;

    private static readonly Dictionary<(string, Font, float, Vec2), TextBlock> cache = [];

    public List<string> Lines { get; } = [];

    public float FontSize { get; private set; }

    public Vec2 Size { get; private set; }

    public static TextBlock Fit(string text, Font font, float largestSize, Vec2 limits) =>
        new TextBlock().Refit(text, font, largestSize, limits);

    /// <summary>Lays another text out in this block, keeping its list of lines for the new ones.</summary>
    public TextBlock Refit(string text, Font font, float largestSize, Vec2 limits)
    {
        for (var size = largestSize; ; size--)
        {
            font.Wrap(text, size, limits.X, Lines);
            var widest = 0f;
            foreach (var line in Lines)
                widest = MathF.Max(widest, font.Width(line, size));
            var printed = new Vec2(widest, font.LineHeight * size * Lines.Count);
            if (Vec2.LessThanOrEqualAll(printed, limits) || size <= SmallestFontSize)
            {
                (FontSize, Size) = (size, printed);
                return this;
            }
        }
    }

    /// <summary>For callers that have nowhere to keep a block from one frame to the next.</summary>
    public static TextBlock Cached(string text, Font font, float largestSize, Vec2 limits)
    {
        if (cache.TryGetValue((text, font, largestSize, limits), out var block))
            return block;
        if (cache.Count >= MostCached)
            cache.Clear();
        return cache[(text, font, largestSize, limits)] = Fit(text, font, largestSize, limits);
    }
}
