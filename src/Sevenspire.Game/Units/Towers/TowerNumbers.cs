namespace Sevenspire.Game;

/// <summary>The numbers that a tower fights with: those of its level, changed by perks and buffs.</summary>
internal sealed class TowerNumbers
{
    /// <summary>The level's range with the perks that the tower had when it reached the level.</summary>
    private float rangeWithPerks;
    private BuffFactors support = new(1, 1, 1);

    public TowerPerks Perks { get; } = new();

    public AbilityBoosts Boosts { get; } = new();

    /// <summary>The level's record that the numbers come from.</summary>
    public TowerStat Record { get; private set; } = new();

    public float DamageMin { get; private set; }

    public float DamageMax { get; private set; }

    /// <summary>The radius in which the tower finds and attacks its targets, without ability buffs.</summary>
    public float EffRange { get; private set; }

    public float Cooldown { get; private set; }

    public Stun Stun { get; private set; } = new();

    public Slow Slow { get; private set; } = new();

    public Critical Crit { get; private set; } = new();

    /// <summary>Takes a level's record, with the perks as they stand.</summary>
    public void Take(TowerStat stat)
    {
        Record = stat;
        TakePerks();
    }

    /// <summary>Works the perks into the numbers again, the range among them.</summary>
    public void TakePerks()
    {
        RefreshEffects();
        rangeWithPerks = Perks.Range(Record.range);
        Refigure();
    }

    /// <summary>The level's records stay as they are, so that the perks carry over from level to level.</summary>
    public void RefreshEffects()
    {
        (Stun, Slow, Crit) = (Record.stun.Clone(), Record.slow.Clone(), Record.crit.Clone());
        Perks.AddTo(Stun, Slow, Crit);
    }

    /// <summary>Works the support buffs in force into the numbers.</summary>
    public void Support(BuffFactors factors)
    {
        support = factors;
        Refigure();
    }

    public void RefigureBoosts() => Boosts.Refigure(DamageMax, Cooldown, Record.range);

    private void Refigure()
    {
        (DamageMin, DamageMax) = (Record.damageMin * support.Damage, Record.damageMax * support.Damage);
        EffRange = rangeWithPerks * support.Range;
        Cooldown = Record.cooldown * support.Cooldown;
        RefigureBoosts();
    }
}
