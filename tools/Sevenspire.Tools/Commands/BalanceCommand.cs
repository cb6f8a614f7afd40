/*
 * Measures how hard levels are by having them played on a run of seeds, and prints one line of
 * JSON for each. Create declares the arguments and passes the parsed values to Run, which refuses
 * bad counts before it installs the game, then resolves the level and tower names. Balance does
 * the playing, and each of its results is written as soon as it arrives.
 */
using System.Text.Json;

namespace Sevenspire.Tools;

/// <summary><c>balance [SCENE | campaign] --seeds N --first-seed N --towers A,B,C,D --workers N</c></summary>
internal static class BalanceCommand
{
    private const int MostWorkers = 64;

    public static Command Create()
    {
        var scene = new Argument<string>("SCENE")
        {
            Description = $"One level, or \"{AutoplayCommand.Campaign}\" for all ten.",
            DefaultValueFactory = _ => AutoplayCommand.Campaign,
        };
        var seeds = new Option<int>("--seeds") { HelpName = "N", DefaultValueFactory = _ => 6 };
        var first = new Option<int>("--first-seed") { HelpName = "N", DefaultValueFactory = _ => 1 };
        var workers = new Option<int>("--workers")
        {
            Description = "How many games run side by side.",
            HelpName = "N",
            DefaultValueFactory = _ => 4,
        };
        var towers = AutoplayCommand.Towers();
        var command = new Command("balance",
            "Prints one JSON line for each level: the least strength (from 1.00 in steps of 0.05, up to 3.00) at which "
            + "the good player loses on each seed, their median, and the outcomes of the good and the casual player "
            + "at strength 1.")
        {
            scene, seeds, first, workers, towers,
        };
        command.SetAction(given => Run(given.GetRequiredValue(scene), given.GetValue(seeds), given.GetValue(first),
            given.GetValue(towers), given.GetValue(workers)));
        return command;
    }

    private static void Run(string scene, int seedCount, int firstSeed, string[]? towers, int workers)
    {
        if (seedCount < 1)
            throw new FatalException("--seeds must be at least 1.");
        if (workers is < 1 or > MostWorkers)
            throw new FatalException($"--workers must be from 1 to {MostWorkers}.");
        Startup.Install(firstSeed);
        List<LevelDefinition> levels =
            scene == AutoplayCommand.Campaign ? [.. Levels.Campaign] : [AutoplayCommand.Level(scene)];
        // An empty list of towers becomes null, so that the calls below meet one form of "no
        // choice made".
        towers = towers is [] ? null : towers;
        AutoplayCommand.TowersNamed(towers);
        // The seeds are consecutive: --first-seed 3 with --seeds 4 gives 3, 4, 5 and 6.
        var seeds = Enumerable.Range(firstSeed, seedCount).ToList();
        var balance = new Balance(seeds, towers, workers);
        // The command's action is synchronous, so this thread blocks until the stream ends.
        // GetResult rethrows the exception itself, where Wait would wrap it in an
        // AggregateException.
        Task.Run(async () =>
        {
            await foreach (var level in balance.Measure(levels))
                Console.WriteLine(JsonSerializer.Serialize(level.Printable()));
        }).GetAwaiter().GetResult();
    }
}
