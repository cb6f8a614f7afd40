/*
 * Plays a scene at random for a number of frames and fails at the first exception, naming the
 * frame, seed and scene. Run prepares the settings, log and host before it loads the scene. In its
 * loop Monkey moves the game on, Watchdog inspects it and Reach notes the progress that is printed
 * as JSON at the end.
 */
using System.Text.Json;

namespace Sevenspire.Tools;

/// <summary><c>monkey SCENE --frames N --seed N [--debug]</c></summary>
internal static class MonkeyCommand
{
    /// <summary>How long the monkey may stay in another scene before it is brought back.</summary>
    private const int OutingFrames = 20 * Time.FramesPerSecond;

    public static Command Create()
    {
        var scene = new Argument<string>("SCENE");
        var frames = new Option<int>("--frames") { HelpName = "N", DefaultValueFactory = _ => 10_000 };
        var seed = CommandLine.Seed(standard: 1);
        var debug = new Option<bool>("--debug") { Description = "Plays with the setting debug on." };
        var command = new Command("monkey", "Plays at random and fails on anything that must never happen.")
        {
            scene, frames, seed, debug,
        };
        command.SetAction(given =>
            Run(given.GetRequiredValue(scene), given.GetValue(frames), given.GetValue(seed), given.GetValue(debug)));
        return command;
    }

    private static void Run(string scene, int frames, int seed, bool isDebugOn)
    {
        if (frames < 1)
            throw new FatalException("--frames must be at least 1.");
        Startup.Install(seed);
        Settings.Set("debug", isDebugOn ? "true" : "false");
        // Logged messages are dropped, so only an exception makes the run fail.
        Log.Sink = _ => { };
        Device.Host = new AgreeableHost();
        Scene.LoadNow(Startup.KnownScene(scene));
        // The monkey has dice of its own, so its choices use up none of the game's random numbers.
        var (monkey, watchdog, reach) = (new Monkey(new Dice(seed)), new Watchdog(), new Reach());
        var lastAtHome = Time.Frame;
        try
        {
            // One act can take many frames, so the run may end somewhat past the limit; the report
            // therefore gives the frame that was reached. The inspection comes once per act and
            // not once per frame.
            while (Time.Frame < frames)
            {
                monkey.Act();
                watchdog.Inspect();
                reach.Note();
                // While time stands still the monkey is not fetched back, however long it has been
                // away. After that the load is asked for on each pass until the scene's name
                // matches.
                if (Scene.Name == scene)
                    lastAtHome = Time.Frame;
                else if (Time.Frame - lastAtHome > OutingFrames && Time.Scale > 0)
                    Scene.Load(scene);
            }
        }
        catch (Exception fault)
        {
            // A FatalException explains itself by its message; any other is given in full, with
            // its stack trace.
            var problem = fault is FatalException ? fault.Message : $"{fault}";
            throw new FatalException($"Frame {Time.Frame} of seed {seed}, in {Scene.Name}: {problem}");
        }
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            scene,
            frames = Time.Frame,
            highestWave = reach.HighestWave,
            mostTowers = reach.MostTowers,
            wins = reach.Wins,
            losses = reach.Losses,
        }));
    }

    /// <summary>Online, so that the adverts can be reached; alerts and links go nowhere.</summary>
    private sealed class AgreeableHost : IHost
    {
        public bool IsNetworkReachable => true;

        public void ShowAlert(string title, string message, string button) { }

        public void OpenLink(Uri address) { }
    }
}
