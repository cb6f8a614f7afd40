namespace Sevenspire.Game;

/// <summary>A critical hit: a tower level's own values, and beside them what perks have added.</summary>
public sealed class Critical
{
    public float chance;
    public float dmgModifier;
    public float dmgBonus;

    private float perkChance;
    private float perkDmgMod = 1;
    private float perkDmgVal;

    public void AddPerkChance(float val) => perkChance += val;

    public void AddPerkDmgMod(float val) => perkDmgMod += val;

    public void AddPerkDmgVal(float val) => perkDmgVal += val;

    public float GetPerkChance() => perkChance;

    public float GetPerkDmgMod() => perkDmgMod;

    public float GetPerkDmgVal() => perkDmgVal;

    /// <summary>A copy without what perks have added.</summary>
    public Critical Clone() => new() { chance = chance, dmgModifier = dmgModifier, dmgBonus = dmgBonus };
}
