/*
 * Times the game's step under a heavy crowd and prints the mean and 99th percentile frame time,
 * the bytes allocated per frame and the hits as JSON. Run loads CrowdField, steps through a
 * warm-up, and then times each step by itself; hits and bytes are differences from readings taken
 * after the warm-up.
 */
using System.Diagnostics;
using System.Text.Json;

namespace Sevenspire.Tools;

/// <summary><c>bench crowd</c>: the rules alone, with very many creeps and towers and no window.</summary>
internal static class CrowdBench
{
    private const int WarmUpFrames = 60 * Time.FramesPerSecond;
    private const int Frames = 60 * Time.FramesPerSecond;

    public static Command Create()
    {
        var (creeps, towers) = (Count("--creeps", 500), Count("--towers", 100));
        var command = new Command("crowd", "The rules, with a crowd on a field of turrets.") { creeps, towers };
        command.SetAction(given => Run(given.GetValue(creeps), given.GetValue(towers)));
        return command;
    }

    private static Option<int> Count(string name, int usual)
    {
        var option = new Option<int>(name) { DefaultValueFactory = _ => usual };
        option.Validators.Add(given =>
        {
            // Without a token the usual count is parsed in its place and passes. Values such as 0,
            // -3 and 1.5 are refused.
            if (!int.TryParse(given.Tokens.SingleOrDefault()?.Value ?? $"{usual}", out var count) || count < 1)
                given.AddError($"{name} must be a whole number, at least 1.");
        });
        return option;
    }

    private static void Run(int creeps, int towers)
    {
        Startup.Install(seed: 1);
        CrowdField.Load(creeps, towers);
        var hits = 0;
        EffectOverlay.onEffectOverlayE += text => hits += text.GetEffType() == 0 ? 1 : 0;
        for (var frame = 0; frame < WarmUpFrames; frame++)
            App.Step();

        // Allocated before the byte reading, so that the array is not charged to the frames.
        var times = new double[Frames];
        var (hitsBefore, bytesBefore) = (hits, GC.GetAllocatedBytesForCurrentThread());
        for (var frame = 0; frame < Frames; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            App.Step();
            times[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        // Read before the sort and the report, which may allocate themselves. Only this thread's
        // allocations count.
        var bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
        // Ascending order makes the percentile an index: of 1000 frames it would be number 990.
        Array.Sort(times);
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            frameMs = Math.Round(times.Average(), 3),
            p99Ms = Math.Round(times[Frames * 99 / 100], 3),
            bytesPerFrame = bytes / Frames,
            hits = hits - hitsBefore,
        }));
    }
}
