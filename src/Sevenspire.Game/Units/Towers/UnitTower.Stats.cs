namespace Sevenspire.Game;

// The numbers that the tower fights with: those of its level, changed by perks and buffs.
public sealed partial class UnitTower
{
    private const int UnlimitedClip = -1;

    public int levelCap;
    public TowerStat baseStat = new();

    /// <summary>Levels 2, 3 and so on.</summary>
    public TowerStat[] upgradeStat = [];

    /// <summary>What upgrades apply instead while <see cref="upgradePath"/> is 1.</summary>
    public TowerStat[] upgradeStatAlt1 = [];
    public int upgradePath;

    /// <summary>The shot of a turret; the visible pulse of any other type.</summary>
    public Entity? shootObject;

    /// <summary>0 until the tower is in play.</summary>
    [NotCopied] public int level;

    /// <summary>The level's record that the numbers come from.</summary>
    [NotCopied] private TowerStat numbers = new();

    /// <summary>The level's range with the perks that the tower had when it reached the level.</summary>
    [NotCopied] private float rangeWithPerks;

    [NotCopied] private float damageMin;
    [NotCopied] private float damageMax;
    [NotCopied] private float effRange;
    [NotCopied] private float cooldown;
    [NotCopied] private int currentClip;
    [NotCopied] private Stun stun = new();
    [NotCopied] private Slow slow = new();
    [NotCopied] private Critical crit = new();
    [NotCopied] private BuffStat buff = new();

    private TowerStat[] UpgradesOnPath => upgradePath == 1 ? upgradeStatAlt1 : upgradeStat;

    public int GetLevel() => level;

    public bool IsLevelCapped() => level >= levelCap;

    public TowerStat GetBaseStat() => baseStat;

    public TowerStat GetCurrentStat() => level <= 1 ? baseStat : upgradeStat[level - 2];

    public float GetDamageMin() => WithAllBonuses(damageMin);

    public float GetDamageMax() => WithAllBonuses(damageMax);

    /// <summary>The radius in which the tower finds and attacks its targets.</summary>
    public float GetRange() => effRange + abilityBuff.rangeBuff;

    public float GetCooldown() => MathF.Max(0, cooldown - abilityBuff.cooldownBuff);

    public float GetCriticalChance() => PerkManager.allTowerCriticalChance + crit.chance + crit.GetPerkChance();

    public float GetCriticalChance(Unit unit) => unit.immuneToCrit ? 0 : GetCriticalChance();

    /// <summary>What a critical hit multiplies the damage by.</summary>
    public float GetCriticalModifier() =>
        crit.dmgModifier + PerkManager.allTowerCriticalDmgModifier + crit.GetPerkDmgMod();

    /// <summary>What a critical hit adds to the damage.</summary>
    public float GetCriticalBonus() => crit.dmgBonus + PerkManager.allTowerCriticalDmgValue + crit.GetPerkDmgVal();

    public float GetAoeRadius() => numbers.aoeRadius;

    public Stun GetStun() => stun;

    public Critical GetCritical() => crit;

    public Dot GetDot() => numbers.dot;

    public Slow GetSlow() => slow;

    public InstantKill GetInstantKill() => numbers.instantKill;

    public bool GetDamageShieldOnly() => numbers.damageShieldOnly;

    public float GetShieldBreaker() => numbers.shieldBreaker;

    public float GetShieldPiercing() => numbers.shieldPiercing;

    public int GetClipSize() => numbers.clipSize;

    public float GetReloadDuration() => numbers.reloadDuration;

    public int GetCurrentClip() => currentClip;

    public BuffStat GetBuff() => buff;

    public int[] GetIncomes() => numbers.incomes;

    /// <summary>Resizes both upgrade lists; added levels are copies of the last one.</summary>
    public void UpdateTowerUpgradeStat(int size)
    {
        (upgradeStat, upgradeStatAlt1) = (Resized(upgradeStat), Resized(upgradeStatAlt1));

        TowerStat[] Resized(TowerStat[] stats) =>
        [
            .. Enumerable.Range(0, size)
                .Select(i => i < stats.Length ? stats[i] : stats.LastOrDefault()?.Clone() ?? new TowerStat()),
        ];
    }

    protected override void OnBuffsChanged()
    {
        var factors = SupportFactors;
        (damageMin, damageMax) = (numbers.damageMin * factors.Damage, numbers.damageMax * factors.Damage);
        effRange = rangeWithPerks * factors.Range;
        cooldown = numbers.cooldown * factors.Cooldown;
        UpdateAbilityBuff();
    }

    private void InitStat()
    {
        TakeNumbers(baseStat);
        buff = baseStat.buff;
        TakeShot(baseStat);
        if (shootObject == null && type == _TowerType.TurretTower)
            shootObject = ShootObject.Fallback;
        ShowFirstModels();
    }

    private void UpgradeStat()
    {
        Log.Debug("updatenew");
        var stat = UpgradesOnPath[level - 1];
        if (type == _TowerType.SupportTower)
        {
            UnBuffAll();
            buff = stat.buff;
        }
        else if (type is not (_TowerType.Mine or _TowerType.Block))
            TakeNumbers(stat);
        TakeShot(stat);
        ShowModelsOf(stat);
        level++;
        GameControl.TowerUpgradeComplete(this);
    }

    private void TakeNumbers(TowerStat stat)
    {
        numbers = stat;
        currentClip = stat.clipSize > 0 ? stat.clipSize : UnlimitedClip;
        ApplyEffectPerks();
        ApplyRangePerks();
    }

    private void TakeShot(TowerStat stat)
    {
        shootObject = stat.shootObject?.Entity ?? shootObject;
        if (type == _TowerType.TurretTower)
            mount.MatchArcOf(shootObject);
    }

    private float WithOwnBonuses(float damage) => damage * attBuffMod + attBuffVal + abilityBuff.damageBuff;

    private float WithAllBonuses(float damage) => WithOwnBonuses(damage)
        + damage * PerkManager.allTowerAttackBuffModifier + PerkManager.allTowerAttackBuffValue;
}
