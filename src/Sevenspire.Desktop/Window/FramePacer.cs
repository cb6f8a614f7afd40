namespace Sevenspire.Desktop;

/// <summary>Says how many frames are due by the wall clock. Time that the game cannot make up is let go.</summary>
internal sealed class FramePacer
{
    private const int MostFrames = 5;

    // A frame may run this share of its length early, so that a 60 Hz display gets exactly one for each picture.
    private const double Earliness = 0.25;

    private double? framesRun;

    /// <summary>Counts the frames that it returns as run.</summary>
    public int TakeDue(double seconds)
    {
        var now = seconds * Time.FramesPerSecond;
        var due = (int)Math.Clamp(now - (framesRun ??= now - 1) + Earliness, 0, MostFrames + 1);
        framesRun = due > MostFrames ? now : framesRun + due;
        return Math.Min(due, MostFrames);
    }

    public double SecondsUntilDue(double seconds) =>
        Math.Max(0, (framesRun + 1) / Time.FramesPerSecond - seconds ?? 0);

    /// <summary>Forgets the time that has passed, after the game has stood still on purpose.</summary>
    public void Restart() => framesRun = null;
}
