using System.Text.Json;

namespace Sevenspire.Tools;

/// <summary><c>autoplay (SCENE | campaign) --strategy good|lazy|idle --seed N</c></summary>
internal static class AutoplayCommand
{
    private const string Campaign = "campaign";

    public static Command Create()
    {
        var scene = new Argument<string>("SCENE") { Description = $"One level, or \"{Campaign}\" for all ten." };
        var strategy = new Option<string>("--strategy") { DefaultValueFactory = _ => "good" };
        strategy.AcceptOnlyFromAmong([.. Enum.GetNames<Strategy>().Select(name => name.ToLowerInvariant())]);
        var seed = CommandLine.Seed(standard: 1);
        var command = new Command("autoplay", "Plays from an empty profile and prints one JSON line for each level.")
        {
            scene, strategy, seed,
        };
        command.SetAction(given => Run(given.GetRequiredValue(scene),
            Enum.Parse<Strategy>(given.GetRequiredValue(strategy), ignoreCase: true), given.GetValue(seed)));
        return command;
    }

    private static void Run(string scene, Strategy strategy, int seed)
    {
        Startup.Install(seed);
        var results = scene == Campaign
            ? Playthrough.OfCampaign(strategy)
            : [Playthrough.OfLevel(Level(scene), strategy)];
        foreach (var result in results)
        {
            Console.WriteLine(JsonSerializer.Serialize(new
            {
                scene = result.Scene,
                outcome = result.IsWon ? "won" : "lost",
                life = result.Life,
                stars = result.Stars,
                seconds = Math.Round(result.Seconds, 1),
            }));
        }
    }

    private static LevelDefinition Level(string scene) =>
        Levels.Campaign.FirstOrDefault(level => level.SceneName == scene)
        ?? throw new FatalException($"\"{scene}\" is neither \"{Campaign}\" nor one of its levels: "
            + $"{string.Join(", ", Levels.Campaign.Select(level => level.SceneName))}.");
}
