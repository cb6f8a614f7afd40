using SkiaSharp;

namespace Sevenspire.Desktop;

/// <summary>Saves pictures of the running scene from the real renderer, without showing a window.</summary>
public sealed class Snapshot : IDisposable
{
    private const int FramesBetweenLooks = 2;

    private readonly GameWindow window = new(1, 1);
    private readonly DrawList looks = new();

    /// <summary>Runs that much real time. Trails form only while they are seen, so it keeps looking.</summary>
    public void Play(float seconds)
    {
        for (var left = Scalar.RoundToInt(seconds / Time.RealDelta); left > 0; left--)
        {
            App.Step();
            if (left <= Time.FramesPerSecond * 2 && left % FramesBetweenLooks == 0)
                looks.Gather();
        }
    }

    /// <summary>Writes a PNG file of the size of <see cref="Screen"/>.</summary>
    public DrawCost Save(string path)
    {
        var pixels = window.Capture().Chunk(Screen.Width * 4).Reverse().SelectMany(row => row).ToArray();
        var format = new SKImageInfo(Screen.Width, Screen.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var image = SKImage.FromPixelCopy(format, pixels);
        using var png = image.Encode();
        File.WriteAllBytes(path, png.ToArray());
        return window.Cost;
    }

    public void Dispose() => window.Dispose();
}
