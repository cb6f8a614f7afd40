/*
 * Maps each perk type to the number of values it takes and the optional fields that apply to it.
 * PerkFile.ReadPerk uses the number as a minimum when it reads a perk, while Perk.SetType resizes
 * the values to exactly that number and turns the flags into the perk's enable switches. A new
 * type needs an arm in Of, or both callers treat it as a number without a layout and leave its
 * values and switches unchecked and unchanged.
 */
using static Sevenspire.Game._PerkType;

namespace Sevenspire.Game;

/// <summary>The optional fields of a <see cref="Perk"/>.</summary>
[Flags]
public enum PerkFields
{
    /// <summary>
    /// Each field has a bit of its own, so that sets combine and HasFlag can test them: Tower with
    /// ModTypeVal is 17. HasFlag(None) is true for any set.
    /// </summary>
    None = 0,
    Tower = 1,
    Ability = 2,
    AbilityGroup = 4,
    Rsc = 8,
    ModTypeVal = 16,
    ModTypeRsc = 32,
}

/// <summary>How many values a type of perk takes, and which other fields a designer fills in for it.</summary>
public readonly record struct PerkLayout(int ValueCount, PerkFields Fields)
{
    /// <summary>
    /// Per-resource amounts that need a mode, because modTypeRsc decides whether they count as flat
    /// amounts or fractions.
    /// </summary>
    private const PerkFields ScaledRsc = PerkFields.Rsc | PerkFields.ModTypeRsc;

    /// <summary>Null for a number that is no type.</summary>
    public static PerkLayout? Of(_PerkType type) => type switch
    {
        _PerkType.TowerUnlockNew => new(0, PerkFields.Tower),
        TowerBuildLevelBonus or TowerCriticalChance or EnergyRegenRate => new(1, PerkFields.None),
        TowerCritical => new(2, PerkFields.None),
        TowerBuffHP or TowerBuffAttack or TowerBuffDef or TowerCriticalDamage or LifeIncreaseCap or LifeBonus
            or EnergyIncreaseCap or EnergyCostReduction => new(1, PerkFields.ModTypeVal),
        TowerAllCostReduction or TowerBuildCostReduction or TowerUpgradeCostReduction => new(0, ScaledRsc),
        LifeBonusWaveCleared or LifeRegen => new(3, PerkFields.None),
        ResourceBonus => new(0, PerkFields.Rsc),
        ResourceGeneration => new(2, PerkFields.Rsc),
        ResourceGain or ResourceGainCreepKilled or ResourceGainWaveCleared or ResourceGainResourceTower =>
            new(1, ScaledRsc),
        SpecificTowerLevelBonus or SpecificTowerCriticalChance => new(1, PerkFields.Tower),
        SpecificTowerBuffHP or SpecificTowerBuffAttack or SpecificTowerBuffDef or SpecificTowerBuffRange
            or SpecificTowerCriticalDamage => new(1, PerkFields.Tower | PerkFields.ModTypeVal),
        SpecificTowerCritical or SpecificTowerStun or SpecificTowerSlow => new(2, PerkFields.Tower),
        SpecificTowerAllCostReduction or SpecificTowerBuildCostReduction or SpecificTowerUpgradeCostReduction =>
            new(0, PerkFields.Tower | ScaledRsc),
        EnergyGainCreepKilled or EnergyGainWaveCleared => new(2, PerkFields.ModTypeVal),
        AbilityUnlockNew => new(0, PerkFields.Ability),
        AbilityCost or AbililyCooldown => new(1, PerkFields.AbilityGroup | PerkFields.ModTypeVal),
        _ => null,
    };
}
