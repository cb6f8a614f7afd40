namespace Sevenspire.Content;

/// <summary>Another picture without its colours and a little darker: the look of something unavailable.</summary>
internal sealed class GreyedTexture(Texture coloured) : Texture
{
    private static readonly Vec3 brightness = new Vec3(0.3f, 0.59f, 0.11f) * 0.8f;

    public override Vec2 Size => coloured.Size;

    public override float Border => coloured.Border;

    public override byte[] Paint(int width, int height)
    {
        byte[] pixels = [.. coloured.Paint(width, height)];
        for (var i = 0; i < pixels.Length; i += Raster.BytesPerPixel)
            pixels.AsSpan(i, 3).Fill((byte)Vec3.Dot(new Vec3(pixels[i], pixels[i + 1], pixels[i + 2]), brightness));
        return pixels;
    }
}
