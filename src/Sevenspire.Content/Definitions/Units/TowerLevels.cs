/*
 * Turns the list of levels in a tower's definition into stats, in the order of the list. The first
 * level starts from harmless zeros and a later one from a clone of its predecessor, over which the
 * fields it names are written. Costs and description are exceptions that start afresh at each
 * level. Hit effects are read last.
 */
namespace Sevenspire.Content;

/// <summary>Reads the numbers of a tower's levels. Each keeps what it does not name from the one before.</summary>
internal static class TowerLevels
{
    public static TowerStat[] Read(DataNode levels)
    {
        var stat = Harmless();
        // Assigning stat inside the lambda is what chains the levels, so they must be read once
        // and in order. With range 3 at level 1 and none at level 2, level 2 also gets 3.
        TowerStat[] stats = [.. levels.Items.Select(level => stat = Read(level, stat))];
        return stats.Length > 0 ? stats : throw levels.Fault("must have at least one level");
    }

    /// <summary>
    /// Fields not set here keep the initial values of TowerStat, which a first level then inherits
    /// if it leaves them out.
    /// </summary>
    private static TowerStat Harmless() => new()
    {
        damageMin = 0,
        damageMax = 0,
        range = 0,
        clipSize = 0,
        slow = { duration = 0, slowFactor = 0 },
        dot = { duration = 0 },
        buff = { damageBuff = 0, cooldownBuff = 0, rangeBuff = 0, regenHP = 0 },
    };

    private static TowerStat Read(DataNode level, TowerStat before)
    {
        var stat = before.Clone();
        // Coins must be given at each level, and missing gems mean 0 even if the level before had
        // a gem price.
        stat.costs = [level["coins"].Int(min: 0), level.Optional("gems")?.Int(min: 0) ?? 0];
        stat.desp = level.Optional("description")?.Text ?? "";
        stat.buildDuration = level.Amount("buildTime", stat.buildDuration);
        (stat.damageMin, stat.damageMax) = level.Optional("damage")?.Span() ?? (stat.damageMin, stat.damageMax);
        stat.cooldown = level.Optional("cooldown")?.Float(UnitFields.Tiny) ?? stat.cooldown;
        stat.range = level.Amount("range", stat.range);
        stat.aoeRadius = level.Amount("splash", stat.aoeRadius);
        stat.shieldBreaker = level.Share("shieldBreak", stat.shieldBreaker);
        stat.shieldPiercing = level.Share("shieldPierce", stat.shieldPiercing);
        stat.damageShieldOnly = level.Optional("shieldOnly")?.Flag ?? before.damageShieldOnly;
        stat.buff = level.Optional("buff")?.Buff() ?? stat.buff;
        if (level.Optional("clip") is { } clip)
            (stat.clipSize, stat.reloadDuration) = (clip["size"].Int(min: 1), clip["reload"].Float(min: 0));
        // The pair is replaced as a whole: a level that names only gems has its coin income set to
        // 0, not carried over.
        if (level.Optional("income") is { } income)
            stat.incomes = [income.Optional("coins")?.Int(min: 0) ?? 0, income.Optional("gems")?.Int(min: 0) ?? 0];
        ReadHitEffects(level, stat);
        return stat;
    }

    /// <summary>
    /// A stun, slow, instant kill or burn that is named replaces the inherited one with a new
    /// object, so its numbers must be given again in full.
    /// </summary>
    private static void ReadHitEffects(DataNode level, TowerStat stat)
    {
        if (level.Optional("critical") is { } critical)
        {
            stat.crit.chance = critical["chance"].Float(0, 1);
            (stat.crit.dmgModifier, stat.crit.dmgBonus) = (critical.Amount("extra"), critical.Amount("bonus"));
        }
        if (level.Optional("stun") is { } stun)
            stat.stun = new Stun { chance = stun["chance"].Float(0, 1), duration = stun["seconds"].Float(min: 0) };
        if (level.Optional("slow") is { } slow)
            stat.slow = new Slow { slowFactor = slow["factor"].Float(0, 1), duration = slow["seconds"].Float(min: 0) };
        if (level.Optional("instantKill") is { } kill)
            stat.instantKill = new() { chance = kill["chance"].Float(0, 1), HPThreshold = kill["below"].Float(0, 1) };
        if (level.Optional("burn") is { } burn)
        {
            stat.dot = new Dot
            {
                modifier1 = burn["damage"].Float(min: 0),
                interval = burn["interval"].Float(UnitFields.Tiny),
                duration = burn["seconds"].Float(min: 0),
                stackable = burn.Says("stacks"),
            };
        }
    }
}
