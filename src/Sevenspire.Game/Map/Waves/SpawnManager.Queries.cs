namespace Sevenspire.Game;

public sealed partial class SpawnManager
{
    /// <summary>Whether the first wave has been started.</summary>
    public static bool HasBegun() => Live?.currentWave > 0;

    public static bool IsClearForSpawning() => Live?.isClearForSpawning ?? false;

    public static _SpawnMode GetSpawnMode() => Live?.spawnMode ?? default;

    public static Wave[] GetAllWaves() => Live?.waves ?? [];

    /// <summary>The wave started last; none before the first, or without a limit to the waves.</summary>
    public static Wave? GetCurrentWave() => Live is { } runner ? ForeseenWave(runner.currentWave - 1) : null;

    public static Wave? GetNextWave() => Live is { } runner ? ForeseenWave(runner.currentWave) : null;

    /// <summary>The wave number that the player is shown.</summary>
    public static int GetCurrentWaveID() => Math.Max(1, Live?.currentWave ?? 0);

    /// <summary>-1 in endless mode. Generated waves are counted even before they are made.</summary>
    public static int GetTotalWaveCount() => Live switch
    {
        null => 0,
        { IsEndless: true } => -1,
        { autoGenWave: true } runner => runner.autoGenFiniteWaveCount,
        var runner => runner.waves.Length,
    };

    /// <summary>Seconds until the next timed wave; -1 once every wave has started, or without waves.</summary>
    public static float GetTimeNextSpawn() => Live is not { } runner
        || (GetTotalWaveCount() is > 0 and var total && runner.currentWave >= total) ? -1 : runner._TimeNextSpawn();

    public static int GetScoreOnWave(int waveID) => Live?.FindWave(waveID)?.scoreGain ?? 0;

    public static bool IsBossWave(int waveID) => Live?.FindWave(waveID) is { bossWave: true };

    /// <summary>Whether the wave was cleared with none of its creeps reaching the goal.</summary>
    public static bool IsCleanWave(int waveID) => Live?.FindWave(waveID) is { cleared: true, cleanWave: true };

    public static int GetTotalUnitInWave(int ID) => ListedWave(ID)?.totalUnitCount ?? 0;

    public static int GetAcitveUnitInWave(int ID) => ListedWave(ID)?.activeUnitCount ?? 0;

    public static int GetClearedUnitInWave(int ID) => ListedWave(ID)?.clearedUnitCount ?? 0;

    public static int GetRemainingUnitInWave(int ID) => ListedWave(ID)?.GetRemainingUnit() ?? 0;

    private static Wave? ListedWave(int index) => Live?.waves.ElementAtOrDefault(index);

    private static Wave? ForeseenWave(int index) => Live?.spawnLimit == _SpawnLimit.Infinite ? null : ListedWave(index);
}
