namespace Sevenspire.Game;

/// <summary>An upgrade that the player buys during a level.</summary>
public sealed class Perk
{
    /// <summary>Matches the perk with the scene's list; everywhere else a perk is known by its index.</summary>
    public int ID;
    public string name = "";
    public string desp = "";
    public Texture? icon;
    public Texture? iconUnavailable;
    public Texture? iconUnlocked;
    public string iconName = "";
    public string iconUnavailableName = "";
    public string iconUnlockedName = "";

    public _PerkType type;
    public int[] costs = [0];
    public int waveMin;
    public int perkMin;

    /// <summary>The places in the perk file of the perks that must be unlocked first.</summary>
    public List<int> prereq = [];

    public _ModifierType modTypeVal;
    public _ModifierType modTypeRsc;
    public float[] value = [];
    public float[] rsc = [];
    public int towerID = -1;
    public int abilityID = -1;

    /// <summary>The ability that <see cref="abilityID"/> replaces, when <see cref="enableAbilityS"/> is on.</summary>
    public int abilitySID = -1;
    public List<int> abilityGroup = [];

    public bool repeatable;
    public bool unlocked;

    /// <summary>Whether this level offers the perk.</summary>
    public bool enableInlvl = true;

    public int valueCount;
    public bool enableTower;
    public bool enableAbility;
    public bool enableAbilityS;
    public bool enableAbilityGroup;
    public bool enableRsc;
    public bool enableModTypeVal;
    public bool enableModTypeRsc;

    /// <summary>The perks that <see cref="prereq"/> names, whatever has left the level's list since.</summary>
    public IReadOnlyList<Perk> Prerequisites { get; internal set; } = [];

    /// <summary>One of <see cref="PerkStatus"/>. Whether the perk itself is unlocked plays no part.</summary>
    public int IsAvailable() =>
        Prerequisites.Any(needed => !needed.unlocked || !needed.enableInlvl) ? PerkStatus.NeedsPerk
        : SpawnManager.GetCurrentWaveID() < waveMin ? PerkStatus.NeedsWave
        : PerkManager.perkPoint < perkMin ? PerkStatus.NeedsPoints
        : PerkStatus.Available;

    public bool HaveSufficientResource() => GameControl.HaveSufficientResource(costs);

    public bool RequireResource() => costs.Any(cost => cost > 0);

    /// <summary>Pays for the perk and, unless it can be bought again, marks it unlocked.</summary>
    public void Unlock()
    {
        if (unlocked)
            return;
        unlocked = !repeatable;
        GameControl.SpendResource(costs);
    }

    public void UpdateCostListLength(int length) => Array.Resize(ref costs, length);

    public void UpdateRscListLength(int length) => Array.Resize(ref rsc, length);

    public void SetValueCount(int count) => Array.Resize(ref value, valueCount = count);

    /// <summary>Changes the type, and with it the number of values and the fields in use.</summary>
    public void SetType(_PerkType newType)
    {
        type = newType;
        if (PerkLayout.Of(type) is var (count, fields))
        {
            SetValueCount(count);
            enableTower = fields.HasFlag(PerkFields.Tower);
            enableAbility = fields.HasFlag(PerkFields.Ability);
            enableAbilityS = false;
            enableAbilityGroup = fields.HasFlag(PerkFields.AbilityGroup);
            enableRsc = fields.HasFlag(PerkFields.Rsc);
            enableModTypeVal = fields.HasFlag(PerkFields.ModTypeVal);
            enableModTypeRsc = fields.HasFlag(PerkFields.ModTypeRsc);
        }
        if (!enableAbilityS)
            abilitySID = -1;
        if (!enableAbilityGroup)
            abilityGroup = [];
    }

    /// <summary>A copy with its own numbers; the prerequisites and the ability group stay shared.</summary>
    public Perk Clone()
    {
        var copy = (Perk)MemberwiseClone();
        (copy.costs, copy.value, copy.rsc) = (CloneCost(), CloneValue(), CloneRsc());
        return copy;
    }

    public int[] CloneCost() => [.. costs];

    public float[] CloneValue() => [.. value];

    public float[] CloneRsc() => [.. rsc];
}
