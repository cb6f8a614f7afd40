namespace Sevenspire.Desktop;

/// <summary>Stands in where there is no texture, so that plain colour is drawn like any picture.</summary>
internal sealed class WhiteTexture : Texture
{
    public static WhiteTexture Instance { get; } = new();

    public override Vec2 Size => Vec2.One;

    public override byte[] Paint(int width, int height) => [.. Enumerable.Repeat(byte.MaxValue, width * height * 4)];
}
