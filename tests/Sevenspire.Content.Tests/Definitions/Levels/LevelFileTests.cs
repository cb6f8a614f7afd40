/*
 * Tests how a level file is read, checked and played. Level is a small sound level in YAML; Add
 * changes pieces of it by text replacement and registers the result as "Test". The tests for
 * faults expect Add itself to throw, while the others go on to Begin, which loads the scene and
 * starts the game, and then look at the creeps, waves and towers that come of it.
 */
namespace Sevenspire.Tests;

public sealed class LevelFileTests : AppTest
{
    private const string ListedWaves = "list: [{strength: 2, groups: [{creep: shielded, count: 2, route: road}]}]";

    /// <summary>
    /// The runner has 33 hit points of its own beside the generator's general 10, which lets a test
    /// tell which of the two is used.
    /// </summary>
    private const string GeneratedWaves = "generator: {waves: endless, routes: [road], units: {start: 6, perWave: 2}, "
        + "groups: {start: 1}, hitPoints: {start: 10}, reward: {start: 9}, score: {start: 5}, pause: {start: 3}, "
        + "creeps: [{creep: runner, hitPoints: {start: 33}, speed: {start: 4}}]}";

    private const string Level = $$$"""
        index: 99
        title: Test
        rules: {coins: 70, life: 5}
        guide: {towers: [2], tips: [{icon: Icon_Tip, text: Hello}]}
        map:
          land: Snow
          size: [30, 20]
          fields: {yard: {at: [0, 0], cells: [3, 3]}}
          routes:
            road: {points: [[-12, 6], [-12, 0], [-4, 0], yard, [4, 0], [12, 0]]}
          plots: [[-8, 3], [8, 3]]
        waves:
          mode: RoundBased
          {{{ListedWaves}}}
        """;

    public LevelFileTests() => GameContent.Install();

    [Theory]
    [InlineData("index: 99", "index: 3", "1: index: the index or the name is already that of Level03_Barren")]
    [InlineData("title: Test", "", "1: the file: lacks the field \"title\"")]
    [InlineData("life: 5", "life: 0", "3: rules.life: must be at least 1")]
    [InlineData("life: 5", "life: 5, lives: 5", "3: rules.lives: is not a known field")]
    [InlineData("towers: [2]", "towers: [2, 77]", "4: guide.towers[1]: is not the id of a tower")]
    [InlineData("Icon_Tip", "Icon_Top", "4: guide.tips[0].icon: there is no sprite")]
    [InlineData("Snow", "Moon", "6: map.land: \"Moon\" is not one of")]
    [InlineData("[3, 3]", "[3, 0]", "8: map.fields.yard.cells[1]: must be at least 1")]
    [InlineData("yard, [4", "lawn, [4", "10: map.routes.road.points[3]: \"lawn\" is not one of: yard")]
    [InlineData("yard, [4, 0], [12, 0]", "yard", "10: map.routes.road.points[3]: a field must come between")]
    [InlineData("[-12, 6]", "[-12, 0]", "10: map.routes.road.points[1]: repeats the point before it")]
    [InlineData("[-12, 6]", "[-12, 60]", "10: map.routes.road.points[0]: lies outside")]
    [InlineData("{points", "{next: [lane], points", "10: map.routes.road.next[0]: \"lane\" is not one of")]
    [InlineData("{points", "{next: [road, road], points", "10: map.routes.road: lacks the field \"switch\"")]
    [InlineData("[8, 3]", "[8, 1]", "11: map.plots[1]: lies on a road")]
    [InlineData("[8, 3]", "[-7, 4]", "11: map.plots[1]: overlaps another plot or a field")]
    [InlineData("shielded", "dragon", "14: waves.list[0].groups[0].creep: \"dragon\" is not one of")]
    [InlineData("route: road", "route: lane", "14: waves.list[0].groups[0].route: \"lane\" is not one of")]
    [InlineData(ListedWaves, "list: []", "14: waves.list: must have a wave")]
    public void A_fault_is_refused_with_its_file_line_and_field(string good, string bad, string message) =>
        Assert.StartsWith($"test.yaml:{message}", Assert.Throws<ContentException>(() => Add((good, bad))).Message);

