/*
 * Decides when SpawnWave runs, from the player's calls and from two loops that check once a frame.
 * Spawn tests the game state and the gate, then AnswerCall starts the mode's loop on the first
 * call and brings the next wave forward on later ones; round-based play has no loop. Loops and
 * calls share currentWave and the timer fields, so a loop reckons with an early call at its next
 * check.
 */
namespace Sevenspire.Game;

// When waves start: the player's call, the timer, and the clearing of the wave before.
public sealed partial class SpawnManager
{
    /// <summary>How many waves have started, which is also the index of the next.</summary>
    [NotCopied] private int currentWave;
    /// <summary>
    /// SpawnWave closes this gate. CheckSpawn reopens it in the skippable modes and ClearIfEmpty in
    /// round-based play, so in the other two modes only the first call gets through.
    /// </summary>
    [NotCopied] private bool isClearForSpawning = true;
    [NotCopied] private float timeLastSpawn;
    [NotCopied] private float waitDuration;

    private static bool HasEnded => GameControl.gameState == _GameState.Ended;

    private bool HasWavesLeft => IsEndless || currentWave < waves.Length;

    private bool IsSkippable => spawnMode is _SpawnMode.SkippableContinuous or _SpawnMode.SkippableWaveCleared;

    /// <summary>The player's call for the next wave; false when it is refused.</summary>
    public static bool Spawn() => GameControl.gameState == _GameState.Started && Live is { } runner
        && (runner.IsEndless ? runner._SpawnInfinite() : runner._SpawnFinite());

    private bool _SpawnFinite()
    {
        Log.Debug($"Current Game State from {this} {GameControl.gameState}");
        if (!Preferences.HasKey(GameSaveLoad._tutorial) && WidgetAbilityButtons.instance.Exists())
            WidgetAbilityButtons.instance.EnableTutAbility(true);
        if (!isClearForSpawning)
        {
            Log.Debug("SpawnManager is not ready to spawn next wave");
            return false;
        }
        if (!HasWavesLeft)
        {
            Trace("All wave has been spawned");
            return false;
        }
        AnswerCall();
        return true;
    }

    private bool _SpawnInfinite()
    {
        if (!isClearForSpawning)
            return false;
        AnswerCall();
        return true;
    }

    private void AnswerCall()
    {
        var isFirst = currentWave == 0;
        if (isFirst)
            Trace("game started");
        // Each guard covers both modes of its case. A loop is started once, since a second would
        // start waves of its own.
        switch (spawnMode)
        {
            case _SpawnMode.Continuous or _SpawnMode.SkippableContinuous when isFirst:
                Run(ContinousTimedSpawn());
                break;
            case _SpawnMode.Continuous or _SpawnMode.SkippableContinuous:
                ContinousTimedSpawnSkip();
                break;
            case _SpawnMode.WaveCleared or _SpawnMode.SkippableWaveCleared when isFirst:
                Run(WaveClearedSpawn());
                break;
            case _SpawnMode.WaveCleared or _SpawnMode.SkippableWaveCleared:
                WaveClearedSpawnSkip();
                break;
            default:
                SpawnWave();
                break;
        }
    }

    private IEnumerator<Wait> ContinousTimedSpawn()
    {
        while (HasWavesLeft && !HasEnded)
        {
            if (currentWave == 0 || Time.Now - timeLastSpawn >= waitDuration)
                SpawnTimedWave();
            yield return Wait.Frame;
        }
    }

    private void ContinousTimedSpawnSkip()
    {
        // Told before the timer is reset: with a start at 40, a wait of 20 and a call at 52, it
        // reports 8 seconds.
        onContinousWaveSkippedE?.Invoke(_TimeNextSpawn());
        SpawnTimedWave();
    }

    // A finite level's timer is set first, since those who hear of the wave's start read it.
    private void SpawnTimedWave()
    {
        timeLastSpawn = Time.Now;
        if (IsEndless)
        {
            // The wait includes the wave's spawn duration, so it is drawn once the wave is made.
            waitDuration = DrawWaveInterval(SpawnWaveInfinite());
            return;
        }
        waitDuration = waves[currentWave].waveInterval;
        SpawnWave();
    }

    private IEnumerator<Wait> WaveClearedSpawn()
    {
        SpawnWave();
        while (HasWavesLeft && !HasEnded)
        {
            // After an early call several waves may be uncleared: endless mode waits for all of
            // them, a finite level for the one started last.
            if (IsEndless ? spawnedWaves.Count == 0 : waves[currentWave - 1].cleared)
                SpawnWave();
            yield return Wait.Frame;
        }
    }

    private void WaveClearedSpawnSkip()
    {
        // Looked up before SpawnWave raises currentWave and so changes which wave is the last.
        onWaveClearedSkippedE?.Invoke(FindWave(currentWave - 1)?.activeUnitCount ?? 0);
        SpawnWave();
    }

    private float _TimeNextSpawn() => timeLastSpawn + waitDuration - Time.Now;
}
