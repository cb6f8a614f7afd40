namespace Sevenspire.Game;

// The timed buffs that abilities give to towers.
public sealed partial class UnitTower
{
    [NotCopied] private readonly List<BuffStat> abilityBuffVal = [];
    [NotCopied] private readonly List<BuffStat> abilityBuffMod = [];

    /// <summary>The ability buffs in force, added up as flat amounts.</summary>
    [NotCopied]
    private readonly BuffStat abilityBuff = new() { damageBuff = 0, cooldownBuff = 0, rangeBuff = 0, regenHP = 0 };

    /// <summary>A buff whose numbers are flat amounts.</summary>
    public void AbilityBuffVal(BuffStat boost, float duration) =>
        Run(AbilityBuffRoutine(abilityBuffVal, boost, duration));

    /// <summary>A buff whose numbers are shares of the tower's own.</summary>
    public void AbilityBuffMod(BuffStat boost, float duration) =>
        Run(AbilityBuffRoutine(abilityBuffMod, boost, duration));

    private IEnumerator<Wait> AbilityBuffRoutine(List<BuffStat> kind, BuffStat boost, float duration)
    {
        kind.Add(boost);
        UpdateAbilityBuff();
        for (var left = duration; left > 0; left -= Time.Delta)
        {
            var perSecond = kind == abilityBuffMod ? boost.regenHP * GetFullHP() : boost.regenHP;
            GainHP(perSecond * MathF.Min(left, Time.Delta));
            yield return Wait.Frame;
        }
        kind.Remove(boost);
        UpdateAbilityBuff();
    }

    private void UpdateAbilityBuff()
    {
        abilityBuff.damageBuff = Total(static boost => boost.damageBuff, damageMax);
        abilityBuff.cooldownBuff = Total(static boost => boost.cooldownBuff, cooldown);
        abilityBuff.rangeBuff = Total(static boost => boost.rangeBuff, numbers.range);

        float Total(Func<BuffStat, float> part, float own) => abilityBuffMod.Sum(part) * own + abilityBuffVal.Sum(part);
    }
}
