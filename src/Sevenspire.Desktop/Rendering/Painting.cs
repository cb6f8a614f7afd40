namespace Sevenspire.Desktop;

/// <summary>A picture at one size in pixels.</summary>
internal readonly record struct Painting(Texture Picture, int Width, int Height)
{
    // Keeps a texture in the world sharp when the camera comes close.
    private const float WorldDensity = 2;

    private const int LargestInWorld = 1024;

    /// <summary>Stands in where there is no texture, so that plain colour is drawn like any picture.</summary>
    public static Painting White { get; } = new(new WhiteTexture(), 1, 1);

    public static Painting ForWorld(Texture picture)
    {
        var size = Vec2.Clamp(picture.Size * WorldDensity, Vec2.One, new Vec2(LargestInWorld));
        return new Painting(picture, (int)size.X, (int)size.Y);
    }

    public static Painting Of(in CanvasQuad quad) =>
        quad.Texture == null ? White : new Painting(quad.Texture, quad.PaintedSize.Width, quad.PaintedSize.Height);

    public byte[] Paint() => Picture.Paint(Width, Height);

    private sealed class WhiteTexture : Texture
    {
        public override Vec2 Size => Vec2.One;

        public override byte[] Paint(int width, int height) =>
            [.. Enumerable.Repeat(byte.MaxValue, width * height * 4)];
    }
}
