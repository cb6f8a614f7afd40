namespace Sevenspire.Game;

// The ways in which a unit is hurt. Every one ends in Damaged, which dispatches the death.
public partial class Unit
{
    private const float OverkillFactor = 10;

    public float dmgReducMod;
    public float dmgReducVal;

    /// <summary>The shots on their way here whose damage is already settled.</summary>
    [NotCopied] public readonly List<ShootObject> incShootObj = [];

    static Unit() => App.OnReset(() => (onLifeUnitAttackedE, onDeadE) = (null, null));

    public delegate void PlayerLifeAttackedHandler(Unit unit);

    public delegate void DeadHandler(int waveID);

    public static event PlayerLifeAttackedHandler? onLifeUnitAttackedE;

    /// <summary>A creep has died; its children, if any, are already counted.</summary>
    public static event DeadHandler? onDeadE;

    /// <summary>The global factor on the damage that this kind of unit takes.</summary>
    protected virtual float DamageFactor => 1;

    public void AddIncShootObject(ShootObject shot) => incShootObj.Add(shot);

    public void RemoveIncShootObject(ShootObject shot) => incShootObj.Remove(shot);

    /// <summary>Whether the shots on their way carry enough damage to kill the unit.</summary>
    public bool PotentialKilled()
    {
        var incoming = 0f;
        foreach (var shot in incShootObj)
            incoming += shot.GetAttackInfo()?.dmgHP ?? 0;
        return incoming >= HPAttribute.HP;
    }

    public void ApplyDamage(float dmg, int dmgType = 0, bool shieldPierce = false)
    {
        if (!immunity)
            Suffer(DamageFactor * CalculateDamage(dmg, dmgType), shieldPierce);
    }

    public void ApplyShieldDamage(float dmg, int dmgType)
    {
        if (immunity)
            return;
        HPAttribute.ApplyShieldDamage(DamageFactor * CalculateDamage(dmg, dmgType));
        Damaged();
    }

    /// <summary>Takes a share of the full hit points, whatever the armour type.</summary>
    public void ApplyDamagePercentage(float dmgPercentage)
    {
        if (!immunity)
            Suffer(CalculateDamagePercentage(dmgPercentage));
    }

    /// <summary>A blow that ignores immunity and armour; only a very strong shield withstands it.</summary>
    public void Kill() => Suffer(OverkillFactor * HPAttribute.HP);

    /// <summary>Removes the shield for the rest of the unit's life.</summary>
    public void BreakShield()
    {
        HPAttribute.BreakShield();
        Damaged();
    }

    /// <summary>Kills the unit by dragging it under the ground.</summary>
    public virtual void PullDown() => Kill();

    public float CalculateDamage(float dmg, int dmgType) => Reduce(DamageTable.GetModifier(armorType, dmgType) * dmg);

    public float CalculateDamagePercentage(float share) => Reduce(HPAttribute.fullHP * share);

    /// <summary>Reacts to a hit that has been taken. A unit dies once in a life.</summary>
    public void Damaged()
    {
        if (tieToPlayerLife)
            onLifeUnitAttackedE?.Invoke(this);
        TendIfHurt();
        if (dead || scored)
            return;
        PlayHit();
        if (HPAttribute.HP > 0)
            return;
        dead = true;
        StatusChanged?.Invoke();
        Dead();
    }

    protected static void ReportDeath(int waveID) => onDeadE?.Invoke(waveID);

    /// <summary>What the unit's defences leave of a hit.</summary>
    protected virtual float Reduce(float dmg) => MathF.Max(0, dmg * Scalar.Clamp01(1 + dmgReducMod) + dmgReducVal);

    protected virtual void PlayHit() { }

    protected virtual void Dead() => ObjectPoolManager.Unspawn(Entity);

    private void Suffer(float amount, bool shieldPierce = false)
    {
        HPAttribute.ApplyDamage(amount, shieldPierce);
        Damaged();
    }
}
