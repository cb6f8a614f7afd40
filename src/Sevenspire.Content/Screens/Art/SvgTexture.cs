using System.Globalization;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Sevenspire.Content;

/// <summary>
/// A sprite drawn from an SVG file. The root's <c>width</c> and <c>height</c> are its size, and its
/// <c>data-border</c> the edge that does not stretch. The drawing is only worked out when it is first painted.
/// </summary>
public sealed class SvgTexture : Texture
{
    private const int LargestSide = 4096;

    private static readonly Lock library = new();
    private static bool isWarm;

    private readonly Lazy<SKSvg> drawing;

    private SvgTexture(string source, string file, Vec2 size, float border)
    {
        drawing = new Lazy<SKSvg>(() => Draw(source, file));
        (Size, Border, File) = (size, border, file);
        // The first drawing of a process takes a hundred times as long as the others, so it is begun early.
        if (!Interlocked.Exchange(ref isWarm, true))
            Task.Run(() => Paint(1, 1));
    }

    public override Vec2 Size { get; }

    public override float Border { get; }

    /// <summary>The file's path under the content folder.</summary>
    public string File { get; }

    /// <exception cref="ContentException">
    /// The file is not XML, nests too deeply, or its measures are missing or impossible.
    /// </exception>
    public static SvgTexture Read(string file)
    {
        var source = ContentFolder.Text(file);
        var root = Root(source, file);
        var size = new Vec2(Measure(root, "width", file), Measure(root, "height", file));
        var border = root.Attribute("data-border") == null ? 0 : Measure(root, "data-border", file);
        return border * 2 < MathF.Min(size.X, size.Y)
            ? new SvgTexture(source, file, size, border) { Name = Path.GetFileNameWithoutExtension(file) }
            : throw new ContentException($"content/{file}:1: data-border: leaves no middle to stretch");
    }

    public override byte[] Paint(int width, int height) => Raster.Paint(width, height, canvas =>
    {
        canvas.Scale(width / Size.X, height / Size.Y);
        if (drawing.Value.Picture is SKPicture picture)
            canvas.DrawPicture(picture);
    });

    // The library answers a drawing that it cannot make sense of with whatever exception it runs into.
    private static SKSvg Draw(string source, string file)
    {
        try
        {
            lock (library)
                return SKSvg.CreateFromSvg(source);
        }
        catch (Exception)
        {
            throw new ContentException($"content/{file}:1: is not an SVG drawing");
        }
    }

    private static XElement Root(string source, string file)
    {
        try
        {
            return XmlAsset.Document(source).Root!;
        }
        catch (XmlException fault)
        {
            throw new ContentException(XmlAsset.Where(file, fault));
        }
    }

    private static float Measure(XElement root, string name, string file) =>
        float.TryParse(root.Attribute(name)?.Value, CultureInfo.InvariantCulture, out var value)
            && value is >= 1 and <= LargestSide
            ? value
            : throw new ContentException($"content/{file}:1: {name}: must be a number from 1 to {LargestSide}");
}
