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

    /// <summary>
    /// The damage to a boss, or to each creep of a group, that takes that long to pass its range. In a group each shot
    /// sets a fresh creep alight, so a burn that outlasts the time between shots burns several creeps at once.
    /// </summary>
    /// <param name="groupSize">How many creeps come in the group, if not the usual number.</param>
    public float Harm(UnitCreep creep, float seconds, float groupSize = GroupSize)
    {
        var rate = Firepower.Against(Kind, Stat, creep) * seconds;
        if (Kind.type == _TowerType.AOETower || creep.IsBoss)
            return rate;
        var inRangeAtOnce = MathF.Max(1, groupSize * seconds / (GroupSeconds + seconds));
        var alight = Math.Clamp(Stat.dot.duration / Stat.cooldown, 1, inRangeAtOnce);
        return (rate * MathF.Min(1, (1 + CaughtBySplash * Stat.aoeRadius) / inRangeAtOnce)
            + Firepower.Burn(Kind, Stat, creep) * seconds * (alight - 1) / inRangeAtOnce);
    }
}
