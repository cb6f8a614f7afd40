/*
 * Reads a tower's figures and words each as a sentence, or gives null where there is nothing to
 * say. TowerDescription chooses the percentage format and the order of the sentences; its Join
 * drops the nulls, so an absent fact leaves no blank line. Percent and Share do the formatting for
 * the other members, some of which pass a format of their own. No figure is stored, so each access
 * asks the tower anew.
 */
namespace Sevenspire.Game;

/// <summary>The sentences of a tower's description; each is null when it does not apply to the tower.</summary>
/// <param name="tower">The tower described.</param>
/// <param name="percentFormat">The number format of percentages.</param>
internal readonly struct TowerFacts(UnitTower tower, string percentFormat)
{
    /// <summary>
    /// The maximum decides whether there is a sentence. 5 and 5 give "Damage: 5.0", 5 and 8 give
    /// "Damage: 5.0-8.0".
    /// </summary>
    public string? Damage => (tower.GetDamageMin(), tower.GetDamageMax()) switch
    {
        (_, <= 0) => null,
        var (least, most) => least == most ? $"Damage: {least:f1}" : $"Damage: {least:f1}-{most:f1}",
    };

    public string? Cooldown =>
        tower.type != _TowerType.Mine && tower.GetCooldown() > 0 ? $"Cooldown: {tower.GetCooldown():f1}sec" : null;

    /// <summary>
    /// The type pattern with its "or" is tested as a whole before &amp;&amp;, so turrets as well as
    /// mines need a radius above 0.
    /// </summary>
    public string? Radius => tower.type is _TowerType.TurretTower or _TowerType.Mine && tower.GetAoeRadius() > 0
        ? $"AOE Radius: {tower.GetAoeRadius():f1}"
        : null;

    public string? Stun => tower.GetStun() is { chance: > 0, duration: > 0 } stun
        ? $"{Percent(stun.chance, "f0")} chance to stun target for {stun.duration:f1}sec"
        : null;

    public string? Dot => tower.GetDot() is { } dot && dot.GetTotalDamage() > 0
        ? $"Cause {dot.GetTotalDamage():f1} damage over the next {dot.duration} sec"
        : null;

    public string? Slow => tower.GetSlow() is { duration: > 0 } slow
        ? $"Slow target by {Percent(slow.slowFactor)} for {slow.duration:f1}sec"
        : null;

    /// <summary>
    /// The order matters: a kill that is off is sorted out first, then a threshold below 1 is
    /// named, as 0.3 for 30% HP. From 1 up the threshold excludes no HP and goes unmentioned.
    /// </summary>
    public string? Kill => tower.GetInstantKill() switch
    {
        var kill when !kill.IsOn() => null,
        { HPThreshold: < 1 } kill =>
            $"{Percent(kill.chance)} chance to instantly kill target with {Percent(kill.HPThreshold)} or lower HP",
        var kill => $"{Percent(kill.chance)} chance to kill target",
    };

    public string? Breaker =>
        Share("{0} chance chance to disable target's shield regeneration", tower.GetShieldBreaker());

    public string? Piercing => Share("{0} chance to bypass target's shield", tower.GetShieldPiercing());

    public string? ShieldOnly => tower.GetDamageShieldOnly() ? "damage effective against shield only" : null;

    /// <param name="spreadFormat">The number format of the range and cooldown buffs, unless the usual one.</param>
    public string?[] Buffs(string? spreadFormat = null) =>
    [
        Share("Buff damage by {0}", tower.GetBuff().damageBuff),
        Share("Buff range by {0}", tower.GetBuff().rangeBuff, spreadFormat),
        Share("Reduce CD by {0}", tower.GetBuff().cooldownBuff, spreadFormat),
        tower.GetBuff().regenHP is not 0 and var regen ? $"Renegerate HP by {regen:f1} per seconds" : null,
    ];

    /// <summary>One for each resource of which the tower yields at least that much.</summary>
    public IEnumerable<string?> Incomes(int least)
    {
        // Read into a local because a lambda in a struct cannot capture a primary constructor
        // parameter such as tower.
        var interval = tower.GetCooldown();
        // Zip pairs resources and incomes by position and stops at the shorter list. A least of 1
        // leaves out zero incomes; int.MinValue lets them through.
        return GameControl.GetResourceList().Zip(tower.GetIncomes()).Where(pair => pair.Second >= least)
            .Select(pair => $"Increase {pair.First.name} by {pair.Second} for every {interval:f1}sec");
    }

    /// <summary>Two lines, whose percentages have a format of their own.</summary>
    public string? AddCriticalLabel(string format)
    {
        // The modifier counts only above 1, the flat bonus only above 0. With "f0", 1.5 and 20
        // give "150%+20", 1 and 20 give "20", and 1 and 0 give null, so that no label appears even
        // if there is a critical chance.
        var bonus = (tower.GetCriticalModifier(), tower.GetCriticalBonus()) switch
        {
            ( > 1 and var modifier, > 0 and var flat) => $"{Percent(modifier, format)}+{flat}",
            ( > 1 and var modifier, _) => Percent(modifier, format),
            (_, > 0 and var flat) => $"{flat}",
            _ => null,
        };
        return tower.GetCriticalChance() > 0 && bonus != null
            ? $"critical chance: {Percent(tower.GetCriticalChance(), format)}\ncritical bonus: {bonus}"
            : null;
    }

    private string Percent(float fraction, string? format = null) =>
        (fraction * 100).ToString(format ?? percentFormat) + "%";

    /// <summary>
    /// Only an exact 0 means that the effect is absent; a negative share still gets its sentence.
    /// </summary>
    private string? Share(string sentence, float fraction, string? format = null) =>
        fraction == 0 ? null : string.Format(sentence, Percent(fraction, format));
}
