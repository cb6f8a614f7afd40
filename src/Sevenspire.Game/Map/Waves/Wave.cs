namespace Sevenspire.Game;

/// <summary>Groups of creeps that start together, their reward, and the count of how they fare.</summary>
public sealed class Wave
{
    public SubWave[] subWaves = [];

    /// <summary>In the timed modes, the seconds from this wave's start to that of the next.</summary>
    public float waveInterval;
    public int scoreGain = 100;
    public int[] resourceGain = [0];
    public bool bossWave;

    /// <summary>The wave's index, once it has started.</summary>
    public int waveID = -1;

    /// <summary>The wave's own units and all that they can leave behind.</summary>
    public int totalUnitCount;
    public int clearedUnitCount;
    public int activeUnitCount;
    public bool spawned;
    public bool cleared;

    /// <summary>True until a creep of the wave reaches the goal.</summary>
    public bool cleanWave = true;

    public float CalculateSpawnDuration() =>
        subWaves.Aggregate(0f, (longest, group) => MathF.Max(longest, group.delay + group.interval * group.count));

    public int InitUnitCountStats() => totalUnitCount = subWaves.Sum(group => group.CalculateTotalUnit());

    public int GetRemainingUnit() => totalUnitCount - clearedUnitCount;
}
