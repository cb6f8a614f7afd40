/*
 * Carries out a perk's effect once it has been granted. UnlockPerk picks a method by the range in
 * which the perk's type falls, and that method adds to the static tallies, changes
 * AbilityManager's fields, calls GameControl at once or starts a routine that keeps paying.
 * Nothing here takes an effect back, so applying a perk twice adds it twice. The effects read
 * perk.value by position and rely on it being long enough for the type.
 */
using static Sevenspire.Game._PerkType;

namespace Sevenspire.Game;

// Applying a perk, and what perks do to life, resources, energy and abilities.
public sealed partial class PerkManager
{
    /// <summary>Counts a perk point and gives the perk's effect, without cost and without marking it.</summary>
    public static void UnlockPerk(Perk perk)
    {
        // Raised before the effect, so that handlers called from it already see the new count.
        // Perk.IsAvailable compares this count with perkMin.
        perkPoint++;
        switch (perk.type)
        {
            // The cases are tried from the top and compare enum numbers, so each takes what lies
            // above the one before it. The numeric order of _PerkType must keep these groups
            // together: a member moved across a limit would reach a method that has no case for
            // it.
            case <= TowerUpgradeCostReduction: ApplyToAllTowers(perk); break;
            // The type name is spelled out because this class has a method called LifeRegen, which
            // hides the imported enum member.
            case <= _PerkType.LifeRegen: ApplyToLife(perk); break;
            case <= ResourceGainResourceTower: ApplyToResources(perk); break;
            case <= SpecificTowerSlow: ApplyToOneTower(perk); break;
            default: ApplyToAbilities(perk); break;
        }
    }

    private static void ApplyToLife(Perk perk)
    {
        switch (perk.type)
        {
            // A percentage is taken of the current cap here, and of the current life in the next
            // case. An unknown mode gives null and the perk does nothing.
            case LifeIncreaseCap when LifeAmount(perk, GameControl.GetPlayerLifeCap()) is { } life:
                GameControl.OnIncreaseLifeCap(life);
                break;
            case LifeBonus when LifeAmount(perk, GameControl.GetPlayerLife()) is { } life:
                GameControl.OnGainLife(life);
                break;
            case LifeBonusWaveCleared:
                lifeBonusWaveClearChance += perk.value[0];
                lifeBonusWaveClearMax += perk.value[2];
                // The maximum must be raised first, since it limits the new minimum. From 0 and 0,
                // values of 3 and 2 give a maximum of 2 and a minimum of 2, so the range never
                // turns upside down.
                lifeBonusWaveClearMin = MathF.Min(lifeBonusWaveClearMin + perk.value[1], lifeBonusWaveClearMax);
                break;
            // The routine needs an instance to run on; without one the perk has no effect. Each
            // time the perk is applied another routine starts beside the earlier ones.
            case _PerkType.LifeRegen when perkManager.Exists():
                perkManager.Run(LifeRegen(perk));
                break;
        }
    }

    private static void ApplyToResources(Perk perk)
    {
        switch (perk.type)
        {
            case ResourceBonus:
                GameControl.GainResource(Rounded(perk.rsc));
                break;
            case _PerkType.ResourceGeneration when perkManager.Exists():
                perkManager.Run(ResourceGeneration(perk));
                break;
            case ResourceGain:
                // The chance is a number and needs ref, while the two arrays are changed in place.
                AddIncomeBonus(perk, ref rscGainChance, rscGainValue, rscGainModifier);
                break;
            case ResourceGainCreepKilled:
                AddIncomeBonus(perk, ref rscGainCreepChance, rscGainCreepValue, rscGainCreepModifier);
                break;
            case ResourceGainWaveCleared:
                AddIncomeBonus(perk, ref rscGainWaveChance, rscGainWaveValue, rscGainWaveModifier);
                break;
            case ResourceGainResourceTower:
                AddIncomeBonus(perk, ref rscGainTowerChance, rscGainTowerValue, rscGainTowerModifier);
                break;
        }
    }

    private static void ApplyToAbilities(Perk perk)
    {
        switch (perk.type)
        {
            case EnergyRegenRate:
                AddEnergyTerm(perk, ref AbilityManager.energyRateValue, ref AbilityManager.energyRateModifier);
                break;
            case EnergyIncreaseCap:
                AddEnergyTerm(perk, ref AbilityManager.energyCapValue, ref AbilityManager.energyCapModifier);
                // Called after the term is added, so that the update sees the new numbers.
                AbilityManager.UpdateEnergyCap();
                break;
            case EnergyCostReduction:
                AddEnergyTerm(perk, ref AbilityManager.energyCostValue, ref AbilityManager.energyCostModifier);
                break;
            case EnergyGainCreepKilled:
                // The chance is value[1]; value[0] is the amount, which AddEnergyTerm adds.
                AbilityManager.energyGainCreepKilledChance += perk.value[1];
                AddEnergyTerm(
                    perk, ref AbilityManager.energyGainCreepKilledVal, ref AbilityManager.energyGainCreepKilledMod);
                break;
            case EnergyGainWaveCleared:
                AbilityManager.energyGainWaveClearedChance += perk.value[1];
                AddEnergyTerm(
                    perk, ref AbilityManager.energyGainWaveClearedVal, ref AbilityManager.energyGainWaveClearedMod);
                break;
            // The guard itself grants the ability, and handlers hear of it only when that
            // succeeds.
            case AbilityUnlockNew when GrantAbility(perk):
                onNewAbilityE?.Invoke(perk);
                break;
            case AbilityCost:
                AbilityManager.ReduceAbilityCost(perk);
                break;
            case AbililyCooldown:
                AbilityManager.ReduceAbilityCD(perk);
                break;
        }
    }

    /// <summary>
    /// An upgrade needs both the switch and a valid abilitySID, whose default is -1; otherwise
    /// abilityID is added as a new ability.
    /// </summary>
    private static bool GrantAbility(Perk perk) => perk.enableAbilityS && perk.abilitySID >= 0
        ? AbilityManager.UpgradeAbility(perk.abilitySID, perk.abilityID)
        : AbilityManager.AddAbility(perk.abilityID);

    /// <summary>
    /// A percentage is a fraction of the whole: 0.1 of 20 gives 2.
    /// </summary>
    private static int? LifeAmount(Perk perk, int whole) => perk.modTypeVal switch
    {
        _ModifierType.value => Scalar.RoundToInt(perk.value[0]),
        _ModifierType.percentage => Scalar.RoundToInt(whole * perk.value[0]),
        _ => null,
    };

    /// <summary>Energy perks alone take the mode of their value from <see cref="Perk.modTypeRsc"/>.</summary>
    private static void AddEnergyTerm(Perk perk, ref float flat, ref float fraction)
    {
        if (perk.modTypeRsc == _ModifierType.value)
            flat += perk.value[0];
        else if (perk.modTypeRsc == _ModifierType.percentage)
            fraction += perk.value[0];
    }

    private static void AddIncomeBonus(Perk perk, ref float chance, int[] flat, float[] fractions)
    {
        // For income perks value[0] is the chance, and it rises whatever the mode; the amounts
        // come from rsc.
        chance += perk.value[0];
        AddPerResource(perk, flat, fractions);
    }

    private static void AddPerResource(Perk perk, int[] flat, float[] fractions)
    {
        // Flat amounts are rounded at each addition because their tally holds whole numbers, while
        // fractions are added as they are.
        if (perk.modTypeRsc == _ModifierType.value)
            CopyListValueInt(perk.rsc, flat);
        else if (perk.modTypeRsc == _ModifierType.percentage)
            CopyListValueFloat(perk.rsc, fractions);
    }
}
