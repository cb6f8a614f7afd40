/*
 * Checks the waves that Runner generates: their size, rewards, hit points, random draws, creep
 * kinds and routes. The constructor sets the random deviations of the wave values to 0 and uses
 * the plain grunt, so that sizes and rewards can be compared exactly. Tests of whole waves change
 * Runner first, call StartLevel and then generate, often through Many, which repeats one index to
 * expose the random choices. The last two tests call Runner's helpers without starting a level.
 */
namespace Sevenspire.Tests;

public sealed class WaveGeneratorTests : MapTest
{
    private readonly UnitParameter grunt = new() { unit = Creep(), HPDeviation = 0, spdDeviation = 0 };

    public WaveGeneratorTests()
    {
        (Runner.autoGenWave, Runner.spawnLimit, Runner.creepParameter) = (true, _SpawnLimit.Infinite, [grunt]);
        (Runner.countDevMod, Runner.scoreValueDev, Runner.waveCDDev) = (0, 0, 0);
        (Runner.rscGain, Runner.rscInc) = ([10, 99], [2.5f]);
    }

    /// <summary>
    /// The budget is 7 + 3 * index and the score 25 * (index + 1). The reward is 10 + 2.5 * index
    /// with the fraction dropped: index 3 gives 17.5 and so 17.
    /// </summary>
    [Theory]
    [InlineData(0, 7, 1, 25, 10)]
    [InlineData(2, 13, 1, 75, 15)]
    [InlineData(3, 16, 2, 100, 17)]
    [InlineData(9, 34, 3, 250, 32)]
    public void Waves_grow_with_their_index(int index, int budget, int mostGroups, int score, int reward)
    {
        StartLevel();

        var waves = Many(index);

        // Forty waves have to show each number of sub-waves from one to the limit, and none above
        // it.
        Assert.Equal(Enumerable.Range(1, mostGroups), waves.Select(wave => wave.subWaves.Length).Distinct().Order());
        Assert.All(waves, wave =>
        {
            // Each sub-wave adds two creeps to the budget, so index 0 with its single sub-wave has
            // 7 + 2 = 9.
            Assert.Equal(budget + 2 * wave.subWaves.Length, wave.InitUnitCountStats());
            Assert.Equal(score, wave.scoreGain);
            Assert.Equal([reward], wave.resourceGain);
            Assert.Equal(wave.CalculateSpawnDuration() + Runner.waveCD, wave.waveInterval);
            Assert.Equal(1, wave.subWaves.Sum(group => group.delay));
            Assert.All(wave.subWaves, group => Assert.Equal((Route, -1), (group.path, group.overrideShield)));
        });
    }

    [Fact]
    public void A_weak_wave_is_topped_up_in_all_but_its_last_sub_wave()
    {
        // A hit point target far above what the creeps have by themselves forces the top-up.
        Runner.startHPSum = 100_000;
        StartLevel();

        foreach (var groups in Many(9).Select(wave => wave.subWaves))
        {
            Assert.Equal(19, groups[^1].overrideHP);
            // In a wave with a single sub-wave this slice is empty, so the check passes and the
            // sum below is 0.
            Assert.All(groups[..^1], group => Assert.True(group.overrideHP > 19));
            Assert.True(groups[..^1].Sum(group => group.count * group.overrideHP) <= 100_450);
        }
    }

    [Fact]
    public void A_sub_wave_draws_its_hit_points_speed_shield_interval_and_delay_in_that_order()
    {
        Runner.creepParameter = [new()
        {
            unit = Creep(), startHP = 100, startSpd = 10, minShd = 1, startShd = 50,
            minInterval = 1, maxInterval = 2, minDelay = 3, maxDelay = 4,
        }];
        StartLevel();

        var group = Assert.Single(Runner.GenerateWave(0).subWaves);

        // The tests seed the rules with 1, so the same stream can be read here and searched for five draws in a row.
        var stream = new Dice(1);
        var draws = Enumerable.Range(0, 100_000).Select(_ => stream.Value()).ToArray();
        var observed = (group.overrideHP, group.overrideMoveSpd, group.overrideShield, group.interval, group.delay);
        // Each k is tried as the place of the first draw, and the five values must match exactly.
        // A draw of 0.5 gives 100 hit points, speed 10 and shield 50. The range stops four short
        // of the end because k + 4 is read.
        Assert.Contains(observed, Enumerable.Range(0, draws.Length - 4).Select(k => (100 + Range(k, -3, 3),
            10 + Range(k + 1, -2, 2), 50 + Range(k + 2, -3, 3), Range(k + 3, 1, 2), Range(k + 4, 3, 4))));

        float Range(int k, float min, float max) => min + (max - min) * draws[k];
    }

    [Fact]
    public void A_kind_of_creep_appears_only_when_it_is_enabled_and_due()
    {
        // The banned kind has no unit, so it would show up as null in the set if it were ever
        // chosen.
        var (late, banned) = (new UnitParameter { unit = Creep(), minWave = 4 }, new UnitParameter { enabled = false });
        Runner.creepParameter = [grunt, late, banned];
        StartLevel();

        // minWave is inclusive: the late kind is missing at index 3 and present at 4.
        Assert.Equal([grunt.unit], KindsIn(3));
        Assert.Equal([grunt.unit, late.unit], KindsIn(4));

        HashSet<Entity?> KindsIn(int index) => [.. Many(index).SelectMany(wave => wave.subWaves).Select(g => g.unit)];
    }

    [Fact]
    public void Routes_differ_while_there_are_enough_and_otherwise_take_turns()
    {
        Runner.allPath = [Route, MakeRoute("Second"), MakeRoute("Third")];

        // Three sub-waves get three different routes in any order, hence the sorting. Five exceed
        // the routes, and the order is then fixed.
        Assert.Equal([0, 1, 2], Runner.PathAssignment(3).Order());
        Assert.Equal([0, 1, 2, 0, 1], Runner.PathAssignment(5));
    }

    [Fact]
    public void Records_are_rebuilt_for_a_creep_list_by_creep_or_by_position()
    {
        List<UnitCreep> list = [Creep().Require<UnitCreep>(), grunt.unit!.Require<UnitCreep>()];

        Runner.InitCreepParameter(list);
        var records = Runner.creepParameter.Select(kind => (kind.unit, kind.HPDeviation));
        // The grunt keeps its own record, with deviation 0, although it moved to second place; the
        // unknown creep gets a fresh one with the default of 3.
        Assert.Equal([(list[0].Entity, 3), (grunt.unit, 0)], records);

        // The first call replaced the list, so it is reset. Matching by position lets the first
        // creep inherit the grunt's record, and the second gets the fresh one.
        Runner.creepParameter = [grunt];
        Runner.InitCreepParameter2(list);
        Assert.Equal([0, 3], Runner.creepParameter.Select(kind => kind.HPDeviation));
    }

    private List<Wave> Many(int index) => [.. Enumerable.Range(0, 40).Select(_ => Runner.GenerateWave(index))];
}
