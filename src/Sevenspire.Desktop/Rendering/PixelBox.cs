namespace Sevenspire.Desktop;

/// <summary>A rectangle of whole pixels, as OpenGL takes it.</summary>
internal readonly record struct PixelBox(int X, int Y, uint Width, uint Height)
{
    public static PixelBox Of(ScreenRect rect)
    {
        var (x, y) = (Scalar.RoundToInt(rect.X), Scalar.RoundToInt(rect.Y));
        return new PixelBox(x, y,
            (uint)Math.Max(0, Scalar.RoundToInt(rect.XMax) - x), (uint)Math.Max(0, Scalar.RoundToInt(rect.YMax) - y));
    }
}
