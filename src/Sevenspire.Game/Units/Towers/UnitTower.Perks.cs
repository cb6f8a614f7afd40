namespace Sevenspire.Game;

// The perks for this kind of tower: read from the tallies at creation, then followed through their events.
public sealed partial class UnitTower
{
    /// <summary>Takes the perks as they stand now; a second call adds nothing.</summary>
    public void InitPerkParameters()
    {
        numbers.Perks.Read(prefabID);
        numbers.TakePerks();
    }

    /// <summary>A sample shows the wider range at once; a tower in play gets it with its next upgrade.</summary>
    public void OnPerkBuffTowerRange(Perk perk)
    {
        // A sample that is on show hears of the perk twice: from the event and from the build manager.
        if (level < 1)
            InitPerkParameters();
        else
            Follow(perk, numbers.Perks.AddRange);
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

    private void OnPerkBuffAllTowerHP(Perk perk) => HPAttribute.Grow(
        perk.value[0] * (perk.modTypeVal == _ModifierType.percentage ? HPAttribute.fullHPDefault : 1));

    private void OnPerkBuffTowerHP(Perk perk)
    {
        if (perk.towerID == prefabID)
            OnPerkBuffAllTowerHP(perk);
    }

    private void OnPerkBuffTowerAtt(Perk perk) => Follow(perk, numbers.Perks.AddAttack);

    private void OnPerkBuffTowerDef(Perk perk) =>
        Follow(perk, defence => TowerPerks.Add(defence, ref dmgReducVal, ref dmgReducMod));

    private void OnPerkBuffTowerCritChance(Perk perk) => Follow(perk, numbers.Perks.AddCritChance);

    private void OnPerkBuffTowerCritDamage(Perk perk) => Follow(perk, numbers.Perks.AddCritDamage);

    private void OnPerkStun(Perk perk) => Follow(perk, numbers.Perks.AddStun);

    private void OnPerkSlow(Perk perk) => Follow(perk, numbers.Perks.AddSlow);

    /// <summary>Takes a perk for this kind of tower; its effects count at once.</summary>
    private void Follow(Perk perk, Action<Perk> take)
    {
        if (perk.towerID != prefabID)
            return;
        take(perk);
        numbers.RefreshEffects();
    }
}
