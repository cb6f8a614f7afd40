namespace Sevenspire.Game;

/// <summary>The timed buffs that abilities give to a tower, and what they add up to.</summary>
internal sealed class AbilityBoosts
{
    private readonly List<BuffStat> flat = [];
    private readonly List<BuffStat> shares = [];

    /// <summary>The buffs in force, added up as flat amounts.</summary>
    public BuffStat Total { get; } = new() { damageBuff = 0, cooldownBuff = 0, rangeBuff = 0, regenHP = 0 };

    /// <param name="isShare">Whether the buff's numbers are shares of the tower's own, rather than amounts.</param>
    public List<BuffStat> Of(bool isShare) => isShare ? shares : flat;

    /// <summary>Adds the buffs up against the tower's own numbers.</summary>
    public void Refigure(float damageMax, float cooldown, float range)
    {
        Total.damageBuff = Sum(static boost => boost.damageBuff, damageMax);
        Total.cooldownBuff = Sum(static boost => boost.cooldownBuff, cooldown);
        Total.rangeBuff = Sum(static boost => boost.rangeBuff, range);

        float Sum(Func<BuffStat, float> part, float own) => shares.Sum(part) * own + flat.Sum(part);
    }
}
