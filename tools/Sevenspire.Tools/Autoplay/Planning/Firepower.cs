namespace Sevenspire.Tools;

/// <summary>What a tower's numbers come to against one creep.</summary>
internal static class Firepower
{
    /// <summary>
    /// The mean damage a second, with critical hits, burning and the creep's armour. A hit that may break a shield
    /// for good is worth that share of the shield as well, in the measure that the shield stands between it and the
    /// creep's hit points.
    /// </summary>
    public static float Against(UnitTower tower, TowerStat stat, UnitCreep creep)
    {
        if (!Reaches(tower, creep))
            return 0;
        var hit = (stat.damageMin + stat.damageMax) / 2 * (1 + stat.crit.chance * stat.crit.dmgModifier);
        var modifier = DamageTable.GetModifier(creep.armorType, tower.damageType);
        var shield = creep.GetFullShield();
        var broken = shield > 0 ? stat.shieldBreaker * shield * shield / creep.GetTotalHPNShield() : 0;
        return hit / stat.cooldown * modifier + Burn(tower, stat, creep) + broken / stat.cooldown;
    }

    /// <summary>The damage a second that a burn does to one creep that it has set alight, with the creep's armour.</summary>
    public static float Burn(UnitTower tower, TowerStat stat, UnitCreep creep) =>
        stat.dot.duration > 0 && Reaches(tower, creep)
            ? stat.dot.modifier1 / stat.dot.interval * DamageTable.GetModifier(creep.armorType, tower.damageType)
            : 0;

    private static bool Reaches(UnitTower tower, UnitCreep creep) =>
        tower.targetMode != (creep.flying ? _TargetMode.Ground : _TargetMode.Air);
}
