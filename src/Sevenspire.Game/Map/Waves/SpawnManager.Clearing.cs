namespace Sevenspire.Game;

// How a wave's creeps are counted out, and what its end pays.
public sealed partial class SpawnManager
{
    private const float RecallSeconds = 10;

    // In endless mode a wave moves from the first list to the second, where the score can ask about it for a while.
    [NotCopied] private readonly List<Wave> spawnedWaves = [];
    [NotCopied] private readonly List<Wave> clearedWaves = [];

    /// <summary>Counts the children of a dying creep, before its own death is reported.</summary>
    public static void AddActiveUnit(int waveID, int num) => Live?.FindWave(waveID)?.activeUnitCount += num;

    private static Wave? WithID(List<Wave> list, int waveID)
    {
        for (var i = list.Count - 1; i >= 0; i--)
        {
            if (list[i].waveID == waveID)
                return list[i];
        }
        return null;
    }

    private Wave? FindWave(int waveID) =>
        IsEndless ? WithID(spawnedWaves, waveID) ?? WithID(clearedWaves, waveID) : waves.ElementAtOrDefault(waveID);

    private void OnSCheckIsWaveCleared(int waveID)
    {
        FindWave(waveID)?.cleanWave = false;
        OnCheckIsWaveCleared(waveID);
    }

    private void OnCheckIsWaveCleared(int waveID)
    {
        if (waveID < 0 || HasEnded)
            return;
        if (FindWave(waveID) is not { } wave)
        {
            Log.Debug($"Error, wave with ID {waveID} doesnt eixt?");
            return;
        }
        wave.clearedUnitCount++;
        wave.activeUnitCount--;
        ClearIfEmpty(wave);
    }

    private void ClearIfEmpty(Wave wave)
    {
        if (HasEnded || wave is not { spawned: true, cleared: false, activeUnitCount: 0 })
            return;
        wave.cleared = true;
        GameControl.GainResource(PerkManager.WithWaveBonus(wave.resourceGain));
        if (spawnedWaves.Remove(wave))
        {
            clearedWaves.Add(wave);
            After(RecallSeconds, () => clearedWaves.Remove(wave));
        }
        Trace($"Wave {wave.waveID} has been cleared");
        onWaveClearedE?.Invoke(wave.waveID);
        AudioManager.PlayWaveClearedSound();
        if (spawnMode == _SpawnMode.RoundBased && (spawnLimit == _SpawnLimit.Infinite || HasWavesLeft))
            SetGate(true);
    }
}
