namespace Sevenspire.Game;

public enum _UnitSubClass { None, Creep, Tower }

/// <summary>Anything with hit points. Every hit ends in <see cref="Damaged"/>, which dispatches the death.</summary>
public partial class Unit : Component
{
    private const float OverkillFactor = 10;

    /// <summary>The template's ID in the tower or creep list.</summary>
    public int prefabID = -1;
    public string unitName = "unit";
    public Texture? icon;
    public string iconName = "";
    public UnitAttribute HPAttribute = new();
    public int damageType;
    public int armorType;
    public bool immuneToCrit;

    /// <summary>The size class by which a shot chooses its hit effect.</summary>
    public float size = 1;

    /// <summary>What shots and turrets aim at; the unit's own transform when not set.</summary>
    public Transform? targetPointT;

    /// <summary>The unit stands for the player's life, so every hit on it is reported.</summary>
    public bool tieToPlayerLife;

    public float dmgReducMod;
    public float dmgReducVal;

    /// <summary>The death clip that a tower's hit has chosen; negative for any.</summary>
    public int designatedDeathAni = -1;

    [NotCopied] public bool dead;

    /// <summary>The unit has reached the goal, and can no longer die.</summary>
    [NotCopied] public bool scored;

    /// <summary>The shots on their way here whose damage is already settled.</summary>
    [NotCopied] public readonly List<ShootObject> incShootObj = [];

    [NotCopied] private bool isInitialised;
    [NotCopied] private Routine? tending;

    static Unit() => App.OnReset(() => (onLifeUnitAttackedE, onDeadE) = (null, null));

    public delegate void PlayerLifeAttackedHandler(Unit unit);

    public delegate void DeadHandler(int waveID);

    public static event PlayerLifeAttackedHandler? onLifeUnitAttackedE;

    /// <summary>A creep has died; its children, if any, are already counted.</summary>
    public static event DeadHandler? onDeadE;

    public virtual _UnitSubClass subClass => _UnitSubClass.None;

    /// <summary>Whether the unit is in play and worth attacking.</summary>
    public bool IsTargetable => Entity.IsActive && HPAttribute.HP > 0 && !scored;

    public Vec3 AimPoint => GetTargetT().Position;

    /// <summary>The global factor on the damage that this kind of unit takes.</summary>
    protected virtual float DamageFactor => 1;

    /// <summary>Begins a life: full hit points and shield, no status effect, no shot on its way.</summary>
    public virtual void Init()
    {
        isInitialised = true;
        dead = scored = false;
        incShootObj.Clear();
        ClearStatus();
        HPAttribute.Reset(this, subClass);
        TendIfHurt();
    }

    public float GetFullHP() => HPAttribute.fullHP;

    public float GetCurrentHP() => HPAttribute.HP;

    public float GetFullShield() => HPAttribute.fullShield;

    public float GetCurrentShield() => HPAttribute.shield;

    public float GetTotalHPNShield() => HPAttribute.HP + HPAttribute.shield;

    public void SetFullHP(float hp) => HPAttribute.fullHPDefault = HPAttribute.fullHP = HPAttribute.HP = hp;

    public void SetFullShield(float shield) =>
        HPAttribute.fullShieldDefault = HPAttribute.fullShield = HPAttribute.shield = shield;

    public void GainHP(float val) => HPAttribute.GainHP(val);

    public Transform GetTargetT() => targetPointT ?? Transform;

    public bool IsDead() => dead;

    public void SetDeathAnimation(int aniID) => designatedDeathAni = aniID;

    public int GetTowerPrefabID() => subClass == _UnitSubClass.Tower ? prefabID : -1;

    /// <summary>How far a creep has come along its route; 0 for anything else.</summary>
    public virtual float GetDistanceMovedCreep() => 0;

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
        Flinch();
        if (HPAttribute.HP > 0)
            return;
        dead = true;
        StatusChanged?.Invoke();
        Dead();
    }

    protected static void ReportDeath(int waveID) => onDeadE?.Invoke(waveID);

    /// <summary>What the unit's defences leave of a hit.</summary>
    protected virtual float Reduce(float dmg) => MathF.Max(0, dmg * Scalar.Clamp01(1 + dmgReducMod) + dmgReducVal);

    protected virtual void Flinch() { }

    protected virtual void Dead() => ObjectPoolManager.Unspawn(Entity);

    protected override void OnCreate()
    {
        HPAttribute.Init(Transform, subClass);
        UnitUtility.DestroyColliderRecursively(Transform);
    }

    // A spawned creep has begun its life before its first frame, and may already have been hit.
    protected override void OnStart()
    {
        if (!isInitialised)
            Init();
    }

    /// <summary>An unhurt unit has no shield to recharge and no bar to turn, and costs a frame nothing.</summary>
    private void TendIfHurt()
    {
        if (HPAttribute.NeedsTending && tending is not { IsRunning: true })
            tending = Run(Tend());
    }

    private IEnumerator<Wait> Tend()
    {
        HPAttribute.TurnBarsToCamera();
        while (HPAttribute.NeedsTending)
        {
            yield return Wait.Frame;
            HPAttribute.RechargeShield();
            HPAttribute.TurnBarsToCamera();
        }
    }

    private void Suffer(float amount, bool shieldPierce = false)
    {
        HPAttribute.ApplyDamage(amount, shieldPierce);
        Damaged();
    }
}
