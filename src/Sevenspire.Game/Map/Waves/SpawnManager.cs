namespace Sevenspire.Game;

/// <summary>Runs the level's waves, hand-made or generated, and counts their creeps until each is cleared.</summary>
public sealed partial class SpawnManager : Component
{
    public bool autoGenWave;
    public _SpawnLimit spawnLimit;
    public _SpawnMode spawnMode;

    /// <summary>Whether creeps start their route over when they reach its end.</summary>
    public bool pathLooing;

    /// <summary>The route of sub-waves that name none; unless set, the scene's first.</summary>
    public PathTD? defaultPath;
    public Wave[] waves = [];
    public bool showDebugMessage;

    [NotCopied] private bool isFirstWave = true;

    static SpawnManager() => App.OnReset(() =>
    {
        spawnManager = null!;
        (onWaveStartSpawnE, onWaveSpawnedE, onWaveClearedE) = (null, null, null);
        (onClearForSpawningE, onContinousWaveSkippedE, onWaveClearedSkippedE) = (null, null, null);
    });

    public delegate void WaveStartSpawnHandler(int waveID);

    public delegate void WaveSpawnedHandler(int waveID);

    public delegate void WaveClearedHandler(int waveID);

    public delegate void WaveClearedForSpawningHandler(bool flag);

    public delegate void CWaveSkippedHandler(float timeLeft);

    public delegate void WaveCSkippedHandler(int unitRemain);

    /// <summary>A wave has spawned all its creeps; carries the number of waves started, plus one.</summary>
    public static event WaveStartSpawnHandler? onWaveStartSpawnE;

    /// <summary>The same, with the wave's index, but not for a hand-made level's last wave.</summary>
    public static event WaveSpawnedHandler? onWaveSpawnedE;

    /// <summary>A wave's last creep is gone and its reward is paid.</summary>
    public static event WaveClearedHandler? onWaveClearedE;

    /// <summary>Tells whether the player may call the next wave.</summary>
    public static event WaveClearedForSpawningHandler? onClearForSpawningE;

    /// <summary>The player has called a timed wave early.</summary>
    public static event CWaveSkippedHandler? onContinousWaveSkippedE;

    /// <summary>The player has called a wave without waiting for the one before to be cleared.</summary>
    public static event WaveCSkippedHandler? onWaveClearedSkippedE;

    public static SpawnManager spawnManager { get; private set; } = null!;

    /// <summary>The level's runner, or null in a scene that has none.</summary>
    private static SpawnManager? Live => spawnManager.Exists() ? spawnManager : null;

    private bool IsEndless => autoGenWave && spawnLimit == _SpawnLimit.Infinite;

    protected override void OnCreate() => spawnManager = this;

    protected override void OnEnable()
    {
        Unit.onDeadE += OnCheckIsWaveCleared;
        UnitCreep.onScoreE += OnSCheckIsWaveCleared;
    }

    protected override void OnDisable()
    {
        Unit.onDeadE -= OnCheckIsWaveCleared;
        UnitCreep.onScoreE -= OnSCheckIsWaveCleared;
    }

    protected override void OnStart()
    {
        defaultPath ??= Scene.Find<PathTD>();
        if (autoGenWave)
            PrepareGeneratedWaves();
        else
            Array.ForEach(waves, PrepareHandMadeWave);
        ActivateIndicator();
    }

    private static void PrepareHandMadeWave(Wave wave)
    {
        wave.InitUnitCountStats();
        foreach (var group in wave.subWaves)
        {
            if (group.unit is { } template)
                PrepareCreeps(template, group.count);
        }
    }

    /// <summary>
    /// Readies the pool of a kind of creep, and of what it leaves behind when it dies, which comes in numbers too:
    /// a pool that grows in the thick of a wave makes its new creeps while the frame is being played.
    /// </summary>
    private static void PrepareCreeps(Entity template, int count)
    {
        var creep = template.Get<UnitCreep>();
        creep?.InitValue(GameControl.GetResourceCount());
        ObjectPoolManager.New(template, count);
        if (creep is { spawnUponDestroyed: { } offspring, spawnNumber: > 0 })
            PrepareCreeps(offspring, count * creep.spawnNumber);
    }

    private static void ActivateIndicator(PathTD? path) => path?.Entity.Get<PathIndicator>()?.Enabled = true;

    /// <summary>Counts the attempt, and notes the gems in hand so that those spent on it can be told.</summary>
    private static void NoOfAttempt(string levelName)
    {
        var attempt = Preferences.Count(GameSaveLoad.AttemptsKey(levelName));
        var gems = GameSaveLoad.Gems;
        Preferences.Set(GameSaveLoad.GemsAtStartKey, gems);
        AnalyticsController.Instance?.setEvent("Level_Start",
            new() { ["Level_Name"] = levelName, ["Gems_Available"] = $"{gems}", ["Attempt"] = $"{attempt}" });
    }

    private void PrepareGeneratedWaves()
    {
        InitAutoGenCreepPara();
        if (IsEndless)
            return;
        waves = [.. Enumerable.Range(0, autoGenFiniteWaveCount).Select(wave => GenerateWave(wave))];
        Array.ForEach(waves, wave => wave.InitUnitCountStats());
    }

    /// <summary>Shows where the first creeps will walk, which is also the moment at which an attempt begins.</summary>
    private void ActivateIndicator()
    {
        if (!isFirstWave)
            return;
        isFirstWave = false;
        var route = waves.FirstOrDefault()?.subWaves.FirstOrDefault()?.path ?? defaultPath;
        ActivateIndicator(route);
        Log.Debug($"First Wave From ::{route?.Entity.Name}");
        NoOfAttempt(Scene.Name);
    }

    private void Trace(string line)
    {
        if (showDebugMessage)
            Log.Debug(line);
    }
}
