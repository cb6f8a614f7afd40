/*
 * Covers the files behind a player's powers: abilities, perks and resources, and the perks that a
 * level offers. The constructor installs the shipped content and then collects log lines. Fault
 * tests take the shipped text, replace one piece and expect a refusal that names the field or
 * attribute. The remaining tests check the shipped files themselves, and what LevelPowers builds
 * from a short piece of level YAML.
 */
namespace Sevenspire.Tests;

public sealed class PowerFilesTests : AppTest
{
    private readonly List<string> log = [];

    public PowerFilesTests()
    {
        GameContent.Install();
        // Set after Install, so the log holds only what the test itself brings about.
        Log.Sink = log.Add;
    }

    [Fact]
    public void Every_campaign_tower_brings_the_ability_that_the_rules_know_by_name()
    {
        var manager = new AbilityManager { allAbilityList = AbilityFile.Abilities() };
        manager.MapAbilityID();
        var names = AbilityFile.Abilities().ToDictionary(ability => ability.ID, ability => ability.name);

        // Goes from tower to ability ID to ability name, and leaves out the sample towers, whose
        // IDs start at FirstSampleID.
        var brought = TowerTemplates.Ids.Where(id => id < TowerTemplates.FirstSampleID)
            .Select(id => names[manager.towerAbility[id]]).ToHashSet();

        // Sorting by tower ID makes the comparison independent of the order in the map. Towers 1
        // and 2 share ability 20.
        Assert.Equal(
            [(1, 20), (2, 20), (3, 11), (13, 10), (14, 13), (15, 0), (16, 12)],
            manager.towerAbility.Select(pair => (pair.Key, pair.Value)).Order());
        // What Except leaves over are names that the rules use but no campaign tower brings.
        Assert.Empty(new[] { Ability.Fire, Ability.Tornado, Ability.Quicksand, Ability.Lightning }.Except(brought));
    }

    /// <summary>
    /// The second entry, abilities[1], is ability 10, brought by tower 13. Giving it the ID 20
    /// collides with another entry, and giving it tower 2 collides because that tower brings
    /// ability 20.
    /// </summary>
    [Theory]
    [InlineData("id: 10", "id: 20", "abilities[1].id: is the ID of another ability")]
    [InlineData("broughtBy: [13]", "broughtBy: [2]", "abilities[1].broughtBy: names a tower that already")]
    [InlineData("factor: 0.6", "factor: 6", "factor: must be at most 1")]
    [InlineData("interval: 0.4, ", "", "lacks the field \"interval\"")]
    [InlineData("look: tornado", "look: twister", "abilities[3].look")]
    [InlineData("delay: 0.8", "dleay: 0.8", "dleay: is not a known field")]
    public void A_bad_ability_is_refused_with_its_field(string sound, string faulty, string complaint)
    {
        var file = DataNode.Parse(ContentFolder.Text("abilities.yaml").Replace(sound, faulty), "abilities.yaml");

        Assert.Contains(complaint, Assert.Throws<ContentException>(() => AbilityFile.Read(file)).Message);
    }

    [Fact]
    public void The_shipped_perks_and_resources_are_sound()
    {
        GameContent.Verify();

        Assert.Empty(log);
        Assert.NotEmpty(PerkFile.Load());
    }

    /// <summary>
    /// The last row renames the opening and closing tag alike, since Replace changes both. The file
    /// stays well-formed XML and fails only for its root.
    /// </summary>
    [Theory]
    [InlineData("coins=\"400\"", "coins=\"lots\"", "coins: \"lots\" is not a valid whole number")]
    [InlineData("ID=\"19\"", "ID=\"18\"", "ID: 18 is the ID of an earlier perk")]
    [InlineData("towerID=\"15\"", "towerID=\"99\"", "towerID: there is no tower 99")]
    [InlineData("abilitySID=\"20\"", "abilitySID=\"21\"", "abilitySID: there is no ability 21")]
    [InlineData("iconN=\"Perk_Stun\"", "iconN=\"\"", "iconN: there is no sprite named \"\"")]
    [InlineData("type=\"41\"", "type=\"42\"", "type: 42 is not a known number")]
    [InlineData("waveMin=\"5\"", "wavemin=\"5\"", "wavemin: is not a known attribute")]
    [InlineData("iconUL=\"2\" />", "iconUL=\"2\"><p /></perk>", "<perk> holds attributes only")]
    [InlineData("something>", "perks>", "gives nothing under a leading <something>")]
    public void A_faulty_perk_is_refused_at_its_line_with_its_attribute(string sound, string faulty, string complaint)
    {
        var text = ContentFolder.Text(PerkFile.FileName);
        var line = text[..text.IndexOf(sound, StringComparison.Ordinal)].Count(c => c == '\n') + 1;
        // Registered under the perk file's own asset path, so that Verify reads the faulty text
        // and no file on disk has to change.
        Assets.Register(PerkFile.AssetPath, () => text.Replace(sound, faulty));

        var refusal = Assert.Throws<ContentException>(PerkCatalogue.Verify).Message;

        // Compares the whole message, not a part of it. Some complaints end in a full stop that
        // the rows leave out, so it is trimmed.
        Assert.Equal($"content/perks.xml:{line}: {complaint}", refusal.TrimEnd('.'));
    }

    [Fact]
    public void Without_the_perk_file_a_level_is_read_and_offers_none()
    {
        App.Reset(seed: 1);
        // The folder does not exist, so there is no perk file to read.
        ContentFolder.Root = Path.Combine(ContentFolder.Root, "elsewhere");
        PerkCatalogue.Install();

        Assert.Empty(PerkFile.Load());
        // Perk 3 is unknown here, yet the level is accepted and offers nothing. With the perk file
        // in place, an unknown perk is refused, as the next test shows with 77.
        Assert.Equal(0, new LevelPowers(DataNode.Parse("perks: {offered: [3]}", "level.yaml")).OfferedPerkCount);
    }

    [Fact]
    public void A_level_offers_only_the_perks_that_it_lists()
    {
        var choices = Powers("perks: {offered: [3, 5], unlocked: [5]}").Require<PerkManager>().allPerkList;

        Assert.Equal([3, 5], choices.Where(perk => perk.enableInlvl).Select(perk => perk.ID));
        Assert.Equal(5, choices.Single(perk => perk.unlocked).ID);
        // A level that says nothing of perks gets no perk manager at all.
        Assert.Null(Powers("score: {bossWaveBonus: 9}").Get<PerkManager>());
        Assert.Throws<ContentException>(() => Powers("perks: {offered: [77]}"));

        static Entity Powers(string yaml) => new LevelPowers(DataNode.Parse(yaml, "level.yaml")).Build();
    }
}
