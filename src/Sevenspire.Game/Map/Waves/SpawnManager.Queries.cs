namespace Sevenspire.Game;

public sealed partial class SpawnManager
{
    /// <summary>Whether the first wave has been started.</summary>
    public static bool HasBegun() => spawnManager.Exists() && spawnManager.currentWave > 0;

    public static bool IsClearForSpawning() => spawnManager.isClearForSpawning;

    public static _SpawnMode GetSpawnMode() => spawnManager.spawnMode;

    public static Wave[] GetAllWaves() => spawnManager.waves;

    /// <summary>The wave started last; none before the first, or without a limit to the waves.</summary>
    public static Wave? GetCurrentWave() => ForeseenWave(spawnManager.currentWave - 1);

    public static Wave? GetNextWave() => ForeseenWave(spawnManager.currentWave);

    /// <summary>The wave number that the player is shown.</summary>
    public static int GetCurrentWaveID() => Math.Max(1, spawnManager.currentWave);

    /// <summary>-1 in endless mode. Generated waves are counted even before they are made.</summary>
    public static int GetTotalWaveCount() => spawnManager switch
    {
        { IsEndless: true } => -1,
        { autoGenWave: true } => spawnManager.autoGenFiniteWaveCount,
        _ => spawnManager.waves.Length,
    };

    /// <summary>Seconds until the next timed wave; -1 once every wave has started.</summary>
    public static float GetTimeNextSpawn() =>
        GetTotalWaveCount() is > 0 and var total && spawnManager.currentWave >= total
            ? -1
            : spawnManager._TimeNextSpawn();

    public static int GetScoreOnWave(int waveID) => spawnManager.FindWave(waveID)?.scoreGain ?? 0;

    public static bool IsBossWave(int waveID) => spawnManager.FindWave(waveID) is { bossWave: true };

    /// <summary>Whether the wave was cleared with none of its creeps reaching the goal.</summary>
    public static bool IsCleanWave(int waveID) => spawnManager.FindWave(waveID) is { cleared: true, cleanWave: true };

    public static int GetTotalUnitInWave(int ID) => ListedWave(ID)?.totalUnitCount ?? 0;

    public static int GetAcitveUnitInWave(int ID) => ListedWave(ID)?.activeUnitCount ?? 0;

    public static int GetClearedUnitInWave(int ID) => ListedWave(ID)?.clearedUnitCount ?? 0;

    public static int GetRemainingUnitInWave(int ID) => ListedWave(ID)?.GetRemainingUnit() ?? 0;

    private static Wave? ListedWave(int index) => spawnManager.waves.ElementAtOrDefault(index);

    private static Wave? ForeseenWave(int index) =>
        spawnManager.spawnLimit == _SpawnLimit.Infinite ? null : ListedWave(index);
}
