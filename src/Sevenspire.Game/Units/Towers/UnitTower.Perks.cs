namespace Sevenspire.Game;

// The perks for this kind of tower: read from the tallies at creation, then followed through their events.
public sealed partial class UnitTower
{
    [NotCopied] private float attBuffMod = 1;
    [NotCopied] private float attBuffVal;
    [NotCopied] private float rangeBuffMod = 1;
    [NotCopied] private float rangeBuffVal;
    [NotCopied] private float perkCritChance;
    [NotCopied] private float perkCritDmgMod;
    [NotCopied] private float perkCritDmgVal;
    [NotCopied] private float perkStunChance;
    [NotCopied] private float perkStunDuration;
    [NotCopied] private float perkSlowDuration;
    [NotCopied] private float perkSlowFactor;

    /// <summary>Takes the perks as they stand now; a second call adds nothing.</summary>
    public void InitPerkParameters()
    {
        attBuffMod = 1 + PerkManager.GetTowerBuffAttMod(prefabID);
        attBuffVal = PerkManager.GetTowerBuffAttVal(prefabID);
        rangeBuffMod = 1 + PerkManager.GetTowerRangeExMod(prefabID);
        rangeBuffVal = PerkManager.GetTowerRangeExVal(prefabID);
        perkCritChance = PerkManager.GetTowerCritChance(prefabID);
        perkCritDmgMod = PerkManager.GetTowerCritDamageMod(prefabID);
        perkCritDmgVal = PerkManager.GetTowerCritDamageVal(prefabID);
        (perkStunChance, perkStunDuration) = Pair(PerkManager.GetTowerStun(prefabID));
        (perkSlowDuration, perkSlowFactor) = Pair(PerkManager.GetTowerSlow(prefabID));
        ApplyEffectPerks();
        ApplyRangePerks();
    }

    /// <summary>A sample shows the wider range at once; a tower in play gets it with its next upgrade.</summary>
    public void OnPerkBuffTowerRange(Perk perk)
    {
        // A sample that is on show hears of the perk twice: from the event and from the build manager.
        if (level < 1)
            InitPerkParameters();
        else
            Add(perk, ref rangeBuffVal, ref rangeBuffMod);
    }

    protected override void OnEnable()
    {
        PerkManager.onBuffAllTowerHPE += OnPerkBuffAllTowerHP;
        PerkManager.onBuffTowerHPE += OnPerkBuffTowerHP;
        PerkManager.onBuffTowerDefE += OnPerkBuffTowerDef;
        PerkManager.onBuffTowerAttE += OnPerkBuffTowerAtt;
        PerkManager.onBuffTowerRangeE += OnPerkBuffTowerRange;
        PerkManager.onBuffTowerCritE += OnPerkBuffTowerCritChance;
        PerkManager.onBuffTowerCritChanceE += OnPerkBuffTowerCritChance;
        PerkManager.onBuffTowerCritDamageE += OnPerkBuffTowerCritDamage;
        PerkManager.onStunE += OnPerkStun;
        PerkManager.onSlowE += OnPerkSlow;
    }

    protected override void OnDisable()
    {
        PerkManager.onBuffAllTowerHPE -= OnPerkBuffAllTowerHP;
        PerkManager.onBuffTowerHPE -= OnPerkBuffTowerHP;
        PerkManager.onBuffTowerDefE -= OnPerkBuffTowerDef;
        PerkManager.onBuffTowerAttE -= OnPerkBuffTowerAtt;
        PerkManager.onBuffTowerRangeE -= OnPerkBuffTowerRange;
        PerkManager.onBuffTowerCritE -= OnPerkBuffTowerCritChance;
        PerkManager.onBuffTowerCritChanceE -= OnPerkBuffTowerCritChance;
        PerkManager.onBuffTowerCritDamageE -= OnPerkBuffTowerCritDamage;
        PerkManager.onStunE -= OnPerkStun;
        PerkManager.onSlowE -= OnPerkSlow;
    }

    private static (float, float) Pair(float[] values) => values is [var first, var second] ? (first, second) : (0, 0);

    /// <summary>The level's records stay as they are, so that the perks carry over from level to level.</summary>
    private void ApplyEffectPerks()
    {
        (stun, slow, crit) = (numbers.stun.Clone(), numbers.slow.Clone(), numbers.crit.Clone());
        stun.chance += perkStunChance;
        stun.duration += perkStunDuration;
        slow.duration += perkSlowDuration;
        slow.slowFactor += perkSlowFactor;
        crit.AddPerkChance(perkCritChance);
        crit.AddPerkDmgMod(perkCritDmgMod);
        crit.AddPerkDmgVal(perkCritDmgVal);
    }

    private void ApplyRangePerks()
    {
        rangeWithPerks = numbers.range * rangeBuffMod + rangeBuffVal;
        OnBuffsChanged();
    }

    private void OnPerkBuffAllTowerHP(Perk perk) => HPAttribute.Grow(
        perk.value[0] * (perk.modTypeVal == _ModifierType.percentage ? HPAttribute.fullHPDefault : 1));

    private void OnPerkBuffTowerHP(Perk perk)
    {
        if (perk.towerID == prefabID)
            OnPerkBuffAllTowerHP(perk);
    }

    private void OnPerkBuffTowerAtt(Perk perk) => Add(perk, ref attBuffVal, ref attBuffMod);

    private void OnPerkBuffTowerDef(Perk perk) => Add(perk, ref dmgReducVal, ref dmgReducMod);

    private void OnPerkBuffTowerCritChance(Perk perk) => Add(perk, ref perkCritChance, ref perkCritChance);

    private void OnPerkBuffTowerCritDamage(Perk perk) => Add(perk, ref perkCritDmgVal, ref perkCritDmgMod);

    private void OnPerkStun(Perk perk) => AddBoth(perk, ref perkStunChance, ref perkStunDuration);

    private void OnPerkSlow(Perk perk) => AddBoth(perk, ref perkSlowDuration, ref perkSlowFactor);

    /// <summary>Adds a perk for this kind of tower to the flat or the fractional bonus, as its mode says.</summary>
    private void Add(Perk perk, ref float flat, ref float share)
    {
        if (perk.towerID != prefabID)
            return;
        if (perk.modTypeVal == _ModifierType.value)
            flat += perk.value[0];
        else if (perk.modTypeVal == _ModifierType.percentage)
            share += perk.value[0];
        ApplyEffectPerks();
    }

    private void AddBoth(Perk perk, ref float first, ref float second)
    {
        if (perk.towerID != prefabID)
            return;
        first += perk.value[0];
        second += perk.value.ElementAtOrDefault(1);
        ApplyEffectPerks();
    }
}
