using System.Globalization;
using System.Text.Json;

namespace Sevenspire.Tools;

/// <summary><c>autoplay (SCENE | campaign) --strategy good|casual|lazy|idle --seed N --strength X</c></summary>
internal static class AutoplayCommand
{
    private const string Campaign = "campaign";

    public static Command Create()
    {
        var scene = new Argument<string>("SCENE") { Description = $"One level, or \"{Campaign}\" for all ten." };
        var strategy = new Option<string>("--strategy") { DefaultValueFactory = _ => "good" };
        strategy.AcceptOnlyFromAmong([.. Enum.GetNames<Strategy>().Select(name => name.ToLowerInvariant())]);
        var (seed, strength) = (CommandLine.Seed(standard: 1), Strength());
        var command = new Command("autoplay", "Plays from an empty profile and prints one JSON line for each level.")
        {
            scene, strategy, seed, strength,
        };
        command.SetAction(given => Run(given.GetRequiredValue(scene),
            Enum.Parse<Strategy>(given.GetRequiredValue(strategy), ignoreCase: true), given.GetValue(seed),
            given.GetValue(strength)));
        return command;
    }

    public static Option<float> Strength() => new("--strength")
    {
        Description = "Multiplies every creep's hit points and shield as it spawns.",
        HelpName = "X",
        DefaultValueFactory = _ => 1,
        CustomParser = given =>
        {
            var text = given.Tokens[0].Value;
            if (float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var factor)
                && factor is >= CreepStrength.Weakest and <= CreepStrength.Strongest)
                return factor;
            given.AddError($"--strength must be a number from {CreepStrength.Weakest} to {CreepStrength.Strongest}, "
                + $"not \"{text}\".");
            return 1;
        },
    };

    private static void Run(string scene, Strategy strategy, int seed, float strength)
    {
        Startup.Install(seed);
        CreepStrength.Install(strength);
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
