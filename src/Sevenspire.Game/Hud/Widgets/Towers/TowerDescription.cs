/*
 * Turns a tower's stats into the text of the info panel. Of picks by type: support towers list
 * buffs, resource towers list incomes, and other types get attack figures, then effects, then
 * shield traits. The helpers yield a piece only for a stat that is in force, and Of joins the
 * pieces without a separator, so they carry their own line breaks. Effects is the exception: Of
 * adds a blank line after each of its entries. The text may end in line breaks, which
 * WidgetTowerInfo trims.
 */
namespace Sevenspire.Game;

/// <summary>Puts into words what a tower does.</summary>
public static class TowerDescription
{
    public static string Of(UnitTower tower) => string.Concat(tower.type switch
    {
        _TowerType.SupportTower => Buffs(tower.GetBuff()),
        _TowerType.ResourceTower => Incomes(tower),
        _ => [.. Attack(tower), "\n", .. Effects(tower).Select(line => $"{line}\n\n"), .. AgainstShields(tower)],
    });

    /// <summary>
    /// Takes a fraction, so 0.25 becomes "25%"; digits after the point are rounded off.
    /// </summary>
    private static string Percent(float fraction) => $"{fraction * 100:f0}%";

    private static IEnumerable<string> Buffs(BuffStat buff)
    {
        if (buff.damageBuff != 0)
            yield return $" - Buff damage by {Percent(buff.damageBuff)}\n\n";
        if (buff.rangeBuff != 0)
            yield return $" - Buff range by {Percent(buff.rangeBuff)}\n\n";
        if (buff.cooldownBuff != 0)
            yield return $" - Reduce CD by {Percent(buff.cooldownBuff)}\n\n";
        if (buff.regenHP != 0)
            yield return $" - Renegerate HP by {buff.regenHP:f1} per seconds\n\n";
    }

    /// <summary>
    /// Pairs resources with incomes by position, so both must come in the same order; zero incomes
    /// are left out.
    /// </summary>
    private static IEnumerable<string> Incomes(UnitTower tower) =>
        from pair in GameControl.GetResourceList().Zip(tower.GetIncomes())
        where pair.Second > 0
        select $"Increase {pair.First.name} by {pair.Second:0} for every {tower.GetCooldown():f1}sec\n\n";

    private static IEnumerable<string> Attack(UnitTower tower)
    {
        var (least, most) = (tower.GetDamageMin(), tower.GetDamageMax());
        if (most > 0)
            yield return least == most ? $"Damage: {least:f1}\n" : $"Damage: {least:f1}-{most:f1}\n";
        if (tower.type != _TowerType.Mine && tower.GetCooldown() > 0)
            yield return $"Cooldown: {tower.GetCooldown():f1}sec\n";
        // The type pattern binds as a whole before the &&, so the radius must be positive for
        // turrets and mines alike.
        if (tower.type is _TowerType.TurretTower or _TowerType.Mine && tower.GetAoeRadius() > 0)
            yield return $"AOE Radius: {tower.GetAoeRadius():f1}\n";
    }

    private static IEnumerable<string> Effects(UnitTower tower)
    {
        if (tower.GetCriticalChance() > 0 && CriticalBonus(tower) is { } bonus)
            yield return $"critical chance: {Percent(tower.GetCriticalChance())}\ncritical bonus: {bonus}";
        if (tower.GetStun() is { chance: > 0, duration: > 0 } stun)
            yield return $"{Percent(stun.chance)} chance to stun target for {stun.duration:f1}sec";
        if (tower.GetDot() is { } dot && dot.GetTotalDamage() > 0)
            yield return $"Cause {dot.GetTotalDamage():f1} damage over the next {dot.duration} sec";
        if (tower.GetSlow() is { duration: > 0 } slow)
            yield return $"Slow target by {Percent(slow.slowFactor)} for {slow.duration:f1}sec";
        if (tower.GetInstantKill() is { } kill && kill.IsOn())
        {
            // A threshold of 1 or more means full HP or above, so the condition is dropped from
            // the sentence.
            yield return kill.HPThreshold < 1
                ? $"{Percent(kill.chance)} chance to instantly kill target with {Percent(kill.HPThreshold)} or lower HP"
                : $"{Percent(kill.chance)} chance to kill target";
        }
    }

    /// <summary>
    /// A modifier counts above 1 and a flat bonus above 0: 1.5 with 10 gives "150%+10", 1.5 alone
    /// "150%", 10 alone "10". Null when neither counts, and then Effects leaves out the chance too.
    /// </summary>
    private static string? CriticalBonus(UnitTower tower) =>
        (tower.GetCriticalModifier(), tower.GetCriticalBonus()) switch
        {
            ( > 1 and var modifier, > 0 and var bonus) => $"{Percent(modifier)}+{bonus}",
            ( > 1 and var modifier, _) => Percent(modifier),
            (_, > 0 and var bonus) => $"{bonus}",
            _ => null,
        };

    private static IEnumerable<string> AgainstShields(UnitTower tower)
    {
        if (tower.GetShieldBreaker() > 0)
            yield return $"{Percent(tower.GetShieldBreaker())} chance chance to disable target's shield regeneration\n\n";
        if (tower.GetShieldPiercing() > 0)
            yield return $"{Percent(tower.GetShieldPiercing())} chance to bypass target's shield\n\n";
        if (tower.GetDamageShieldOnly())
            yield return "damage effective against shield only\n\n";
    }
}
