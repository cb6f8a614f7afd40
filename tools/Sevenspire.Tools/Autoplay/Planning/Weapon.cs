namespace Sevenspire.Tools;

/// <summary>A kind of tower at one level, by the numbers of its description.</summary>
internal sealed record Weapon(UnitTower Kind, int Level)
{
    // The group of creeps that the player pictures.
    public const float GroupSize = 22;
    private const float GroupSeconds = 16;

    /// <summary>Further creeps caught for each unit of a shot's splash.</summary>
    private const float CaughtBySplash = 1;

    /// <summary>The share of a group that a tower keeps chilled.</summary>
    private const float ChilledShare = 0.85f;

    public TowerStat Stat { get; } = Level == 1 ? Kind.baseStat : Kind.upgradeStat[Level - 2];

    /// <summary>By how much it stretches the time that creeps spend in its range.</summary>
    public float Delay =>
        1 / (1 - ChilledShare * Stat.slow.slowFactor) + Stat.stun.chance * Stat.stun.duration / Stat.cooldown;

    /// <summary>The same for one kind of creep, which may be out of its reach or immune to its chill or stun.</summary>
    public float DelayOf(UnitCreep creep) =>
        Firepower.Against(Kind, Stat, creep) == 0 ? 1
        : (creep.immuneToSlow ? 1 : 1 / (1 - ChilledShare * Stat.slow.slowFactor))
            + (creep.immuneToStun ? 0 : Stat.stun.chance * Stat.stun.duration / Stat.cooldown);

    /// <summary>The damage to a boss, or to each creep of a group, that takes that long to pass its range.</summary>
    public float Harm(UnitCreep creep, float seconds) => Harm(creep, seconds, GroupSize, 1);

    /// <summary>
    /// The same for a whole level's crowds of this many creeps, as the loadout pictures them: each shot sets a fresh
    /// creep alight, so a burn that outlasts the time between shots burns several creeps at once. Where the towers
    /// stand, the builder counts a burn on the creep that it was shot at only; play went worse when it counted more.
    /// </summary>
    public float HarmInCrowd(UnitCreep creep, float seconds, float groupSize) =>
        Harm(creep, seconds, groupSize, Math.Max(1, Stat.dot.duration / Stat.cooldown));

    private float Harm(UnitCreep creep, float seconds, float groupSize, float burning)
    {
        var rate = Firepower.Against(Kind, Stat, creep) * seconds;
        if (Kind.type == _TowerType.AOETower || creep.IsBoss)
            return rate;
        var inRangeAtOnce = MathF.Max(1, groupSize * seconds / (GroupSeconds + seconds));
        var alight = Math.Min(burning, inRangeAtOnce);
        return (rate * MathF.Min(1, (1 + CaughtBySplash * Stat.aoeRadius) / inRangeAtOnce)
            + Firepower.Burn(Kind, Stat, creep) * seconds * (alight - 1) / inRangeAtOnce);
    }
}
