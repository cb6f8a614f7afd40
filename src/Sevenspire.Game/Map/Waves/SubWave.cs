namespace Sevenspire.Game;

/// <summary>A file of creeps of one kind on one route.</summary>
public sealed class SubWave
{
    /// <summary>The creep template.</summary>
    public Entity? unit;
    public int count = 1;

    /// <summary>Seconds between two creeps.</summary>
    public float interval = 1;

    /// <summary>Seconds from the wave's start to the first creep.</summary>
    public float delay;

    /// <summary>Null for the level's default route.</summary>
    public PathTD? path;

    // These three count when above 0.
    public float overrideHP = -1;
    public float overrideShield = -1;
    public float overrideMoveSpd = -1;

    // These two count from 0.
    public int overrideLifeCost = -1;
    public int overrideScoreCost = -1;

    /// <summary>Counts when any entry is above 0.</summary>
    public int[] overrideValue = [];

    public int totalUnitCount;
    public bool spawned;

    private Unit? unitComponent;

    public void SetUnitComponent() => unitComponent = unit?.Get<Unit>() ?? unitComponent;

    public Unit? GetUnitComponent() => unitComponent ??= unit?.Get<Unit>();

    /// <summary>Brings the value override to a length; new entries beside old ones override nothing.</summary>
    public void MatchValue(int length)
    {
        var filler = overrideValue.Length == 0 ? 0 : -1;
        overrideValue = [.. overrideValue.Concat(Enumerable.Repeat(filler, length)).Take(length)];
    }

    /// <summary>Counts the creeps and their descendants, each once.</summary>
    public int CalculateTotalUnit()
    {
        if (unit != null)
            return totalUnitCount = Math.Max(0, count) * (1 + SpawnManager.GetUnitCountForSpawnUnitRecursively(unit));
        Log.Debug("Warning, no creep has been assigned. Potential game-breaking error!!");
        return 0;
    }

    internal void ApplyOverrides(UnitCreep creep)
    {
        if (overrideHP > 0)
            creep.SetFullHP(overrideHP);
        if (overrideShield > 0)
            creep.SetFullShield(overrideShield);
        if (overrideMoveSpd > 0)
            creep.SetMoveSpeed(overrideMoveSpd);
        if (overrideLifeCost >= 0)
            creep.SetLifeCost(overrideLifeCost);
        if (overrideScoreCost >= 0)
            creep.SetScoreCost(overrideScoreCost);
        if (Array.Exists(overrideValue, value => value > 0))
            creep.SetValue(overrideValue);
    }
}
