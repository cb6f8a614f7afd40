/*
 * Numbers the effects a perk can have, grouped by what they act on. PerkManager.ApplyToAllTowers
 * switches on 0 to 10 and ApplyToOneTower on 21 to 33, so a new tower effect also needs a case in
 * one of them.
 */
namespace Sevenspire.Game;

/// <summary>What a perk does. The perk file gives a type by its number, so the order is fixed.</summary>
public enum _PerkType
{
    TowerUnlockNew = 0,
    TowerBuildLevelBonus = 1,
    TowerBuffHP = 2,
    TowerBuffAttack = 3,
    TowerBuffDef = 4,
    /// <summary>
    /// Raises chance and damage together, from two amounts; the next two types raise one each.
    /// </summary>
    TowerCritical = 5,
    TowerCriticalChance = 6,
    TowerCriticalDamage = 7,
    TowerAllCostReduction = 8,
    TowerBuildCostReduction = 9,
    TowerUpgradeCostReduction = 10,

    LifeIncreaseCap = 11,
    LifeBonus = 12,
    LifeBonusWaveCleared = 13,
    LifeRegen = 14,

    ResourceBonus = 15,
    ResourceGeneration = 16,
    ResourceGain = 17,
    ResourceGainCreepKilled = 18,
    ResourceGainWaveCleared = 19,
    ResourceGainResourceTower = 20,

    SpecificTowerLevelBonus = 21,
    SpecificTowerBuffHP = 22,
    SpecificTowerBuffAttack = 23,
    SpecificTowerBuffDef = 24,
    /// <summary>
    /// Has no counterpart among the types for all towers, and neither have stun and slow.
    /// </summary>
    SpecificTowerBuffRange = 25,
    SpecificTowerCritical = 26,
    SpecificTowerCriticalChance = 27,
    SpecificTowerCriticalDamage = 28,
    SpecificTowerAllCostReduction = 29,
    SpecificTowerBuildCostReduction = 30,
    SpecificTowerUpgradeCostReduction = 31,
    SpecificTowerStun = 32,
    SpecificTowerSlow = 33,

    EnergyRegenRate = 34,
    EnergyIncreaseCap = 35,
    EnergyCostReduction = 36,
    EnergyGainCreepKilled = 37,
    EnergyGainWaveCleared = 38,

    AbilityUnlockNew = 39,
    AbilityCost = 40,
    AbililyCooldown = 41,
}
