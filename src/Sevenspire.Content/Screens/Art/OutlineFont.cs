/*
 * Supplies the game's two fonts from TrueType outlines through SkiaSharp. Install makes them the
 * Regular and Bold of Font; after that, Advance and GlyphOf answer from caches and go to the face
 * only for what is new. Trace turns a character into a scaled path with a pixel box around it, and
 * GlyphPicture paints that path when its pixels are asked for.
 */
using SkiaSharp;

namespace Sevenspire.Content;

/// <summary>A TrueType face from the folder <c>fonts</c> beside the program, opened when it is first used.</summary>
public sealed class OutlineFont : Font
{
    // Large enough that the face's measures are not rounded noticeably.
    private const float MeasuringSize = 1024;

    private static readonly OutlineFont semibold = new("OpenSans-SemiBold");
    private static readonly OutlineFont extraBold = new("OpenSans-ExtraBold");

    /// <summary>
    /// A failure to open is kept by Lazy as well, so each later use throws the same exception
    /// without trying the file again.
    /// </summary>
    private readonly Lazy<SKFont> face;
    private readonly Dictionary<char, float> advances = [];
    /// <summary>
    /// Null is stored too, so a character without a shape is traced only once.
    /// </summary>
    private readonly Dictionary<(char Character, int PixelSize, int Outline), Glyph?> glyphs = [];

    private OutlineFont(string name)
    {
        Name = name;
        face = new Lazy<SKFont>(Open);
    }

    public static void Install() => (Regular, Bold) = (semibold, extraBold);

    public override float Advance(char character)
    {
        // Kept as a share of the font size: a character that measures 512 at size 1024 has an
        // advance of 0.5.
        if (!advances.TryGetValue(character, out var advance))
            advances[character] = advance = face.Value.MeasureText([character]) / MeasuringSize;
        return advance;
    }

    public override Glyph? GlyphOf(char character, int pixelSize, int outline)
    {
        if (!glyphs.TryGetValue((character, pixelSize, outline), out var glyph))
            glyphs[(character, pixelSize, outline)] = glyph = Trace(character, pixelSize, outline);
        return glyph;
    }

    private SKFont Open()
    {
        var typeface = SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "fonts", $"{Name}.ttf"))
            ?? throw new ContentException($"fonts/{Name}.ttf: cannot be read");
        return new SKFont(typeface, MeasuringSize) { Hinting = SKFontHinting.None, LinearMetrics = true };
    }

    private Glyph? Trace(char character, int pixelSize, int outline)
    {
        // Control characters never reach the face, which might otherwise draw its missing-glyph
        // box. A space has an empty path and also ends as null.
        var path = char.IsControl(character) ? null : face.Value.GetGlyphPath(face.Value.GetGlyph(character));
        if (path == null || path.IsEmpty)
            return null;
        path.Transform(SKMatrix.CreateScale(pixelSize / MeasuringSize, pixelSize / MeasuringSize));
        // Rounded outwards to whole pixels, then widened by the outline and one pixel more, so
        // that soft edges are not cut off.
        var box = SKRectI.Inflate(SKRectI.Ceiling(path.Bounds, outwards: true), outline + 1, outline + 1);
        return new Glyph(new GlyphPicture(path, box, outline), new Vec2(box.Left, box.Top));
    }

    private sealed class GlyphPicture(SKPath path, SKRectI box, int outline) : Texture
    {
        public override Vec2 Size => new(box.Width, box.Height);

        public override byte[] Paint(int width, int height) => Raster.Paint(width, height, canvas =>
        {
            // A stroke is centred on the path, so only half of it lies outside; twice the outline
            // gives the wanted thickness.
            using var ink = new SKPaint
            {
                Color = SKColors.White,
                IsAntialias = true,
                Style = outline > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
                StrokeWidth = outline * 2,
                StrokeJoin = SKStrokeJoin.Round,
            };
            canvas.Scale(width / Size.X, height / Size.Y);
            // Moves the box's corner, which is often negative, to the canvas's origin. It comes
            // after the scaling because it is measured in box units.
            canvas.Translate(-box.Left, -box.Top);
            canvas.DrawPath(path, ink);
        });
    }
}
