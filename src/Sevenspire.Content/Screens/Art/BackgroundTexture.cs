namespace Sevenspire.Content;

/// <summary>
/// A picture that takes too long to paint within a frame, and so is painted on another thread. The painter must touch
/// nothing that a frame changes. Only the size that was last asked for is kept.
/// </summary>
public sealed class BackgroundTexture(Vec2 size, Func<int, int, byte[]> painter) : Texture
{
    private (int Width, int Height) paintedSize;
    private Task<byte[]>? painting;

    public override Vec2 Size => size;

    public override bool Prepare(int width, int height)
    {
        // One painting at a time, however many sizes a window passes through while it is resized.
        if (painting == null || (painting.IsCompleted && paintedSize != (width, height)))
            (paintedSize, painting) = ((width, height), Task.Run(() => painter(width, height)));
        return painting.IsCompleted && paintedSize == (width, height);
    }

    public override byte[] Paint(int width, int height) =>
        painting != null && paintedSize == (width, height) ? painting.GetAwaiter().GetResult() : painter(width, height);
}
