namespace Sevenspire.Game;

/// <summary>What the perks for one kind of tower add to its numbers: read from the tallies, then followed.</summary>
internal sealed class TowerPerks
{
    private float attBuffMod = 1;
    private float attBuffVal;
    private float rangeBuffMod = 1;
    private float rangeBuffVal;
    private float perkCritChance;
    private float perkCritDmgMod;
    private float perkCritDmgVal;
    private float perkStunChance;
    private float perkStunDuration;
    private float perkSlowDuration;
    private float perkSlowFactor;

    /// <summary>Takes the perks as they stand now, in place of what was taken before.</summary>
    public void Read(int prefabID)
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
    }

    /// <summary>The damage with this kind's own attack perks.</summary>
    public float Damage(float damage) => damage * attBuffMod + attBuffVal;

    public float Range(float range) => range * rangeBuffMod + rangeBuffVal;

    /// <summary>Adds the effect perks to copies of a level's records.</summary>
    public void AddTo(Stun stun, Slow slow, Critical crit)
    {
        stun.chance += perkStunChance;
        stun.duration += perkStunDuration;
        slow.duration += perkSlowDuration;
        slow.slowFactor += perkSlowFactor;
        crit.AddPerkChance(perkCritChance);
        crit.AddPerkDmgMod(perkCritDmgMod);
        crit.AddPerkDmgVal(perkCritDmgVal);
    }

    public void AddAttack(Perk perk) => Add(perk, ref attBuffVal, ref attBuffMod);

    public void AddRange(Perk perk) => Add(perk, ref rangeBuffVal, ref rangeBuffMod);

    public void AddCritChance(Perk perk) => Add(perk, ref perkCritChance, ref perkCritChance);

    public void AddCritDamage(Perk perk) => Add(perk, ref perkCritDmgVal, ref perkCritDmgMod);

    public void AddStun(Perk perk) => AddBoth(perk, ref perkStunChance, ref perkStunDuration);

    public void AddSlow(Perk perk) => AddBoth(perk, ref perkSlowDuration, ref perkSlowFactor);

    /// <summary>Adds a perk to the flat or the fractional bonus, as its mode says.</summary>
    public static void Add(Perk perk, ref float flat, ref float share)
    {
        if (perk.modTypeVal == _ModifierType.value)
            flat += perk.value[0];
        else if (perk.modTypeVal == _ModifierType.percentage)
            share += perk.value[0];
    }

    private static (float, float) Pair(float[] values) => values is [var first, var second] ? (first, second) : (0, 0);

    private static void AddBoth(Perk perk, ref float first, ref float second)
    {
        first += perk.value[0];
        second += perk.value.ElementAtOrDefault(1);
    }
}
