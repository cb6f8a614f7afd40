namespace Sevenspire.Tools;

/// <summary>What a tower's numbers come to against one creep.</summary>
internal static class Firepower
{
    /// <summary>The mean damage a second, with critical hits, burning and the creep's armour.</summary>
    public static float Against(UnitTower tower, TowerStat stat, UnitCreep creep)
    {
        if (tower.targetMode == (creep.flying ? _TargetMode.Ground : _TargetMode.Air))
            return 0;
        var hit = (stat.damageMin + stat.damageMax) / 2 * (1 + stat.crit.chance * stat.crit.dmgModifier);
        var burn = stat.dot.duration > 0 ? stat.dot.modifier1 / stat.dot.interval : 0;
        return (hit / stat.cooldown + burn) * DamageTable.GetModifier(creep.armorType, tower.damageType);
    }
}
