/*
 * Measures how many bytes a frame allocates in the busiest wave of a late level, stepping the app
 * and gathering its picture as a window would.
 */
namespace Sevenspire.Tests;

public sealed class BusiestWaveTests : AppTest
{
    // The window's own costs come on top; the rules and the gathering of each picture must leave room for them.
    private const long MostBytesPerFrame = 1024;
    private const int WarmUpFrames = 5 * Time.FramesPerSecond;
    private const int MeasuredFrames = 6 * Time.FramesPerSecond;

    [Theory]
    [InlineData("Level09_Volcanic")]
    [InlineData("Level10_Volcanic")]
    public void The_busiest_wave_of_a_late_level_allocates_little_in_a_frame(string level)
    {
        GameContent.Install();
        Screen.Resize(1280, 720);
        Scene.LoadNow(level);
        BusiestWave.Reach();
        var looks = new DrawList();
        // Warms up with the same list that is measured later, so that buffers grown and code first
        // run here do not count.
        Play(looks, WarmUpFrames);

        var (before, firstFrame) = (GC.GetAllocatedBytesForCurrentThread(), Time.Frame);
        Play(looks, MeasuredFrames);

        // The counter covers this thread alone, and the total is divided by the frames that really
        // passed.
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.InRange(bytes / (Time.Frame - firstFrame), 0, MostBytesPerFrame);
    }

    private static void Play(DrawList looks, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            App.Step();
            looks.Gather();
        }
    }
}
