using System.Diagnostics;
using System.Text.Json;

namespace Sevenspire.Tools;

/// <summary><c>bench window SCENE</c>: the real window and loop, in the scene's busiest moment.</summary>
internal static class WindowBench
{
    // Reaching the wave draws nothing, and the wave is the level's peak: its first pictures grow the renderer's lists.
    private const int WarmUpFrames = 5 * Time.FramesPerSecond;
    private const int MeasuredFrames = 6 * Time.FramesPerSecond;
    private const double BytesPerMegabyte = 1024 * 1024;

    public static Command Create()
    {
        var scene = new Argument<string>("SCENE");
        var command = new Command("window", "The real window in a level's busiest wave.") { scene };
        command.SetAction(given => Run(given.GetRequiredValue(scene)));
        return command;
    }

    // A load counts until its first picture is drawn, and is the first of the process, when all the code is cold.
    private static void Run(string scene)
    {
        var load = new Stopwatch();
        using var loop = GameLoop.Start(WindowSize.Default, seed: 1, dataFolder: null, () =>
        {
            load.Start();
            Scene.LoadNow(Startup.KnownScene(scene));
            load.Stop();
        });
        load.Start();
        loop.Turn();
        using var process = Process.GetCurrentProcess();
        var (loadTime, startTime) = (load.Elapsed, DateTime.Now - process.StartTime);

        BusiestWave.Reach();
        Draw(loop, WarmUpFrames, new List<DrawCost>(WarmUpFrames));
        var costs = new List<DrawCost>(MeasuredFrames);
        var (cpuBefore, clock) = (Environment.CpuUsage.TotalTime, Stopwatch.StartNew());
        var (bytesBefore, firstFrame) = (GC.GetAllocatedBytesForCurrentThread(), Time.Frame);
        Draw(loop, MeasuredFrames, costs);
        var bytesPerFrame = (GC.GetAllocatedBytesForCurrentThread() - bytesBefore) / (Time.Frame - firstFrame);
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            frameMs = Math.Round(clock.Elapsed.TotalMilliseconds / costs.Count, 1),
            cpuMs = Math.Round((Environment.CpuUsage.TotalTime - cpuBefore).TotalMilliseconds / costs.Count, 1),
            triangles = costs.Max(cost => cost.Triangles),
            drawCalls = costs.Max(cost => cost.DrawCalls),
            loadMs = Math.Round(loadTime.TotalMilliseconds),
            startMs = Math.Round(startTime.TotalMilliseconds),
            peakMB = Math.Round(process.PeakWorkingSet64 / BytesPerMegabyte),
            bytesPerFrame,
        }));
    }

    // The list has room for every picture beforehand, so that the bytes counted are the game's alone.
    private static void Draw(GameLoop loop, int frames, List<DrawCost> costs)
    {
        for (var end = Time.Frame + frames; Time.Frame < end;)
        {
            loop.Turn();
            costs.Add(loop.Cost);
        }
    }
}
