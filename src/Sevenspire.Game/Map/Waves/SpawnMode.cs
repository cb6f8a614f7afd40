namespace Sevenspire.Game;

/// <summary>What starts the next wave, once the player has called the first.</summary>
public enum _SpawnMode
{
    /// <summary>A timer.</summary>
    Continuous,

    /// <summary>The clearing of the wave before.</summary>
    WaveCleared,

    /// <summary>The player, once the wave before is cleared.</summary>
    RoundBased,

    /// <summary>A timer, or the player once the wave before has spawned.</summary>
    SkippableContinuous,

    /// <summary>The clearing of the wave before, or the player once it has spawned.</summary>
    SkippableWaveCleared,
}

/// <summary>Generated waves without a limit are the endless mode.</summary>
public enum _SpawnLimit { Finite, Infinite }
