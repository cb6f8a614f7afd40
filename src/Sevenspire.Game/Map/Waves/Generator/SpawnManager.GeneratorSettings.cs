namespace Sevenspire.Game;

// The wave generator's settings. Most come as a base, a growth per wave and a random spread.
public sealed partial class SpawnManager
{
    public int autoGenFiniteWaveCount = 3;

    /// <summary>How many instances of each kind of creep are made before the waves run.</summary>
    public int infinitePrespawnCount = 20;

    /// <summary>The hit points that a wave is topped up toward.</summary>
    public float startHPSum = 100;
    public float HPIncrement = 50;

    public float[] rscGain = [0];
    public float[] rscInc = [0];
    public float[] rscDev = [0];

    public int unitCount = 10;
    public float countIncrement = 3;
    public float countDevMod = 0.2f;

    public int scoreValue = 50;
    public int scoreValueInc = 25;
    public float scoreValueDev = 0.2f;

    /// <summary>A wave has fewer sub-waves than this bound, and at least one.</summary>
    public float subWaveCount = 1;
    public float subWaveCountInc = 0.75f;
    public int maxSubWaveCount = 4;

    /// <summary>The pause after a wave has spawned.</summary>
    public float waveCD = 15;
    public float waveCDDev = 7.5f;

    /// <summary>The routes that sub-waves are spread over; unless set, the default route.</summary>
    public List<PathTD> allPath = [];
    public UnitParameter[] creepParameter = [];
    public List<UnitCreep> creepList = [];

    /// <summary>A copy with one entry for each kind of resource.</summary>
    public static float[] MatchRscLength(float[] list) =>
        [.. Enumerable.Range(0, GameControl.GetResourceCount()).Select(list.ElementAtOrDefault)];

    public void InitAutoGenCreepPara()
    {
        (rscGain, rscInc, rscDev) = (MatchRscLength(rscGain), MatchRscLength(rscInc), MatchRscLength(rscDev));
        LoadCreep();
        foreach (var kind in creepParameter)
        {
            if (kind is { enabled: true, unit: { } template })
                ObjectPoolManager.New(template, infinitePrespawnCount);
        }
        if (allPath.Count == 0 && defaultPath != null)
            allPath.Add(defaultPath);
    }

    public void LoadCreep()
    {
        if (Assets.Load<Entity>(CreepListPrefab.AssetPath)?.Get<CreepListPrefab>() is not { } asset)
            return;
        asset.creepList.RemoveAll(creep => !creep.Exists());
        creepList = [.. asset.creepList];
    }

    /// <summary>Makes one record for each creep, as a copy of its present record if it has one.</summary>
    public void InitCreepParameter(List<UnitCreep> list) => creepParameter = [.. list.Select(creep =>
        Array.Find(creepParameter, kind => kind.unit == creep.Entity)?.Clone() ?? new() { unit = creep.Entity })];

    /// <summary>Makes one record for each creep, keeping the present records by their position.</summary>
    public void InitCreepParameter2(List<UnitCreep> list) => creepParameter = [.. list.Select((creep, i) =>
        creepParameter.ElementAtOrDefault(i) ?? new() { unit = creep.Entity })];
}
