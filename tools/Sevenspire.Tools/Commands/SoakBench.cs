/*
 * Shows whether the game's holdings grow over a long run, by taking a census before and after many
 * scene loads, and again before and after an hour in the endless scene. The first census of each
 * pair follows a warm-up, and the order of the calls in Run matters, since each continues from the
 * state the last one left.
 */
using System.Text.Json;

namespace Sevenspire.Tools;

/// <summary><c>bench soak</c>: what the game holds before and after 100 scene loads and an endless hour.</summary>
internal static class SoakBench
{
    private const string EndlessScene = "Sample7_Endless";
    private const int Loads = 100;
    private const int WarmUpRounds = 2;
    private const int Hour = 3600;
    private const int WarmUpSeconds = Hour / 3;

    public static Command Create()
    {
        var command = new Command("soak", "Memory, entities, subscribers and graphics objects over a long run.");
        command.SetAction(_ => Run());
        return command;
    }

    private static void Run()
    {
        Startup.Install(seed: 1);
        Screen.Resize(Screen.DefaultWidth / 4, Screen.DefaultHeight / 4);
        using var window = new GameWindow(1, 1);
        var soak = new Soak(() => window.Capture());

        // After whole rounds each scene has been open before the first census, so things made on
        // first use are already in it.
        var beforeLoads = AfterLoads(WarmUpRounds * Scene.Names.Count);
        var afterLoads = AfterLoads(Loads);
        soak.Visit(EndlessScene);
        var beforeHour = AfterSeconds(WarmUpSeconds);
        var afterHour = AfterSeconds(Hour);
        var figures = new { beforeLoads, afterLoads, beforeHour, afterHour, waves = SpawnManager.GetCurrentWaveID() };
        Console.WriteLine(JsonSerializer.Serialize(figures, JsonSerializerOptions.Web));

        // Both counts are taken in the same scene, come to from the same one.
        Census AfterLoads(int count)
        {
            // Counting down ends at scene 0 whatever the count. With 12 scenes, 100 loads would
            // begin at 3 and finish with 2, 1, 0.
            for (var left = count - 1; left >= 0; left--)
                soak.Visit(Scene.Names[left % Scene.Names.Count]);
            return Census.Take(window.Cost.Objects);
        }

        Census AfterSeconds(int seconds)
        {
            soak.Hold(seconds);
            // Waiting for a lull makes the two moments comparable.
            soak.AwaitLull();
            return Census.Take(window.Cost.Objects);
        }
    }
}