    /// <summary>
    /// Both settings go to the generator's one creep. Starting from wave 2 or being disabled, it
    /// leaves wave 1 with nothing to send.
    /// </summary>
    [Theory]
    [InlineData("fromWave: 2")]
    [InlineData("enabled: false")]
    public void A_generator_that_leaves_a_wave_without_creeps_is_refused(string setting)
    {
        var fault = Assert.Throws<ContentException>(
            () => Add((ListedWaves, GeneratedWaves), ("creep: runner", $"creep: runner, {setting}")));

        Assert.StartsWith("test.yaml:14: waves.generator.creeps: leaves the first wave", fault.Message);
    }

    [Fact]
    public void Strengths_multiply_and_every_play_starts_from_fresh_waves()
    {
        // An empty wave goes in front, so the shielded creeps come in the second wave, where
        // growth counts. The expected 6 is 1.5 for the level times 2 for the wave, times 2 that a
        // growth of 1 adds up to by then.
        Add(("mode:", "strength: 1.5\n  growth: 1\n  mode:"), ("list: [", "list: [{groups: []}, "));
        var template = CreepTemplates.Get("shielded");

        // The second play would exceed the factor of 6 if the first had multiplied the level's
        // stored waves in place.
        for (var play = 0; play < 2; play++)
        {
            Begin();
            // The first call sends the empty wave and the second the shielded one, which has index
            // 1 in the count below.
            Assert.True(SpawnManager.Spawn() && SpawnManager.Spawn());
            Step(2);

            var creep = Assert.Single(Scene.FindAll<UnitCreep>());
            Assert.Equal(6 * template.GetFullHP(), creep.GetFullHP());
            Assert.Equal(6 * template.GetFullShield(), creep.GetFullShield());
            Assert.Equal(1, SpawnManager.GetAcitveUnitInWave(1));
        }
    }

    [Theory]
    [InlineData("endless", -1)]
    [InlineData("4", 4)]
    public void Generated_waves_follow_the_file(string waves, int total)
    {
        // The order matters: "endless" stands in the text only once the generator has replaced the
        // list.
        Add((ListedWaves, GeneratedWaves), ("endless", waves));
        Begin();

        SpawnManager.Spawn();
        StepSeconds(1.2f);

        var creep = Assert.Single(Scene.FindAll<UnitCreep>());
        Assert.Equal((33, 4, total), (creep.GetFullHP(), creep.moveSpeed, SpawnManager.GetTotalWaveCount()));
    }

    [Fact]
    public void Standing_towers_block_their_cells_and_guarded_ones_stand_for_life()
    {
        // The first tower stands in the middle of the yard and shuts the one cell at the origin.
        // The guarded one stands outside the yard at [0, 7], so it shuts no cell but must be the
        // single unit that stands for life.
        Add(("  plots:", "  towers: [{id: 2, at: [0, 0]}, {id: 1, at: [0, 7], guarded: true}]\n  plots:"));
        Begin();

        var shut = Scene.FindAll<PlatformTD>().SelectMany(platform => platform.GetNodeGraph()).Where(n => !n.walkable);
        Assert.Equal(Vec2.Zero, Assert.Single(shut).pos.XZ);
        Assert.Equal(1, Assert.Single(GameControl.GetLifeUnit()).prefabID);
    }

    /// <summary>
    /// Applies the changes in order, each to the result of the one before and to every occurrence.
    /// Text that is not found changes nothing, so a fault test with an outdated row fails for want
    /// of an exception.
    /// </summary>
    private static void Add(params (string Old, string New)[] changes)
    {
        var text = changes.Aggregate(Level, (yaml, change) => yaml.Replace(change.Old, change.New));
        Levels.Add("Test", DataNode.Parse(text, "test.yaml"), isSample: true);
    }

    /// <summary>
    /// Needs a level registered by Add. The game state is set directly, after two steps for the
    /// scene to settle, in place of a player's start.
    /// </summary>
    private static void Begin()
    {
        Scene.LoadNow("Test");
        Step(2);
        GameControl.gameState = _GameState.Started;
    }
}
