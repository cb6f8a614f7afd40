using SkiaSharp;

namespace Sevenspire.Content;

/// <summary>Turns vector drawing into the bytes of a <see cref="Texture"/>.</summary>
internal static class Raster
{
    public const int BytesPerPixel = 4;

    public static byte[] Paint(int width, int height, Action<SKCanvas> draw)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        draw(canvas);
        return bitmap.Bytes;
    }
}
