/*
 * Turns an autoplay command line into a played level or campaign, and prints each result as a line
 * of JSON. Create declares the arguments, whose parsers refuse malformed values before Run is
 * called. Run then refuses options that do not fit the scene, sets up the game and hands an
 * Approach to Playthrough. Startup.Install has to come before TowersNamed, which searches the
 * loaded content.
 */
using System.Globalization;
using System.Text.Json;

namespace Sevenspire.Tools;

/// <summary><c>autoplay (SCENE | campaign) --strategy good|casual|lazy|idle --seed N --strength X</c></summary>
internal static class AutoplayCommand
{
    public const string Campaign = "campaign";
    /// <summary>
    /// Player has a constant of the same name and value, and Player.Equip drags card i of a forced
    /// set to slot i + 1, so the two must change together.
    /// </summary>
    private const int Slots = 4;

    public static Command Create()
    {
        var scene = new Argument<string>("SCENE") { Description = $"One level, or \"{Campaign}\" for all ten." };
        var strategy = new Option<string>("--strategy") { DefaultValueFactory = _ => "good" };
        // The choices come from the enum itself, so a new Strategy member is accepted here at
        // once; Run's caller maps the lower-case word back by ignoring case.
        strategy.AcceptOnlyFromAmong([.. Enum.GetNames<Strategy>().Select(name => name.ToLowerInvariant())]);
        var (seed, strength, towers) = (CommandLine.Seed(standard: 1), Strength(), Towers());
        var keep = new Option<string>("--keep-progress")
        {
            Description = "Keeps a copy of the campaign's progress as each level begins, in a folder named after it.",
            HelpName = "DIR",
        };
        var from = new Option<string>("--progress")
        {
            Description = "Plays the level from a copy of saved progress, and leaves the copy as it was.",
            HelpName = "DIR",
        };
        var command = new Command("autoplay",
            "Plays from an empty profile, or from a copy of saved progress, and prints one JSON line for each level.")
        {
            scene, strategy, seed, strength, towers, keep, from,
        };
        command.SetAction(given => Run(given.GetRequiredValue(scene),
            Enum.Parse<Strategy>(given.GetRequiredValue(strategy), ignoreCase: true), given.GetValue(seed),
            given.GetValue(strength), given.GetValue(towers), given.GetValue(keep), given.GetValue(from)));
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
            // The invariant culture makes "1.5" read alike on every machine. Both bounds are
            // allowed, and "NaN" parses but fails the range test.
            if (float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var factor)
                && factor is >= CreepStrength.Weakest and <= CreepStrength.Strongest)
                return factor;
            given.AddError($"--strength must be a number from {CreepStrength.Weakest} to {CreepStrength.Strongest}, "
                + $"not \"{text}\".");
            // The added error keeps the command from running, so this value only satisfies the
            // parser's return type.
            return 1;
        },
    };

    /// <summary>Names only: the towers are looked up once the content is in.</summary>
    public static Option<string[]> Towers() => new("--towers")
    {
        Description = "Takes these four towers wherever the equipment screen offers them all.",
        HelpName = "A,B,C,D",
        CustomParser = given =>
        {
            var names = given.Tokens[0].Value.Split(',');
            // "A,B,A,C" has four parts but three distinct ones, and "A,B,,C" has an empty one, so
            // both are refused. Names are not trimmed: a space after a comma stays part of the
            // name.
            if (names.Length == Slots && names.Distinct().Count() == Slots && !names.Contains(""))
                return names;
            given.AddError($"--towers must name four different towers, not \"{given.Tokens[0].Value}\".");
            return [];
        },
    };

    /// <summary>The towers of those names, or null for none; the run ends at an unknown one.</summary>
    public static UnitTower[]? TowersNamed(string[]? names)
    {
        // Either form means that no set is forced, which leaves the choice to Loadout.
        if (names is null or [])
            return null;
        var towers = Guidebook.Shared.Towers.Select(entry => TowerTemplates.Get(entry.Id)).ToList();
        // Names must match in case as well. The result keeps the order given, which decides the
        // slot each tower goes to.
        return [.. names.Select(name => towers.Find(tower => tower.unitName == name)
            ?? throw new FatalException($"There is no tower \"{name}\". The towers are: "
                + $"{string.Join(", ", towers.Select(tower => tower.unitName))}."))];
    }

    public static LevelDefinition Level(string scene) =>
        Levels.Campaign.FirstOrDefault(level => level.SceneName == scene)
        ?? throw new FatalException($"\"{scene}\" is neither \"{Campaign}\" nor one of its levels: "
            + $"{string.Join(", ", Levels.Campaign.Select(level => level.SceneName))}.");

    private static void Run(
        string scene, Strategy strategy, int seed, float strength, string[]? towers, string? keep, string? from)
    {
        var isCampaign = scene == Campaign;
        // Only OfCampaign makes these copies.
        if (keep != null && !isCampaign)
            throw new FatalException("--keep-progress is for the campaign.");
        if (from != null && isCampaign)
            throw new FatalException("--progress is for one level.");
        // The two checks above leave at most one of the folders set; with neither, null is passed
        // on.
        var dataFolder = keep != null ? ProgressCopies.CampaignFolder(keep)
            : from != null ? ProgressCopies.Borrow(from)
            : null;
        Startup.Install(seed, dataFolder);
        CreepStrength.Install(strength);
        var approach = new Approach(strategy, seed, TowersNamed(towers));
        // OfCampaign is lazy: each level is played as the loop below asks for it, so its line is
        // printed before the next level begins, and a loss ends the lines early. A single level is
        // played right here.
        var results = isCampaign
            ? Playthrough.OfCampaign(approach, keep)
            : [Playthrough.OfLevel(Level(scene), approach)];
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
        // Here dataFolder is what Borrow gave, and it is handed back only after the loop has
        // finished with the game.
        if (from != null)
            ProgressCopies.Return(dataFolder!);
    }
}
