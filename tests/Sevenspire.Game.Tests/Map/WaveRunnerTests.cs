/*
 * Runs whole battles to check when waves start, how they are counted and cleared, and how a level
 * ends. Start sets the spawn mode and the waves, starts the level and opens the battle; Generate,
 * where used, has to come before it. SpawnManager.Spawn then calls a wave, and the tests step time
 * or kill creeps while the constructor's handlers collect cleared waves and outcomes.
 * GetCurrentWaveID gives the number of waves started so far, so it is one ahead of the index of
 * the latest wave.
 */
namespace Sevenspire.Tests;

public sealed class WaveRunnerTests : MapTest
{
    private const int Reward = 7;

    private readonly List<int> cleared = [];
    private readonly List<bool> outcomes = [];

    public WaveRunnerTests()
    {
        SpawnManager.onWaveClearedE += cleared.Add;
        GameControl.onGameOverE += outcomes.Add;
    }

    public static TheoryData<_SpawnMode> Modes => [.. Enum.GetValues<_SpawnMode>()];

    [Theory]
    [MemberData(nameof(Modes))]
    public void Every_mode_runs_hand_made_waves_to_a_win_even_with_empty_ones_among_them(_SpawnMode mode)
    {
        // A wave can be empty by having no sub-waves or by having one with a count of 0. Both
        // kinds stand here, first, between and last, since a wave without creeps has no last death
        // to clear it.
        Start(mode, new Wave(), WaveOf(2, Creep(speed: 20)), WaveOf(0), WaveOf(3, Creep(speed: 20)), new Wave());

        PlayUntil(() => outcomes.Count > 0);

        Assert.Equal([true], outcomes);
        // The order in which waves are cleared may differ between modes, so the indices are
        // sorted.
        Assert.Equal([0, 1, 2, 3, 4], cleared.Order());
        // Nobody kills the 2 + 3 creeps, so five lives are lost. Three waves carry a reward, the
        // one with a count of 0 among them.
        Assert.Equal((StartLife - 5, StartCoins + 3 * Reward), (GameControl.GetPlayerLife(), Coins));
        // Wave 1 was cleared by creeps that got through, which does not count as clean.
        Assert.False(SpawnManager.IsCleanWave(1));
    }

    [Theory]
    [MemberData(nameof(Modes))]
    public void Every_mode_runs_generated_waves_to_a_win(_SpawnMode mode)
    {
        Generate(_SpawnLimit.Finite);
        Start(mode);

        PlayUntil(() => outcomes.Count > 0);

        Assert.Equal([true], outcomes);
        Assert.Equal([0, 1, 2], cleared.Order());
    }

    [Theory]
    [MemberData(nameof(Modes))]
    public void Every_mode_runs_endless_waves_until_the_level_is_lost(_SpawnMode mode)
    {
        Generate(_SpawnLimit.Infinite);
        Start(mode);

        PlayUntil(() => outcomes.Count > 0);
        var reached = SpawnManager.GetCurrentWaveID();
        // Another minute shows that no wave starts once the level is lost.
        StepSeconds(60);

        Assert.DoesNotContain(true, outcomes);
        // Passing the finite count shows that the limit does not apply here; the total is reported
        // as -1.
        Assert.True(reached > Runner.autoGenFiniteWaveCount);
        Assert.Equal((reached, -1), (SpawnManager.GetCurrentWaveID(), SpawnManager.GetTotalWaveCount()));
    }

    [Theory]
    [InlineData(_SpawnMode.Continuous, false, 2)]
    [InlineData(_SpawnMode.WaveCleared, false, 1)]
    [InlineData(_SpawnMode.RoundBased, false, 1)]
    [InlineData(_SpawnMode.SkippableContinuous, true, 2)]
    [InlineData(_SpawnMode.SkippableWaveCleared, true, 2)]
    public void Only_skippable_modes_take_an_early_call_and_only_once_the_wave_is_out(
        _SpawnMode mode, bool isTaken, int waveAtThirteenSeconds)
    {
        Start(mode, WaveOf(3), WaveOf(1), WaveOf(1));
        var skips = new List<float>();
        SpawnManager.onContinousWaveSkippedE += skips.Add;
        SpawnManager.onWaveClearedSkippedE += left => skips.Add(left);
        Assert.True(SpawnManager.Spawn());
        StepSeconds(1);
        // After one second the three creeps are not all out, so an early call is refused in all
        // these modes.
        Assert.False(SpawnManager.Spawn());
        StepSeconds(3);

        Assert.Equal(isTaken, SpawnManager.Spawn());

        // The continuous mode reports the seconds left, 10 - 4 = 6. The other skippable mode
        // reports the creeps still alive, which are 3.
        float[] reported = !isTaken ? [] : mode == _SpawnMode.SkippableContinuous ? [6] : [3];
        Assert.Equal(reported, skips.Select(skip => MathF.Round(skip, 2)));
        // These nine seconds make thirteen in all. A timer that started again at second 4 would
        // next fire at 14, so two waves have started, the same as with an unskipped timer firing
        // at 10.
        StepSeconds(9);
        Assert.Equal(waveAtThirteenSeconds, SpawnManager.GetCurrentWaveID());
    }

