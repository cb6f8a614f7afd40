namespace Sevenspire.Game;

// What a hit does: rolled when it lands, or settled in an AttackInfo when the shot is fired.
public sealed partial class UnitTower
{
    /// <summary>What a settled instant kill counts beyond the full hit points, to keep the scans off.</summary>
    private const float InstantKillMargin = 10;

    /// <summary>The death clip of the creeps that it hits, when the tower's own designation is not negative.</summary>
    public int creepDeathAni = -1;

    /// <summary>The seconds after a shot's instant kill in which there is no other.</summary>
    public float instantKillCD = 3;

    private Slow? SlowOfHit => numbers.Slow.duration * numbers.Slow.slowFactor > 0 ? numbers.Slow : null;

    private Dot? DotOfHit => numbers.Record.dot.GetTotalDamage() > 0 ? numbers.Record.dot : null;

    /// <summary>A shot has landed, or a beam has ticked.</summary>
    /// <param name="pos">The centre of an area hit.</param>
    /// <param name="tgt">What was aimed at, if it is still there.</param>
    /// <param name="effect">Whether stun, slow and damage over time come with it.</param>
    /// <param name="div">The number of ticks that share one hit's damage; 0 for a whole hit.</param>
    public void HitTarget(Vec3 pos, Unit? tgt, bool effect = true, int div = 0)
    {
        var isTargetSettled = GameControl.CalculateDmgBeforeHit();
        if (numbers.Record.aoeRadius <= 0)
        {
            if (tgt is not { Entity.IsActive: true })
                return;
            if (!isTargetSettled)
                ApplyEffect(tgt, effect, div);
            GainExperience();
            return;
        }
        var units = search.Within(pos, numbers.Record.aoeRadius, maskTarget);
        for (var i = 0; i < units.Count; i++)
        {
            if (!isTargetSettled || units[i] != tgt)
                ApplyEffect(units[i], effect, div);
        }
        if (units.Count > 0)
            GainExperience();
    }

    /// <summary>The hit of a shot on one unit.</summary>
    public void ApplyEffect(Unit unit, bool effect, int div)
    {
        if (!unit.IsTargetable)
            return;
        ChooseDeathOf(unit);
        if (!arms.IsInstantKillResting && RollInstantKill(unit))
        {
            unit.Kill();
            InstantKillCD();
        }
        else
            Strike(unit, GetDamageMin(), GetDamageMax(), effect, Math.Max(1, div));
    }

    /// <summary>The hit of a pulse or mine: no instant-kill cool-down, and no all-tower attack perks.</summary>
    public void ApplyEffect(Unit unit)
    {
        ChooseDeathOf(unit);
        if (RollInstantKill(unit))
            unit.Kill();
        else
            Strike(unit, WithOwnBonuses(numbers.DamageMin), WithOwnBonuses(numbers.DamageMax), effect: true, shares: 1);
    }

    /// <summary>Settles now what a shot will do to a unit when it lands.</summary>
    public AttackInfo? GenAttackInfo(Unit? unit)
    {
        if (!unit.Exists())
            return null;
        var info = new AttackInfo { damageType = damageType };
        if (!arms.IsInstantKillResting && RollInstantKill(unit))
        {
            (info.instantKill, info.dmgHP) = (true, unit.GetFullHP() + InstantKillMargin);
            return info;
        }
        var damage = Dice.Rules.Range(GetDamageMin(), GetDamageMax());
        var total = RollCritical(unit, numbers.Record.damageShieldOnly
            ? damage * DamageTable.GetModifier(unit.armorType, damageType)
            : unit.CalculateDamage(damage, damageType));
        info.dmgShield = numbers.Record.damageShieldOnly ? total : MathF.Min(total, unit.GetCurrentShield());
        info.dmgHP = total - info.dmgShield;
        info.breakShield = RollShieldBreak(unit);
        (info.stun, info.slow, info.dot) = (numbers.Stun.IsApplicable() ? numbers.Stun : null, SlowOfHit, DotOfHit);
        return info;
    }

    internal void InstantKillCD() => arms.RestInstantKill(instantKillCD);

    private void ChooseDeathOf(Unit unit)
    {
        if (designatedDeathAni >= 0)
            unit.SetDeathAnimation(creepDeathAni);
    }

    private void Strike(Unit unit, float least, float most, bool effect, int shares)
    {
        if (RollShieldBreak(unit))
            unit.BreakShield();
        if (numbers.DamageMin > 0)
        {
            var amount = RollCritical(unit, Dice.Rules.Range(least, most)) / shares;
            if (numbers.Record.damageShieldOnly)
                unit.ApplyShieldDamage(amount, damageType);
            else
                unit.ApplyDamage(amount, damageType, Dice.Rules.Chance(numbers.Record.shieldPiercing));
        }
        if (effect && unit.GetCurrentHP() > 0)
            unit.Afflict(numbers.Stun.IsApplicable() ? numbers.Stun : null, SlowOfHit, DotOfHit, damageType);
    }

    private bool RollInstantKill(Unit unit) => numbers.Record.instantKill is var kill && kill.IsOn()
        && kill.IsApplicable(unit.GetCurrentHP(), unit.GetFullHP());

    private bool RollShieldBreak(Unit unit) =>
        unit.GetCurrentShield() > 0 && Dice.Rules.Chance(numbers.Record.shieldBreaker);

    private float RollCritical(Unit unit, float damage) =>
        Dice.Rules.Chance(GetCriticalChance(unit)) ? GetCriticalBonus() + damage * GetCriticalModifier() : damage;
}
