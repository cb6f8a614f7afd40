namespace Sevenspire.Game;

// The levels' records, and the door to the numbers that the tower fights with, which TowerNumbers keeps.
public sealed partial class UnitTower
{
    public int levelCap;
    public TowerStat baseStat = new();

    /// <summary>Levels 2, 3 and so on.</summary>
    public TowerStat[] upgradeStat = [];

    /// <summary>What upgrades apply instead while <see cref="upgradePath"/> is 1.</summary>
    public TowerStat[] upgradeStatAlt1 = [];
    public int upgradePath;

    /// <summary>The shot of a turret; the visible pulse of any other type.</summary>
    public Entity? shootObject;

    [NotCopied] private readonly TowerNumbers numbers = new();

    /// <summary>What a support tower gives to the towers round it.</summary>
    [NotCopied] private BuffStat buff = new();

    private TowerStat[] UpgradesOnPath => upgradePath == 1 ? upgradeStatAlt1 : upgradeStat;

    public int GetLevel() => level;

    public bool IsLevelCapped() => level >= levelCap;

    public TowerStat GetBaseStat() => baseStat;

    public TowerStat GetCurrentStat() => level <= 1 ? baseStat : upgradeStat[level - 2];

    public float GetDamageMin() => WithAllBonuses(numbers.DamageMin);

    public float GetDamageMax() => WithAllBonuses(numbers.DamageMax);

    /// <summary>The radius in which the tower finds and attacks its targets.</summary>
    public float GetRange() => numbers.EffRange + numbers.Boosts.Total.rangeBuff;

    public float GetCooldown() => MathF.Max(0, numbers.Cooldown - numbers.Boosts.Total.cooldownBuff);

    public float GetCriticalChance() => PerkManager.allTowerCriticalChance + Crit.chance + Crit.GetPerkChance();

    public float GetCriticalChance(Unit unit) => unit.immuneToCrit ? 0 : GetCriticalChance();

    /// <summary>What a critical hit multiplies the damage by.</summary>
    public float GetCriticalModifier() =>
        Crit.dmgModifier + PerkManager.allTowerCriticalDmgModifier + Crit.GetPerkDmgMod();

    /// <summary>What a critical hit adds to the damage.</summary>
    public float GetCriticalBonus() => Crit.dmgBonus + PerkManager.allTowerCriticalDmgValue + Crit.GetPerkDmgVal();

    public float GetAoeRadius() => numbers.Record.aoeRadius;

    public Stun GetStun() => numbers.Stun;

    public Critical GetCritical() => Crit;

    public Dot GetDot() => numbers.Record.dot;

    public Slow GetSlow() => numbers.Slow;

    public InstantKill GetInstantKill() => numbers.Record.instantKill;

    public bool GetDamageShieldOnly() => numbers.Record.damageShieldOnly;

    public float GetShieldBreaker() => numbers.Record.shieldBreaker;

    public float GetShieldPiercing() => numbers.Record.shieldPiercing;

    public int GetClipSize() => numbers.Record.clipSize;

    public float GetReloadDuration() => numbers.Record.reloadDuration;

    public int GetCurrentClip() => arms.CurrentClip;

    public BuffStat GetBuff() => buff;

    public int[] GetIncomes() => numbers.Record.incomes;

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

    protected override void OnBuffsChanged() => numbers.Support(SupportFactors);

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
        cycle.Rise();
        GameControl.TowerUpgradeComplete(this);
    }

    private void TakeNumbers(TowerStat stat)
    {
        numbers.Take(stat);
        arms.Load(stat.clipSize);
    }

    private void TakeShot(TowerStat stat)
    {
        shootObject = stat.shootObject?.Entity ?? shootObject;
        if (type == _TowerType.TurretTower)
            mount.MatchArcOf(shootObject);
    }

    private Critical Crit => numbers.Crit;

    private float WithOwnBonuses(float damage) => numbers.Perks.Damage(damage) + numbers.Boosts.Total.damageBuff;

    private float WithAllBonuses(float damage) => WithOwnBonuses(damage)
        + damage * PerkManager.allTowerAttackBuffModifier + PerkManager.allTowerAttackBuffValue;
}
