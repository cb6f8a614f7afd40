namespace Sevenspire.Game;

// How a wave that has started brings its creeps onto the map.
public sealed partial class SpawnManager
{
    private const int NoWave = -1;

    [NotCopied] private int totalSpawnCount;

    /// <summary>The next free unit ID of the level; 0 in a scene without waves.</summary>
    public static int NewUnitID() => Live is { } runner ? runner.totalSpawnCount++ : 0;

    /// <summary>Sends a creep along a route without any wave counting it.</summary>
    public static void SpawnIndependentUnit(Entity unitObj, PathTD path)
    {
        if (Live is { } runner)
            runner.Send(TakeFromPool(unitObj, path), path, NoWave);
        else
            Log.Debug("error, no instance of SpawnManager is found");
    }

    /// <summary>How many creeps one creep of a template leaves behind, over all generations.</summary>
    public static int GetUnitCountForSpawnUnitRecursively(Entity creep) =>
        creep.Get<UnitCreep>() is { spawnUponDestroyed: { } child } parent
            ? parent.spawnNumber * (1 + GetUnitCountForSpawnUnitRecursively(child))
            : 0;

    private static UnitCreep TakeFromPool(Entity template, PathTD route) => ObjectPoolManager
        .Spawn(template, route.FirstWaypoint.Position, route.FirstWaypoint.Rotation).Require<UnitCreep>();

    private void Send(UnitCreep creep, PathTD route, int waveID)
    {
        creep.Init(route, totalSpawnCount++, waveID);
        creep.pathLooping = pathLooing;
    }

    private void SpawnWave()
    {
        if (IsEndless)
            SpawnWaveInfinite();
        else
            SpawnWave(waves[currentWave]);
    }

    private Wave SpawnWaveInfinite()
    {
        var wave = GenerateWave(currentWave);
        wave.InitUnitCountStats();
        spawnedWaves.Add(wave);
        SpawnWave(wave);
        return wave;
    }

    private void SpawnWave(Wave wave)
    {
        wave.waveID = currentWave;
        AudioManager.PlayNewWaveSound();
        SetGate(false);
        foreach (var group in wave.subWaves)
            Run(SpawnSubwave(group, wave));
        // A wave without creeps is cleared inside the check's first step, and must count as started by then.
        currentWave++;
        Run(CheckSpawn(wave));
    }

    private IEnumerator<Wait> SpawnSubwave(SubWave subWave, Wave parentWave)
    {
        yield return Wait.Seconds(subWave.delay);
        var (template, route) = (subWave.unit, subWave.path ?? defaultPath);
        for (var n = 0; n < subWave.count && template != null && route != null; n++)
        {
            if (n > 0)
                yield return Wait.Seconds(subWave.interval);
            ActivateIndicator(route);
            var creep = TakeFromPool(template, route);
            subWave.ApplyOverrides(creep);
            Send(creep, route, parentWave.waveID);
            parentWave.activeUnitCount++;
        }
        subWave.spawned = true;
    }

    private IEnumerator<Wait> CheckSpawn(Wave wave)
    {
        while (!Array.TrueForAll(wave.subWaves, static group => group.spawned))
            yield return Wait.Frame;
        Trace($"wave {currentWave - 1} has done spawning");
        onWaveStartSpawnE?.Invoke(currentWave + 1);
        wave.spawned = true;
        if (autoGenWave || HasWavesLeft)
        {
            isClearForSpawning |= IsSkippable;
            onWaveSpawnedE?.Invoke(wave.waveID);
            onClearForSpawningE?.Invoke(isClearForSpawning);
        }
        ClearIfEmpty(wave);
    }

    private void SetGate(bool isOpen)
    {
        isClearForSpawning = isOpen;
        onClearForSpawningE?.Invoke(isOpen);
    }
}
