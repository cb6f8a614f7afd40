namespace Sevenspire.Game;

/// <summary>A unit's hit points and shield, and the bars that show them.</summary>
public sealed partial class UnitAttribute
{
    public float fullHPDefault = 10;
    public float fullHP = 10;
    public float HP = 10;
    public float fullShieldDefault;
    public float fullShield;
    public float shield;

    /// <summary>Shield regained per second.</summary>
    public float shieldRechargeRate = 0.5f;

    /// <summary>The seconds without a hit before the shield recharges.</summary>
    public float shieldStagger = 3;

    private float lastHitTime;
    private Transform? rootTransform;

    /// <summary>Whether there is a shield to recharge or a bar to keep turned to the camera.</summary>
    internal bool NeedsTending => shield < fullShield || overlayIsVisible;

    public void Init(Transform transform, _UnitSubClass subClass)
    {
        rootTransform = transform;
        fullHPDefault = MathF.Max(0, fullHPDefault);
        fullShieldDefault = MathF.Max(0, fullShieldDefault);
        Fill(fullHPDefault, subClass);
        MountBars(transform);
    }

    /// <summary>Fills hit points and shield for a new life; a tower's perks raise its hit points.</summary>
    public void Reset(Unit unit, _UnitSubClass subClass)
    {
        var id = unit.GetTowerPrefabID();
        Fill(id < 0 ? fullHPDefault : WithPerks(id), subClass);
        UpdateOverlay();
    }

    /// <summary>The shield takes what it can of a hit that does not pierce it.</summary>
    public void ApplyDamage(float dmg, bool shieldPierce = false)
    {
        lastHitTime = Time.Now;
        if (rootTransform != null)
            EffectOverlay.ShowDamage(rootTransform.Position, dmg);
        var absorbed = shieldPierce ? 0 : Math.Clamp(dmg, 0, shield);
        shield -= absorbed;
        HP = Math.Clamp(HP - (dmg - absorbed), 0, fullHP);
        UpdateOverlay();
    }

    public void ApplyDamage(float dmg, bool shieldPierce, UnitTower? src)
    {
        ApplyDamage(dmg, shieldPierce);
        Log.Debug($"Attack From Tower : {src?.Entity.Name}");
    }

    public void ApplyShieldDamage(float dmg) => SetShieldAfterHit(MathF.Max(0, shield - dmg));

    public void BreakShield() => SetShieldAfterHit(fullShield = 0);

    /// <summary>Heals the living.</summary>
    public void GainHP(float val)
    {
        if (HP <= 0 || (HP == fullHP && val >= 0))
            return;
        HP = MathF.Min(fullHP, HP + val);
        UpdateOverlay();
    }

    /// <summary>Raises the full and the current hit points alike.</summary>
    public void Grow(float extraHP)
    {
        fullHP += extraHP;
        HP += extraHP;
        UpdateOverlay();
    }

    internal void RechargeShield()
    {
        if (shield >= fullShield || HP <= 0 || Time.Now - lastHitTime < shieldStagger)
            return;
        shield = MathF.Min(fullShield, shield + Time.Delta * shieldRechargeRate);
        UpdateOverlay();
    }

    private void SetShieldAfterHit(float left)
    {
        (shield, lastHitTime) = (left, Time.Now);
        UpdateOverlay();
    }

    private float WithPerks(int towerID) =>
        PerkManager.allTowerHPBuffValue + PerkManager.GetTowerBuffHPVal(towerID)
        + (1 + PerkManager.allTowerHPBuffModifier + PerkManager.GetTowerBuffHPMod(towerID)) * fullHPDefault;

    private void Fill(float baseHP, _UnitSubClass subClass)
    {
        var (hpFactor, shieldFactor) = subClass switch
        {
            _UnitSubClass.Tower => (GlobalStatsModifier.TowerHP, GlobalStatsModifier.TowerShield),
            _UnitSubClass.Creep => (GlobalStatsModifier.CreepHP, GlobalStatsModifier.CreepShield),
            _ => (1f, 1f),
        };
        HP = fullHP = MathF.Max(0, hpFactor * baseHP);
        shield = fullShield = shieldFactor * fullShieldDefault;
    }
}
