using System.Buffers.Binary;

namespace Sevenspire.Tests;

/// <summary>A picture of the size of <see cref="Screen"/>, read in pixels from the bottom left.</summary>
internal sealed class Picture(Func<int, int, Vec3> colorAt)
{
    public Vec3 this[Vec2 pixel] => colorAt((int)pixel.X, (int)pixel.Y);

    public static Picture From(GameWindow window)
    {
        var (bytes, width) = (window.Capture(), Screen.Width);
        return new Picture((x, y) => ColorAt(bytes, (y * width + x) * 4, 0, 1, 2));
    }

    /// <summary>What the virtual display shows now. Its file is a header, then BGRX rows from the top.</summary>
    public static Picture FromDisplay()
    {
        var bytes = File.ReadAllBytes(WindowFactAttribute.ScreenFile!);
        var width = BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(16));
        return new Picture((x, y) => ColorAt(bytes, bytes.Length + (x - (y + 1) * width) * 4, 2, 1, 0));
    }

    /// <summary>The share of the pixels whose colours are further apart than the tolerance.</summary>
    public float DifferenceFrom(Picture other, float tolerance)
    {
        var pixels = Screen.Width * Screen.Height;
        return (float)Enumerable.Range(0, pixels).Select(i => new Vec2(i % Screen.Width, i / Screen.Width))
            .Count(pixel => Vec3.Distance(this[pixel], other[pixel]) > tolerance) / pixels;
    }

    private static Vec3 ColorAt(byte[] bytes, int start, int red, int green, int blue) =>
        new Vec3(bytes[start + red], bytes[start + green], bytes[start + blue]) / byte.MaxValue;
}
