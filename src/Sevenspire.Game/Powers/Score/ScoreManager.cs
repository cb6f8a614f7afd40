namespace Sevenspire.Game;

/// <summary>Keeps the level's score, the counter that climbs toward it, and the figures shown at the end.</summary>
public sealed class ScoreManager : Component
{
    /// <summary>What the spawn manager reports when the first wave is out and no later one has started.</summary>
    private const int FirstWaveReport = 2;

    private const float NotYet = -1;
    private const float CounterInterval = 0.01f;
    private const float CounterShareOfGap = 0.2f;

    public static ScoreManager? instance;
    public static int playerScore;
    public static int displayScore;

    public bool deductScoreForCreepLost;
    public int bossWaveBonus = 1;

    /// <summary>The present run of waves of which no creep got through.</summary>
    public int cleanWaveCombo;
    public int cleanWaveComboInc = 1;

    /// <summary>Score per second left when a timed wave is called early.</summary>
    public float timeToScoreModifier = 1.5f;

    /// <summary>Score per creep still alive when the next wave is called.</summary>
    public float unitRemainToScoreModifier = 10;
    public float lifeRemainToScoreModifier = 5;

    /// <summary>In seconds; more than 1 counts as 1.</summary>
    public int scoreGainOverTimeInterval = 1;
    public int scoreGainPerTimeInterval = 1;

    public int totalCreepKill;
    public int totalCleanWave;
    public int highestCleanWaveStreak;
    public int totalTimeInterval;

    /// <summary>When the time score started or, until it has, when the first wave did.</summary>
    public float timeStart = NotYet;
    public float timeEnd = NotYet;

    static ScoreManager() => App.OnReset(() =>
    {
        (instance, playerScore, displayScore) = (null, 0, 0);
        (onScoreUpdateE, onCleanWaveE, onBossWaveE) = (null, null, null);
    });

    public delegate void ScoreUpdateHandler(int score);
    public delegate void CleanWaveHandler(int multiplier);
    public delegate void BossWaveHandler(int score);

    public static event ScoreUpdateHandler? onScoreUpdateE;
    public static event CleanWaveHandler? onCleanWaveE;
    public static event BossWaveHandler? onBossWaveE;

    private static ScoreManager? Current => instance.Exists() ? instance : null;

    private float TimePlayed => timeStart < 0 ? 0 : (timeEnd < 0 ? Time.Now : timeEnd) - timeStart;

    public static bool InUse() => Current != null;

    public static int GetPlayerScore() => playerScore;

    public static int GetTotalCreepKill() => Current?.totalCreepKill ?? 0;

    public static int GetTotalCleanWave() => Current?.totalCleanWave ?? 0;

    public static int GetHighestCleanWaveStreak() => Current?.highestCleanWaveStreak ?? 0;

    /// <summary>The seconds played; 0 before the first wave.</summary>
    public static float GetTimeEscalated() => Current?.TimePlayed ?? 0;

    public static int GetScoreGainedOverTime() => Current?.totalTimeInterval * Current?.scoreGainPerTimeInterval ?? 0;

    public static bool GainScoreOverTime() => Current?.scoreGainPerTimeInterval > 0;

    protected override void OnEnable()
    {
        SpawnManager.onWaveStartSpawnE += OnNewWave;
        SpawnManager.onWaveClearedE += OnWaveCleared;
        SpawnManager.onContinousWaveSkippedE += OnCWaveSkipped;
        SpawnManager.onWaveClearedSkippedE += OnWaveCSkipped;
        UnitCreep.onPlayerScoreE += OnCreepEvent;
        GameControl.onGameOverE += OnGameOver;
    }

    protected override void OnStart()
    {
        (instance, playerScore, displayScore) = (this, 0, 0);
        scoreGainOverTimeInterval = Math.Min(1, scoreGainOverTimeInterval);
        Run(ScoreCounterRoutine());
    }

    protected override void OnFrame()
    {
        if (timeStart < 0 && SpawnManager.HasBegun())
            timeStart = Time.Now;
    }

    protected override void OnDisable()
    {
        SpawnManager.onWaveStartSpawnE -= OnNewWave;
        SpawnManager.onWaveClearedE -= OnWaveCleared;
        SpawnManager.onContinousWaveSkippedE -= OnCWaveSkipped;
        SpawnManager.onWaveClearedSkippedE -= OnWaveCSkipped;
        UnitCreep.onPlayerScoreE -= OnCreepEvent;
        GameControl.onGameOverE -= OnGameOver;
    }

    private static IEnumerator<Wait> ScoreCounterRoutine()
    {
        while (true)
        {
            yield return Wait.Seconds(CounterInterval);
            var step = Math.Max(1, (int)((playerScore - displayScore) * CounterShareOfGap));
            displayScore = Math.Min(playerScore, displayScore + step);
            onScoreUpdateE?.Invoke(playerScore);
        }
    }

    private void OnNewWave(int waveID)
    {
        if (waveID != FirstWaveReport)
            return;
        timeStart = Time.Now;
        Run(ScoreGainOverTime());
    }

    private void OnWaveCleared(int waveID) => Run(WaveClearedRoutine(waveID));

    private void OnCWaveSkipped(float time) => playerScore += (int)(timeToScoreModifier * time);

    private void OnWaveCSkipped(int unitRemain) => playerScore += (int)(unitRemain * unitRemainToScoreModifier);

    private void OnCreepEvent(int score)
    {
        if (score < 0 && !deductScoreForCreepLost)
            return;
        playerScore += score;
        if (score > 0)
            totalCreepKill++;
    }

    private void OnGameOver(bool win)
    {
        playerScore += (int)(GameControl.GetPlayerLife() * lifeRemainToScoreModifier);
        // Stops the clock of a game whose time score never ran.
        if (timeEnd < 0)
            timeEnd = Time.Now;
    }

    private IEnumerator<Wait> ScoreGainOverTime()
    {
        while (GameControl.gameState == _GameState.Started)
        {
            yield return Wait.Seconds(scoreGainOverTimeInterval);
            totalTimeInterval++;
            playerScore += scoreGainPerTimeInterval;
        }
        timeEnd = Time.Now;
    }

    private IEnumerator<Wait> WaveClearedRoutine(int waveID)
    {
        // Waits for the wave runner to finish its own records of the wave.
        yield return Wait.Frame;
        var score = SpawnManager.GetScoreOnWave(waveID);
        if (SpawnManager.IsBossWave(waveID))
        {
            score += bossWaveBonus;
            onBossWaveE?.Invoke(bossWaveBonus);
        }
        if (SpawnManager.IsCleanWave(waveID))
        {
            onCleanWaveE?.Invoke(cleanWaveCombo);
            cleanWaveCombo += cleanWaveComboInc;
            score *= cleanWaveCombo + 1;
            totalCleanWave++;
            highestCleanWaveStreak = Math.Max(highestCleanWaveStreak, cleanWaveCombo);
        }
        else
        {
            cleanWaveCombo = 0;
        }
        playerScore += score;
    }
}
