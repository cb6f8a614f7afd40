/*
 * Paint fills four bytes per pixel by calling the colour function once for each pixel, and stores
 * the colour channels already multiplied by alpha.
 */
namespace Sevenspire.Content;

/// <summary>A square picture given by its colour at each point, from (-1, -1) at the bottom left to (1, 1).</summary>
internal sealed class PaintedTexture(int size, Func<Vec2, Rgba> colorAt) : Texture
{
    public override Vec2 Size => new(size);

    public override byte[] Paint(int width, int height)
    {
        var pixels = new byte[width * height * 4];
        for (var i = 0; i < width * height; i++)
        {
            // Samples pixel centres, with y flipped because rows run from the top down: in a 2 by
            // 2 picture, pixel 0 samples (-0.5, 0.5).
            var color = colorAt(new Vec2((i % width + 0.5f) / width * 2 - 1, 1 - (i / width + 0.5f) / height * 2));
            var alpha = Scalar.Clamp01(color.A);
            pixels[i * 4] = Byte(color.R * alpha);
            pixels[i * 4 + 1] = Byte(color.G * alpha);
            pixels[i * 4 + 2] = Byte(color.B * alpha);
            pixels[i * 4 + 3] = Byte(alpha);
        }
        return pixels;
    }

    private static byte Byte(float channel) => (byte)Scalar.RoundToInt(Scalar.Clamp01(channel) * byte.MaxValue);
}
