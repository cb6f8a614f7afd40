namespace Sevenspire.Engine;

/// <summary>A text broken into lines, at the largest font size at which it stays within its limits.</summary>
internal sealed record TextBlock(List<string> Lines, float FontSize, Vec2 Size)
{
    private const float SmallestFontSize = 9;
    private const int MostCached = 512;

    private static readonly Dictionary<(string, Font, float, Vec2), TextBlock> cache = [];

    public static TextBlock Fit(string text, Font font, float largestSize, Vec2 limits)
    {
        for (var size = largestSize; ; size--)
        {
            var (lines, fontSize) = (font.Wrap(text, size, limits.X), size);
            var printed = new Vec2(lines.Max(line => font.Width(line, fontSize)), font.LineHeight * size * lines.Count);
            if (Vec2.LessThanOrEqualAll(printed, limits) || size <= SmallestFontSize)
                return new TextBlock(lines, size, printed);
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
