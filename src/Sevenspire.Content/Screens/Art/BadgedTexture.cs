/*
 * Paints the plain picture, then blends a square badge into its last rows, row by row.
 */
namespace Sevenspire.Content;

/// <summary>Another picture with a small badge over its lower right corner.</summary>
internal sealed class BadgedTexture(Texture plain, Texture badge) : Texture
{
    private const float BadgeShare = 0.46f;

    public override Vec2 Size => plain.Size;

    public override byte[] Paint(int width, int height)
    {
        // A copy, because a texture may hand out an array that it keeps, as BackgroundTexture
        // does, and the badge must not mark that.
        byte[] pixels = [.. plain.Paint(width, height)];
        var side = Math.Max(1, (int)(Math.Min(width, height) * BadgeShare));
        var over = badge.Paint(side, side);
        var rowLength = side * Raster.BytesPerPixel;
        for (var row = 0; row < side; row++)
        {
            // The byte just past the right end of the row that the badge covers; the badge's row
            // ends there too.
            var rowEnd = (height - side + row + 1) * width * Raster.BytesPerPixel;
            LayOver(pixels.AsSpan(rowEnd - rowLength, rowLength), over.AsSpan(row * rowLength, rowLength));
        }
        return pixels;
    }

    private static void LayOver(Span<byte> under, ReadOnlySpan<byte> over)
    {
        for (var i = 0; i < over.Length; i++)
        {
            var alpha = over[i - i % Raster.BytesPerPixel + 3];
            // Colours are premultiplied, so none exceeds its alpha and the sum fits a byte: alpha
            // 255 replaces what is below, and 0 leaves it.
            under[i] = (byte)(over[i] + under[i] * (byte.MaxValue - alpha) / byte.MaxValue);
        }
    }
}