    [Fact]
    public void No_wave_is_called_before_the_battle_and_the_last_announces_no_next()
    {
        Start(_SpawnMode.SkippableContinuous, WaveOf(1), WaveOf(1));
        var heard = new List<string>();
        SpawnManager.onWaveStartSpawnE += id => heard.Add($"out {id}");
        SpawnManager.onWaveSpawnedE += id => heard.Add($"spawned {id}");
        SpawnManager.onClearForSpawningE += isOpen => heard.Add(isOpen ? "open" : "shut");
        // Start has already opened the battle, so it is closed again here to see the call refused
        // without an event.
        GameControl.gameState = _GameState.Idle;
        Assert.False(SpawnManager.Spawn());

        GameControl.gameState = _GameState.Started;
        SpawnManager.Spawn();
        StepSeconds(11);

        // The start event carries the wave's index plus two, while the spawned event carries the
        // index itself. At second 11 the other wave has started but is not yet marked spawned, so
        // the list ends there.
        Assert.Equal(["shut", "out 2", "spawned 0", "open", "shut", "out 3"], heard);
        Assert.Equal(-1, SpawnManager.GetTimeNextSpawn());
    }

    [Fact]
    public void A_wave_whose_creeps_are_gone_before_it_is_marked_spawned_is_cleared_then()
    {
        var wave = WaveOf(1);
        // The added sub-wave sends nothing but delays the end of spawning to about two seconds,
        // after the only creep has died.
        wave.subWaves = [.. wave.subWaves, new SubWave { unit = Creep(), count = 0, delay = 2 }];
        Start(_SpawnMode.RoundBased, wave);
        SpawnManager.Spawn();
        StepSeconds(1);
        KillAll();
        Assert.Empty(cleared);

        StepSeconds(1.1f);

        // This is the only wave, so clearing it wins the level.
        Assert.Equal([true], outcomes);
    }

    [Fact]
    public void A_wave_counts_each_creep_and_each_descendant_once()
    {
        Start(_SpawnMode.RoundBased, WaveOf(3, Creep(child: Creep(child: Creep()))));
        SpawnManager.Spawn();
        StepSeconds(3);

        // Each creep splits in two, giving 3 + 6 + 12 = 21. The total includes the unborn from the
        // start, and the remainder falls by the creeps killed: 21 - 3 = 18, then 18 - 6 = 12.
        foreach (var (active, remaining) in new[] { (3, 21), (6, 18), (12, 12) })
        {
            Assert.Empty(cleared);
            Assert.Equal(21, SpawnManager.GetTotalUnitInWave(0));
            Assert.Equal(active, SpawnManager.GetAcitveUnitInWave(0));
            Assert.Equal(remaining, SpawnManager.GetRemainingUnitInWave(0));
            KillAll();
        }
        Assert.Equal((21, 0), (SpawnManager.GetClearedUnitInWave(0), SpawnManager.GetRemainingUnitInWave(0)));
        Assert.True(SpawnManager.IsCleanWave(0));
    }

    [Fact]
    public void A_wave_readies_room_for_every_generation_of_its_splitters_before_it_starts()
    {
        // The prefabs are kept in variables because the pools are looked up by them.
        var grandchild = Creep();
        var child = Creep(child: grandchild);
        Start(_SpawnMode.RoundBased, WaveOf(3, Creep(child: child)));
        // Three creeps need 3 * 2 = 6 children and 6 * 2 = 12 grandchildren, and the pools hold
        // them before the first call.
        Assert.Equal((6, 12), (ObjectPoolManager.GetList(child).Count, ObjectPoolManager.GetList(grandchild).Count));

        SpawnManager.Spawn();
        StepSeconds(3);
        for (var generation = 0; generation < 3; generation++)
            KillAll();

        Assert.True(SpawnManager.IsCleanWave(0));
        // Unchanged sizes show that no pool had to grow during the wave.
        Assert.Equal((6, 12), (ObjectPoolManager.GetList(child).Count, ObjectPoolManager.GetList(grandchild).Count));
    }

    [Fact]
    public void An_endless_wave_is_remembered_just_after_it_is_cleared_but_not_for_good()
    {
        Generate(_SpawnLimit.Infinite);
        // Without deviation the first wave scores exactly 25.
        Runner.scoreValueDev = 0;
        Start(_SpawnMode.WaveCleared);
        SpawnManager.Spawn();

        StepUntil(() =>
        {
            KillAll();
            return cleared.Count > 0;
        });
        Step();

        // The record has to outlive the clearing for at least a frame, so that its score can still
        // be read; it is gone after the later wait.
        Assert.Equal((25, true), (SpawnManager.GetScoreOnWave(0), SpawnManager.IsCleanWave(0)));
        StepSeconds(11);
        Assert.False(SpawnManager.IsCleanWave(0));
    }

