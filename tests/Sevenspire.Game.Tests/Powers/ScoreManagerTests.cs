/*
 * Checks how a level's score builds up from kills, cleared waves, lives left, early calls and time
 * played, and how the displayed number follows it. The tests fill in Scoring and Waves before
 * StartLevel, because the expected totals are worked out from them. They then drive the level by
 * waves and game time and read the result through ScoreManager's static getters and events.
 */
namespace Sevenspire.Tests;

public sealed class ScoreManagerTests : PowersTest
{
    /// <summary>
    /// Zero keeps time out of the exact totals; the test of the time score replaces the whole
    /// object with its own rates.
    /// </summary>
    public ScoreManagerTests() => Scoring.scoreGainPerTimeInterval = 0;

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, -5)]
    public void A_played_levels_score_adds_up(bool deducts, int forTheEscape)
    {
        Scoring.deductScoreForCreepLost = deducts;
        Waves = [WaveOf(2), WaveOf(1), WaveOf(1, isBoss: true), WaveOf(1), WaveOf(1)];
        StartLevel();
        List<int> combos = [];
        ScoreManager.onCleanWaveE += combos.Add;

        for (var i = 0; i < 3; i++)
            ClearWave();
        CallWave().Single().Score();
        Step(2);
        ClearWave();

        // Clean waves pay 100 times 2, 3, 4 as the streak grows, with 101 for the boss wave. The
        // fourth wave lets its creep through and pays a plain 100, and the fifth starts again at
        // 2.
        const int waves = 100 * 2 + 100 * 3 + 101 * 4 + 100 + 100 * 2, kills = 5 * 3, lifeLeft = (StartLife - 1) * 5;
        Assert.Equal(waves + kills + lifeLeft + forTheEscape, ScoreManager.GetPlayerScore());
        Assert.Equal([0, 1, 2, 0], combos);
        Assert.Equal((5, 4), (ScoreManager.GetTotalCreepKill(), ScoreManager.GetTotalCleanWave()));
        Assert.Equal(3, ScoreManager.GetHighestCleanWaveStreak());
    }

    [Theory]
    [InlineData(_SpawnMode.SkippableContinuous, 5)]
    [InlineData(_SpawnMode.SkippableWaveCleared, 30)]
    public void Calling_a_wave_early_scores(_SpawnMode mode, int score)
    {
        (SpawnMode, Waves) = (mode, [WaveOf(3), WaveOf(1)]);
        StartLevel();
        var called = Time.Now;
        CallWave();
        StepUntil(() => Time.Now - called >= 6.1f);

        SpawnManager.Spawn();

        // Nothing was killed and time pays nothing, so this is purely the bonus for calling.
        Assert.Equal(score, ScoreManager.GetPlayerScore());
    }

    [Fact]
    public void Time_scores_every_second_from_the_first_wave_until_the_end()
    {
        Scoring = new ScoreManager { scoreGainOverTimeInterval = 5, scoreGainPerTimeInterval = 2 };
        Waves = [WaveOf(1)];
        StartLevel();
        StepSeconds(3);
        var creep = CallWave().Single();

        // Four full seconds at 2 points make 8; counting the 3 seconds before the wave would give
        // 14.
        StepSeconds(4.5f);
        Assert.Equal(8, ScoreManager.GetPlayerScore());
        creep.Kill();
        StepSeconds(5);

        Assert.Equal(10, ScoreManager.GetScoreGainedOverTime());
        Assert.Equal(5, ScoreManager.GetTimeEscalated(), 0.1f);
    }

    [Fact]
    public void Without_a_time_score_the_time_played_counts_from_the_first_wave()
    {
        // The timer starts the second wave while the first is still spawning, so the time score never starts.
        (SpawnMode, Waves) = (_SpawnMode.Continuous, [WaveOf(10), WaveOf(1)]);
        Waves[0].waveInterval = 1;
        StartLevel();
        StepSeconds(30);
        Assert.Equal(0, ScoreManager.GetTimeEscalated());

        GameControl.gameState = _GameState.Started;
        SpawnManager.Spawn();
        StepSeconds(7);
        Scene.FindAll<UnitCreep>().ForEach(creep => creep.Kill());
        StepSeconds(5);

        Assert.Equal(0, ScoreManager.instance!.totalTimeInterval);
        Assert.Equal(7, ScoreManager.GetTimeEscalated(), 0.1f);
    }

    [Fact]
    public void The_shown_score_climbs_by_fifths_and_drops_at_once()
    {
        StartLevel();
        List<int> shown = [];
        ScoreManager.onScoreUpdateE += _ => shown.Add(ScoreManager.displayScore);

        ScoreManager.playerScore = 100;
        StepSeconds(1);
        ScoreManager.playerScore = 40;
        Step();

        // A step adds a fifth of the gap and carries on from the truncated value: 48 + 52 / 5
        // gives 58, where keeping the fractions would give 59.
        Assert.Equal([20, 36, 48, 58, 66], shown[..5]);
        Assert.Equal([100, 40], shown[^2..]);
    }
}
