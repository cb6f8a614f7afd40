namespace Sevenspire.Engine;

/// <summary>
/// One rectangle of the flat picture, in pixels from the top left. It shows the part <c>Uv</c> (fractions from the
/// top left) of <c>Texture</c> painted at <c>PaintedSize</c>, or plain colour, turned anticlockwise about its centre.
/// </summary>
public readonly record struct CanvasQuad(
    Texture? Texture, (int Width, int Height) PaintedSize, ScreenRect Uv, ScreenRect Rect, Rgba Color, float Degrees,
    ScreenRect? Clip);

/// <summary>How a line of text looks; sizes are in pixels.</summary>
public readonly record struct TextStyle(
    Font Font, float Size, Rgba Color, float Outline = 0, Rgba OutlineColor = default);

/// <summary>The draw list of everything flat, in the order of drawing and in pixels from the top left.</summary>
public sealed class Canvas
{
    private const int LargestPainting = 2048;

    // Sizes are painted in steps of this many per doubling, so that a growing picture is not painted every frame.
    private const float SizeStepsPerDoubling = 4;

    private static readonly ScreenRect whole = new(0, 0, 1, 1);
    private readonly List<CanvasQuad> quads = [];

    public IReadOnlyList<CanvasQuad> Quads => quads;

    /// <summary>What is drawn from now on is cut to this rectangle.</summary>
    public ScreenRect? Clip { get; set; }

    /// <summary>Gets a picture ready to be shown at a size, and tells whether it is.</summary>
    public static bool Prepare(Texture texture, Vec2 size)
    {
        var (width, height) = PaintedSize(texture, size);
        return texture.Prepare(width, height);
    }

    public void Clear()
    {
        quads.Clear();
        Clip = null;
    }

    public void Fill(ScreenRect rect, Rgba color) => Add(null, default, whole, rect, color);

    /// <summary>
    /// Stretches a whole picture over a rectangle. One that is only passing through this size is painted for the
    /// size at which it will come to rest. A slow picture is left out until it is ready.
    /// </summary>
    public void Image(Texture texture, ScreenRect rect, Rgba color, float degrees = 0, Vec2? restingSize = null)
    {
        var (width, height) = PaintedSize(texture, restingSize ?? rect.Size);
        if (texture.Prepare(width, height))
            Add(texture, (width, height), whole, rect, color, degrees);
    }

    /// <summary>Stretches a picture but for its border, drawn at <paramref name="scale"/> pixels a unit.</summary>
    public void Frame(Texture texture, ScreenRect rect, Rgba color, float scale)
    {
        if (texture.Border <= 0)
        {
            Image(texture, rect, color);
            return;
        }
        var edge = MathF.Min(texture.Border * scale, MathF.Min(rect.Width, rect.Height) / 2);
        var cut = new Vec2(texture.Border) / texture.Size;
        Span<float> xs = [rect.X, rect.X + edge, rect.XMax - edge, rect.XMax];
        Span<float> ys = [rect.Y, rect.Y + edge, rect.YMax - edge, rect.YMax];
        Span<float> us = [0, cut.X, 1 - cut.X, 1];
        Span<float> vs = [0, cut.Y, 1 - cut.Y, 1];
        var painted = PaintedSize(texture, scale);
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
                Add(texture, painted, Cell(us, vs, column, row), Cell(xs, ys, column, row), color);
        }
    }

    /// <summary>Draws one line of text from the top left corner of its line box.</summary>
    public void Text(ReadOnlySpan<char> line, Vec2 topLeft, TextStyle style)
    {
        if (style.Outline > 0)
            Glyphs(line, topLeft, style, Math.Max(1, Scalar.RoundToInt(style.Outline)), style.OutlineColor);
        Glyphs(line, topLeft, style, 0, style.Color);
    }

    private static ScreenRect Cell(Span<float> xs, Span<float> ys, int column, int row) =>
        new(xs[column], ys[row], xs[column + 1] - xs[column], ys[row + 1] - ys[row]);

    private static (int, int) PaintedSize(Texture texture, Vec2 shownSize) =>
        PaintedSize(texture, MathF.Max(shownSize.X / texture.Size.X, shownSize.Y / texture.Size.Y));

    private static (int, int) PaintedSize(Texture texture, float density)
    {
        var steps = MathF.Ceiling(MathF.Log2(MathF.Max(density, 0.125f)) * SizeStepsPerDoubling - 0.01f);
        var size = texture.Size * MathF.Pow(2, steps / SizeStepsPerDoubling);
        return (Math.Clamp(Scalar.RoundToInt(size.X), 1, LargestPainting),
            Math.Clamp(Scalar.RoundToInt(size.Y), 1, LargestPainting));
    }

    private void Glyphs(ReadOnlySpan<char> line, Vec2 topLeft, TextStyle style, int outline, Rgba color)
    {
        var pixelSize = Scalar.RoundToInt(style.Size);
        if (pixelSize < 1)
            return;
        var pen = new Vec2(topLeft.X, topLeft.Y + style.Font.Ascent * style.Size);
        foreach (var character in line)
        {
            if (style.Font.GlyphOf(character, pixelSize, outline) is var (picture, offset))
            {
                var (corner, size) = (Vec2.Round(pen) + offset, picture.Size);
                Add(picture, ((int)size.X, (int)size.Y), whole, new(corner.X, corner.Y, size.X, size.Y), color);
            }
            pen.X += style.Font.Advance(character) * style.Size;
        }
    }

    private void Add(Texture? texture, (int, int) painted, ScreenRect uv, ScreenRect rect, Rgba color, float turn = 0)
    {
        if (color.A > 0 && rect.Width > 0 && rect.Height > 0)
            quads.Add(new CanvasQuad(texture, painted, uv, rect, color, turn, Clip));
    }
}