    [Theory]
    [InlineData(_SpawnMode.SkippableContinuous, 13, 4)]
    [InlineData(_SpawnMode.SkippableWaveCleared, 9, 2)]
    public void An_early_call_in_endless_mode_is_reported_and_only_a_timer_goes_on_from_it(
        _SpawnMode mode, float reported, int waveAMinuteLater)
    {
        // The first three waves are 9, 12 and 15 creeps that stand still, and last 25, 28 and 31 seconds.
        Generate(_SpawnLimit.Infinite);
        // A start speed of -9 is held at the minimum of 0, so the creeps stand still and the first
        // wave is never cleared.
        Runner.creepParameter = [new UnitParameter { unit = Creep(), minSpd = 0, startSpd = -9 }];
        (Runner.countDevMod, Runner.waveCDDev) = (0, 0);
        Start(mode);
        var skips = new List<float>();
        SpawnManager.onContinousWaveSkippedE += skips.Add;
        SpawnManager.onWaveClearedSkippedE += left => skips.Add(left);
        SpawnManager.Spawn();
        StepSeconds(12);

        Assert.True(SpawnManager.Spawn());

        // The timed mode has 25 - 12 = 13 seconds left; the other still has 9 creeps alive.
        Assert.Equal(reported, Assert.Single(skips), 0.05f);
        StepSeconds(60);
        // With a timer, waves start at 0, 12, 12 + 28 = 40 and 40 + 31 = 71 seconds, four by
        // second 72. Without one, the standing creeps hold back the third wave.
        Assert.Equal(waveAMinuteLater, SpawnManager.GetCurrentWaveID());
    }

    [Fact]
    public void A_sub_wave_overrides_only_what_it_sets_and_may_take_its_own_route()
    {
        var other = MakeRoute("Other", Point(0, 15), Point(9, 15));
        Extras.Add(other.Entity);
        var group = new SubWave { unit = Creep(), path = other };
        (group.overrideHP, group.overrideShield, group.overrideLifeCost) = (0, 4, 0);
        Start(_SpawnMode.RoundBased, new Wave { subWaves = [group] });
        SpawnManager.Spawn();
        Step(2);

        var creep = Assert.Single(Scene.FindAll<UnitCreep>());
        // Zero means different things here: for hit points it leaves the creep's own 10, while for
        // the life cost it is a real override.
        Assert.Equal((10, 4, 0), (creep.GetFullHP(), creep.GetFullShield(), creep.lifeCost));
        // The creep has barely moved, so its place shows which route it was given.
        AssertNear(new Vec3(0, 0, 15), creep.Transform.Position);
    }

    /// <summary>
    /// A count at the largest integer stays there instead of overflowing.
    /// </summary>
    [Theory]
    [InlineData(4, 5)]
    [InlineData(int.MaxValue, int.MaxValue)]
    public void An_attempt_is_counted_under_a_key_of_its_own(int before, int after)
    {
        // The stored count has to be in place before Start, which is what raises it by one.
        Preferences.Set("Levelattempt", before);

        Start(_SpawnMode.Continuous, WaveOf(1));

        Assert.Equal(after, Preferences.GetInt("Levelattempt"));
        Assert.False(Preferences.HasKey("Level"));
    }

    private static Wave WaveOf(int count, Entity? creep = null) => new()
    {
        subWaves = [new SubWave { unit = creep ?? Creep(), count = count }],
        resourceGain = [Reward],
        waveInterval = 10,
    };

    private static void KillAll()
    {
        // The living creeps are listed before the first is killed, so children released by a kill
        // are left for the next call.
        Scene.FindAll<UnitCreep>().FindAll(creep => !creep.dead).ForEach(creep => creep.Kill());
        Step();
    }

    /// <summary>Makes the first call, and later ones only where nothing else would start a wave.</summary>
    private void PlayUntil(Func<bool> isOver)
    {
        Assert.True(SpawnManager.Spawn());
        StepUntil(() =>
        {
            // Round-based play starts no wave by itself, so it is called at each poll; refused
            // calls are simply ignored.
            if (Runner.spawnMode == _SpawnMode.RoundBased)
                SpawnManager.Spawn();
            return isOver();
        }, limitSeconds: 400);
    }

    /// <summary>
    /// The minimum speed of 20 keeps the battles short enough for the step limit.
    /// </summary>
    private void Generate(_SpawnLimit limit) => (Runner.autoGenWave, Runner.spawnLimit, Runner.creepParameter) =
        (true, limit, [new UnitParameter { unit = Creep(), minSpd = 20 }]);

    /// <summary>
    /// Leaving out the waves hands Runner an empty array, which suits generated play. The state is
    /// set last because the level has to exist before its battle opens.
    /// </summary>
    private void Start(_SpawnMode mode, params Wave[] waves)
    {
        (Runner.spawnMode, Runner.waves) = (mode, waves);
        StartLevel();
        GameControl.gameState = _GameState.Started;
    }
}
