namespace Sevenspire.Content;

/// <summary>
/// Has the pictures of the open levels made one by one, the furthest first, so that a tap on a flag finds its picture
/// ready. It draws nothing; as a painter it is simply never asked in a run without a window.
/// </summary>
internal sealed class LevelPictureLoader : Painter
{
    // The first frames of a run have enough to do.
    private const int QuietFrames = Time.FramesPerSecond / 2;

    public required FlagControl[] flags;

    protected override void Paint(Canvas canvas)
    {
        for (var i = flags.Length - 1; i >= 0 && Time.Frame > QuietFrames; i--)
        {
            if (flags[i] is { btFlag.Area.Enabled: true, levelTexture: { } picture }
                && !Canvas.Prepare(picture, picture.Size * WidgetRoot.PixelsPerUnit))
                return;
        }
    }
}
