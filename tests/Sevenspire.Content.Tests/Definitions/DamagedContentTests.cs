using System.Text.RegularExpressions;

namespace Sevenspire.Tests;

/// <summary>Damages one file in a copy of the shipped content, and starts the game on it.</summary>
public sealed class DamagedContentTests : AppTest, IDisposable
{
    private const string Everything = @"(?s)\A.*\z";

    private readonly string folder = Directory.CreateTempSubdirectory("sevenspire").FullName;

    public DamagedContentTests()
    {
        foreach (var file in ContentFolder.Files(""))
        {
            var copy = new FileInfo(Path.Combine(folder, file));
            copy.Directory!.Create();
            File.Copy(Path.Combine(ContentFolder.Root, file), copy.FullName);
        }
        ContentFolder.Root = folder;
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("settings.yaml", "debug: false", "debug: nope", "debug: must be true or false")]
    [InlineData("creeps.yaml", @"(splits:.*count: )\d+", "${1}9000", "splits.count: must be at most")]
    [InlineData("creeps.yaml", @"hitPoints: \d+", "hitPoints: 1e38", "hitPoints: must be at most")]
    [InlineData("guide.yaml", @"(?s)towers:.*(?=\nlessons:)", "towers: []", "towers: lacks the tower")]
    [InlineData("levels/Level05_Snow.yaml", "index: 5", "index: 50", "levels: no level has the index 5")]
    [InlineData("sprites/frames/Panel.svg", @"width=""\d+""", @"width=""2e9""", "width: must be a number from")]
    [InlineData("sprites/frames/Panel.svg", @"xmlns=""[^""]+""", @"xmlns=""x""", "is not an SVG drawing")]
    public void What_would_crash_hang_or_strand_the_game_is_refused(string file, string good, string bad, string why)
    {
        Damage(file, good, bad);
        AssertRefused(why);
    }

    [Fact]
    public void Endless_nesting_is_refused_before_it_overflows_the_stack()
    {
        Damage("armour.yaml", Everything, new string('[', 100_000));
        AssertRefused("armour.yaml:1: is nested too deeply");
    }

    [Fact]
    public void The_campaign_must_have_its_last_level_and_fit_on_the_world_map()
    {
        var last = Path.Combine(folder, "levels", $"{SceneNames.LastLevel}.yaml");
        var extra = Path.Combine(folder, "levels", "Extra.yaml");
        File.WriteAllText(extra, File.ReadAllText(last).Replace("index: 10", "index: 11"));
        Directory.Delete(Path.Combine(folder, "samples"), recursive: true);
        Directory.CreateDirectory(Path.Combine(folder, "samples"));
        AssertRefused("the world map has only 10 flag sites");

        App.Reset(seed: 1);
        ContentFolder.Root = folder;
        File.Delete(last);
        AssertRefused($"{SceneNames.LastLevel}.yaml: the file is missing");
    }

    [Theory]
    [InlineData("resources.xml")]
    [InlineData("perks.xml")]
    public void A_malformed_XML_file_costs_a_level_or_an_audit_one_line(string file)
    {
        var log = new List<string>();
        Log.Sink = log.Add;
        Damage(file, "</something>", "");
        GameContent.Install();
        Scene.LoadNow("Level04_Barren");
        StepSeconds(1);

        Assert.StartsWith($"content/{file}:", Assert.Single(log));

        log.Clear();
        PerkCatalogue.Audit();
        UnitAssets.AuditResources();
        Assert.Single(log.Distinct());
    }

    [Fact]
    public void A_missing_sprite_costs_one_line_however_often_it_is_drawn()
    {
        var log = new List<string>();
        Log.Sink = log.Add;
        File.Delete(Path.Combine(folder, "sprites", "frames", "Panel.svg"));
        GameContent.Install();
        Scene.Add(WidgetKit.Root()).AddSprite("Panel", "Panel", 0, 0, 100, 100);
        Step();
        new DrawList().Gather();
        new DrawList().Gather();

        Assert.Equal("content/sprites: there is no sprite named \"Panel\"", Assert.Single(log));
    }

    private static void AssertRefused(string why) => Assert.Contains(why, Assert.Throws<ContentException>(() =>
    {
        GameContent.Install();
        foreach (var path in Assets.Paths)
            Assets.Load<object>(path);
        Sprites.Get("Panel").Paint(8, 8);
        Scene.LoadNow(SceneNames.Menu);
    }).Message);

    private void Damage(string file, string good, string bad)
    {
        var path = Path.Combine(folder, file);
        File.WriteAllText(path, new Regex(good).Replace(File.ReadAllText(path), bad, count: 1));
    }
}
