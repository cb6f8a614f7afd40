using System.Numerics;

namespace Sevenspire.Content;

/// <summary>A portrait's pixels while they are worked on: premultiplied colour in x, y and z, alpha in w.</summary>
internal sealed class PortraitPixels(int width, int height)
{
    private static readonly Vector4 ink = new(0.13f, 0.09f, 0.13f, 1);

    private Vector4[] pixels = new Vector4[width * height];

    public void Add(int x, int y, Vector4 sample) => pixels[y * width + x] += sample;

    /// <summary>Puts a dark line of that many pixels round everything drawn so far.</summary>
    public void Outline(float radius)
    {
        var outlined = new Vector4[pixels.Length];
        for (var i = 0; i < pixels.Length; i++)
        {
            if (pixels[i].W > 0)
                outlined[i] = Over(pixels[i], ink);
        }
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                if (IsOnEdge(x, y))
                    InkRound(x, y, radius, outlined);
            }
        }
        pixels = outlined;
    }

    public byte[] ToBytes(Rgba background)
    {
        var behind = new Vector4(background.R, background.G, background.B, 1) * background.A;
        var bytes = new byte[pixels.Length * 4];
        for (var i = 0; i < pixels.Length; i++)
        {
            var pixel = Vector4.Round(Vector4.Min(Over(pixels[i], behind), Vector4.One) * byte.MaxValue);
            (bytes[4 * i], bytes[4 * i + 1]) = ((byte)pixel.X, (byte)pixel.Y);
            (bytes[4 * i + 2], bytes[4 * i + 3]) = ((byte)pixel.Z, (byte)pixel.W);
        }
        return bytes;
    }

    private static Vector4 Over(Vector4 front, Vector4 back) => front + back * (1 - front.W);

    private float AlphaAt(int x, int y) => x >= 0 && x < width && y >= 0 && y < height ? pixels[y * width + x].W : 1;

    private bool IsOnEdge(int x, int y) =>
        AlphaAt(x, y) > 0 && AlphaAt(x - 1, y) * AlphaAt(x + 1, y) * AlphaAt(x, y - 1) * AlphaAt(x, y + 1) == 0;

    // A pixel that is partly covered has the true edge part of the way across it, so its ink reaches less far.
    private void InkRound(int x, int y, float radius, Vector4[] outlined)
    {
        var reach = (int)MathF.Ceiling(radius);
        for (var row = Math.Max(0, y - reach); row <= Math.Min(height - 1, y + reach); row++)
        {
            for (var column = Math.Max(0, x - reach); column <= Math.Min(width - 1, x + reach); column++)
            {
                var cover = Scalar.Clamp01(radius + AlphaAt(x, y) - new Vec2(column - x, row - y).Length());
                if (AlphaAt(column, row) == 0 && cover > outlined[row * width + column].W)
                    outlined[row * width + column] = ink * cover;
            }
        }
    }
}
