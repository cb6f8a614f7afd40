/*
 * Checks that the game refuses broken content with a message naming the fault. The constructor
 * copies the content into a temporary folder and makes that copy the content root, so that a test
 * can spoil files there without touching the shipped ones. A test then changes the copy, mostly
 * through Damage, and calls AssertRefused, which runs the start of the game until a
 * ContentException comes. Two tests about sprites install the spoiled content themselves, because
 * their faults show up only after installing. Dispose removes the copy.
 */
using System.Text.RegularExpressions;

namespace Sevenspire.Tests;

/// <summary>Damages one file in a copy of the shipped content, and starts the game on it.</summary>
public sealed class DamagedContentTests : AppTest, IDisposable
{
    /// <summary>
    /// With (?s) the dot also matches line breaks, and \A and \z tie the match to both ends, so
    /// Damage swaps the whole text of a file in one replacement.
    /// </summary>
    private const string Everything = @"(?s)\A.*\z";
    /// <summary>
    /// Left open on purpose: the user of this text adds the content and the closing tag.
    /// </summary>
    private const string Drawing = @"<svg xmlns=""http://www.w3.org/2000/svg"" width=""9"" height=""9"">";

    private readonly string folder = Directory.CreateTempSubdirectory("sevenspire").FullName;

    public DamagedContentTests()
    {
        foreach (var file in ContentFolder.Files(""))
        {
            var copy = new FileInfo(Path.Combine(folder, file));
            // File.Copy does not create folders, so the subfolder has to exist first.
            copy.Directory!.Create();
            File.Copy(Path.Combine(ContentFolder.Root, file), copy.FullName);
        }
        // The root moves only after the loop, which still reads the shipped files through it.
        ContentFolder.Root = folder;
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// The second column is a regular expression and the third its replacement pattern. In the
    /// splits row, "${1}9000" keeps the captured text up to "count: " and puts 9000 in place of the
    /// digits; without the braces the digits would be read as part of the group number.
    /// </summary>
    [Theory]
    [InlineData("settings.yaml", "debug: false", "debug: nope", "debug: must be true or false")]
    [InlineData("creeps.yaml", @"(splits:.*count: )\d+", "${1}9000", "splits.count: must be at most")]
    [InlineData("creeps.yaml", @"hitPoints: \d+", "hitPoints: 1e38", "hitPoints: must be at most")]
    [InlineData("guide.yaml", @"(?s)towers:.*(?=\nlessons:)", "towers: []", "towers: lacks the tower")]
    [InlineData("levels/Level05_Snow.yaml", "index: 5", "index: 50", "levels: no level has the index 5")]
    [InlineData("sprites/frames/Panel.svg", @"width=""\d+""", @"width=""2e9""", "width: must be a number from")]
    [InlineData("sprites/frames/Panel.svg", @"xmlns=""[^""]+""", @"xmlns=""x""", "is not an SVG drawing")]
    [InlineData("settings.yaml", "debug: false", "debug: false\ndegub: true", "settings.yaml:5: degub: is not a known")]
    [InlineData("resources.xml", "iconN=", "iconName=", "resources.xml:2: iconName: is not a known attribute")]
    [InlineData("resources.xml", "Icon_Gem", "Icon_Gems", "resources.xml:3: iconN: there is no sprite named")]
    [InlineData("resources.xml", @"(?s)<resource name=""Gems"".*?>", "", "resources.xml:1: must give the coins and")]
    [InlineData("perks.xml", "<perk ", "<perk><perk /></perk>\n<perk ", "perks.xml:2: <perk> holds attributes only")]
    public void What_would_crash_hang_or_strand_the_game_is_refused(string file, string good, string bad, string why)
    {
        Damage(file, good, bad);
        AssertRefused(why);
    }

    [Theory]
    [InlineData("armour.yaml", "", "[", "", "", "armour.yaml:1: the values are nested too deeply")]
    [InlineData("sprites/frames/Panel.svg", Drawing, "<g>", "</g>", "</svg>", "Panel.svg:1: <g> is nested too deeply")]
    [InlineData("perks.xml", "<something>", "<perk>", "</perk>", "</something>", "perks.xml:1: <perk> is nested too deeply")]
    public void Endless_nesting_is_refused_before_anything_stalls_or_overflows(
        string file, string head, string opening, string closing, string tail, string why)
    {
        // Deep enough to exhaust the stack of a reader that recurses without a limit. A stack
        // overflow cannot be caught in .NET and would end the whole test run.
        const int Depth = 100_000;
        Damage(file, Everything, $"{head}{Repeat(opening)}{Repeat(closing)}{tail}");
        AssertRefused(why);

        static string Repeat(string text) => string.Concat(Enumerable.Repeat(text, Depth));
    }

    [Fact]
    public void Text_that_is_not_UTF_8_is_refused_at_its_line()
    {
        var path = Path.Combine(folder, "guide.yaml");
        var bytes = File.ReadAllBytes(path);
        var at = bytes.AsSpan().IndexOf("towers:"u8);
        // 0xC3 opens a two-byte UTF-8 sequence, but 0x28 is no continuation byte, so the pair is
        // malformed. It goes in as raw bytes because writing a string would encode it correctly.
        File.WriteAllBytes(path, [.. bytes[..at], 0xC3, 0x28, .. bytes[at..]]);

        AssertRefused($"guide.yaml:{bytes.AsSpan(0, at).Count((byte)'\n') + 1}: is not UTF-8 text");
    }

    [Fact]
    public void The_campaign_must_have_its_last_level_and_fit_on_the_world_map()
    {
        var last = Path.Combine(folder, "levels", $"{SceneNames.LastLevel}.yaml");
        var extra = Path.Combine(folder, "levels", "Extra.yaml");
        // A copy of the last level with index 11 asks for one flag site more than the map's 10.
        File.WriteAllText(extra, File.ReadAllText(last).Replace("index: 10", "index: 11"));
        Directory.Delete(Path.Combine(folder, "samples"), recursive: true);
        Directory.CreateDirectory(Path.Combine(folder, "samples"));
        AssertRefused("the world map has only 10 flag sites");

        // The second start needs a fresh app, and the root is set again so that it reads the copy.
        // Extra.yaml is still there, so the campaign has a level after the deleted one, yet the
        // level named by SceneNames.LastLevel is required all the same.
        App.Reset(seed: 1);
        ContentFolder.Root = folder;
        File.Delete(last);
        AssertRefused($"{SceneNames.LastLevel}.yaml: the file is missing");
    }

    /// <summary>
    /// A repeated attribute breaks XML itself, so the parser objects before the content rules are
    /// applied. Its complaint must still arrive as a ContentException with file and line.
    /// </summary>
    [Theory]
    [InlineData("resources.xml", @"name=""Gems""", @"name=""Gems"" name=""Twice""", 3)]
    [InlineData("perks.xml", @"name=""Aftershock""", @"name=""Aftershock"" name=""Twice""", 30)]
    public void A_malformed_perk_or_resource_file_stops_the_start_as_any_other_file_does(
        string file, string good, string bad, int line)
    {
        Damage(file, good, bad);
        AssertRefused($"content/{file}:{line}: 'name' is a duplicate attribute name");
    }

    [Fact]
    public void A_blank_sprite_is_refused_with_its_file()
    {
        // The drawing is well formed and its group is empty, so installing accepts it and only
        // RefuseBlank objects.
        File.WriteAllText(Path.Combine(folder, "sprites", "icons", "Blank.svg"), $"{Drawing}<g /></svg>");
        GameContent.Install();

        var refusal = Assert.Throws<ContentException>(() => Sprites.RefuseBlank("Blank"));
        Assert.Equal("content/sprites/icons/Blank.svg:1: paints nothing", refusal.Message);
        // The counter-check: a sprite that does paint must pass without an exception.
        Sprites.RefuseBlank("Panel");
    }

    [Fact]
    public void A_missing_sprite_costs_one_line_however_often_it_is_drawn()
    {
        var log = new List<string>();
        // Set before Install, so that a line logged while installing would also count against the
        // single one expected.
        Log.Sink = log.Add;
        File.Delete(Path.Combine(folder, "sprites", "frames", "Panel.svg"));
        GameContent.Install();
        Scene.Add(WidgetKit.Root()).AddSprite("Panel", "Panel", 0, 0, 100, 100);
        Step();
        // Two separate draw lists gather the same sprite, so a complaint made once per list would
        // be caught too.
        new DrawList().Gather();
        new DrawList().Gather();

        Assert.Equal("content/sprites: there is no sprite named \"Panel\"", Assert.Single(log));
    }

    /// <summary>
    /// Runs the start step by step until one throws; which step it is does not matter.
    /// Assert.Throws wants exactly ContentException, so a parser or null reference error that slips
    /// through fails the test.
    /// </summary>
    private static void AssertRefused(string why) => Assert.Contains(why, Assert.Throws<ContentException>(() =>
    {
        GameContent.Install();
        GameContent.Verify();
        foreach (var path in Assets.Paths)
            Assets.Load<object>(path);
        Sprites.Get("Panel").Paint(8, 8);
        Scene.LoadNow(SceneNames.Menu);
    }).Message);

    /// <summary>
    /// Replaces the first match only. If the pattern no longer matches the shipped file, the copy
    /// stays sound and AssertRefused fails because nothing was thrown.
    /// </summary>
    private void Damage(string file, string good, string bad)
    {
        var path = Path.Combine(folder, file);
        File.WriteAllText(path, new Regex(good).Replace(File.ReadAllText(path), bad, count: 1));
    }
}
