namespace Sevenspire.Game;

// The towers that do not fight, and the buffs that abilities give to towers.
public sealed partial class UnitTower
{
    [NotCopied] private readonly Aura aura = new();
    [NotCopied] private readonly List<BuffStat> abilityBuffVal = [];
    [NotCopied] private readonly List<BuffStat> abilityBuffMod = [];

    /// <summary>The ability buffs in force, added up as flat amounts.</summary>
    [NotCopied]
    private readonly BuffStat abilityBuff = new() { damageBuff = 0, cooldownBuff = 0, rangeBuff = 0, regenHP = 0 };

    protected override bool TakesBuffs => type != _TowerType.SupportTower;

    /// <summary>A buff whose numbers are flat amounts.</summary>
    public void AbilityBuffVal(BuffStat boost, float duration) =>
        Run(AbilityBuffRoutine(abilityBuffVal, boost, duration));

    /// <summary>A buff whose numbers are shares of the tower's own.</summary>
    public void AbilityBuffMod(BuffStat boost, float duration) =>
        Run(AbilityBuffRoutine(abilityBuffMod, boost, duration));

    /// <summary>Takes a support tower's buff back from every tower that holds it.</summary>
    public void UnBuffAll() => aura.Withdraw();

    /// <summary>Gives a support tower's buff to every tower in its range.</summary>
    public void ReBuffAll()
    {
        buff.buffID = towerID;
        aura.Spread(buff, Transform.Position, GetRange(), UnitSearch.Towers);
    }

    private IEnumerator<Wait> SupportRoutine()
    {
        if (shootObject != null)
            Run(SupportTowerShootRoutine());
        while (true)
        {
            if (IsWorking)
                ReBuffAll();
            else if (!built)
                UnBuffAll();
            yield return IsWorking ? Wait.Seconds(Aura.Interval) : Wait.Frame;
        }
    }

    private IEnumerator<Wait> SupportTowerShootRoutine()
    {
        while (true)
        {
            while (!built)
                yield return Wait.Frame;
            yield return Pulse();
        }
    }

    private IEnumerator<Wait> ResourceRoutine()
    {
        while (true)
        {
            while (!IsWorking)
                yield return Wait.Frame;
            if (GameControl.gameState == _GameState.Started)
            {
                var income = PerkManager.WithTowerBonus(numbers.incomes);
                GameControl.GainResource(income);
                onGainResourceE?.Invoke(new GainResourcePos(Transform.Position, income));
            }
            yield return Pulse();
        }
    }

    /// <summary>Shows that the tower is at work, and gives the wait until it does so again.</summary>
    private Wait Pulse()
    {
        PlayFireClips();
        ShowPulses(Transform.Rotation);
        return CoolDown();
    }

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
