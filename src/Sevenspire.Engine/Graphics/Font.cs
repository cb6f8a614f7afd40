namespace Sevenspire.Engine;

/// <summary>
/// The picture of one character at one pixel size: white, exactly <c>Picture.Size</c> pixels large, its top left
/// corner <c>Offset</c> from the pen on the baseline (y down).
/// </summary>
public readonly record struct Glyph(Texture Picture, Vec2 Offset);

/// <summary>A typeface. Its measures are fractions of the font size, so text lies alike at any density.</summary>
public abstract class Font : Asset
{
    static Font() => App.OnReset(() => Regular = Bold = new Blank());

    public static Font Regular { get; set; } = new Blank();

    public static Font Bold { get; set; } = Regular;

    public virtual float LineHeight => 1.3f;

    /// <summary>From the top of a line down to its baseline.</summary>
    public virtual float Ascent => 1.01f;

    public abstract float Advance(char character);

    /// <summary>The character, fattened by <paramref name="outline"/> pixels; null when it has no ink.</summary>
    public abstract Glyph? GlyphOf(char character, int pixelSize, int outline);

    public float Width(ReadOnlySpan<char> line, float size)
    {
        var width = 0f;
        foreach (var character in line)
            width += Advance(character);
        return width * size;
    }

    /// <summary>Breaks a text at its line feeds, and at spaces where a line would grow too wide, into the list.</summary>
    public void Wrap(string text, float size, float maxWidth, List<string> lines)
    {
        lines.Clear();
        // A line that fits whole is the text itself, so a short label is laid out without copying it.
        if (!text.Contains('\n') && Width(text, size) <= maxWidth)
        {
            lines.Add(text);
            return;
        }
        foreach (var paragraph in text.Split('\n'))
        {
            string? line = null;
            foreach (var word in paragraph.Split(' '))
            {
                if (line != null && Width($"{line} {word}", size) > maxWidth)
                {
                    lines.Add(line);
                    line = null;
                }
                line = line == null ? word : $"{line} {word}";
            }
            lines.Add(line!);
        }
    }

    /// <summary>Stands in until a real font is set: it takes up room and shows nothing.</summary>
    private sealed class Blank : Font
    {
        public override float Advance(char character) => 0.5f;

        public override Glyph? GlyphOf(char character, int pixelSize, int outline) => null;
    }
}
