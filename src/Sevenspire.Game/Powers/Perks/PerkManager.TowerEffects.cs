/*
 * Turns a tower perk into changes to the class's static tallies. ApplyToAllTowers adds to totals
 * shared by all towers, while ApplyToOneTower adds to the entry found for perk.towerID. A perk
 * type that a switch does not name leaves that method without effect. Amounts accumulate, so
 * applying the same perk twice counts it twice. Where a case both changes a tally and raises an
 * event, the tally changes first, so that handlers read the new total.
 */
using static Sevenspire.Game._PerkType;

namespace Sevenspire.Game;

// What perks do to all towers, or to those of one kind.
public sealed partial class PerkManager
{
    private static void ApplyToAllTowers(Perk perk)
    {
        switch (perk.type)
        {
            // The tower is added inside the guard, so the event is raised only when AddTower
            // returns true; otherwise no case matches and nothing more happens.
            case _PerkType.TowerUnlockNew when BuildManager.AddTower(perk.towerID):
                onNewTowerE?.Invoke(perk);
                break;
            case TowerBuildLevelBonus:
                // Taken as a flat, rounded number of levels, whatever perk.modTypeVal says.
                allTowerLevelBonus += Scalar.RoundToInt(perk.value[0]);
                break;
            case TowerBuffHP:
                AddTowerStat(perk, ref allTowerHPBuffValue, ref allTowerHPBuffModifier);
                onBuffAllTowerHPE?.Invoke(perk);
                break;
            case TowerBuffAttack:
                AddTowerStat(perk, ref allTowerAttackBuffValue, ref allTowerAttackBuffModifier);
                break;
            case TowerBuffDef:
                AddTowerStat(perk, ref allTowerDefBuffValue, ref allTowerDefBuffModifier);
                // Keeps the fraction from going below zero: with 0.2 tallied, a perk of -0.5 gives
                // 0, not -0.3. The flat tally has no such floor.
                allTowerDefBuffModifier = MathF.Max(0, allTowerDefBuffModifier);
                break;
            case TowerCritical:
                // Needs two entries in perk.value, the chance first and then the damage fraction.
                // Both are added as they are, without looking at modTypeVal.
                allTowerCriticalChance += perk.value[0];
                allTowerCriticalDmgModifier += perk.value[1];
                break;
            case TowerCriticalChance:
                allTowerCriticalChance += perk.value[0];
                break;
            case TowerCriticalDamage:
                AddTowerStat(perk, ref allTowerCriticalDmgValue, ref allTowerCriticalDmgModifier);
                break;
            case TowerAllCostReduction:
                AddPerResource(perk, allCostReductionValue, allCostReductionModifier);
                break;
            case TowerBuildCostReduction:
                AddPerResource(perk, buildCostReductionValue, buildCostReductionModifier);
                break;
            case TowerUpgradeCostReduction:
                AddPerResource(perk, upgradeCostReductionValue, upgradeCostReductionModifier);
                break;
        }
    }

    private static void ApplyToOneTower(Perk perk)
    {
        switch (perk.type)
        {
            case SpecificTowerLevelBonus:
                // The mode is fixed here, so perk.modTypeVal has no say in a level bonus.
                AddStat(towerLevelBonusList, _ModifierType.value);
                break;
            case SpecificTowerBuffHP:
                AddStat(towerBuffHPList, perk.modTypeVal);
                onBuffTowerHPE?.Invoke(perk);
                break;
            case SpecificTowerBuffAttack:
                AddStat(towerBuffAttackList, perk.modTypeVal);
                onBuffTowerAttE?.Invoke(perk);
                break;
            case SpecificTowerBuffDef:
                AddStat(towerBuffDefenceList, perk.modTypeVal);
                onBuffTowerDefE?.Invoke(perk);
                break;
            case SpecificTowerBuffRange:
                AddStat(towerBuffRangeList, perk.modTypeVal);
                onBuffTowerRangeE?.Invoke(perk);
                break;
            case SpecificTowerCritical:
                // Chance goes in as a percentage, while the damage follows the perk's own mode.
                // Both calls pass the whole perk.value array on.
                AddStat(towerCriticalChanceList, _ModifierType.percentage);
                AddStat(towerCriticalDamageList, perk.modTypeVal);
                onBuffTowerCritE?.Invoke(perk);
                break;
            case SpecificTowerCriticalChance:
                AddStat(towerCriticalChanceList, _ModifierType.percentage);
                onBuffTowerCritChanceE?.Invoke(perk);
                break;
            case SpecificTowerCriticalDamage:
                AddStat(towerCriticalDamageList, perk.modTypeVal);
                onBuffTowerCritDamageE?.Invoke(perk);
                break;
            case SpecificTowerAllCostReduction:
                // Writes to the same two lists as the separate build and upgrade reductions, so
                // the three types share their entries.
                AddDiscount(towerBuildCostReducList);
                AddDiscount(towerUpgradeCostReducList);
                break;
            case SpecificTowerBuildCostReduction:
                AddDiscount(towerBuildCostReducList);
                onBuildCostReducE?.Invoke(perk);
                break;
            case SpecificTowerUpgradeCostReduction:
                AddDiscount(towerUpgradeCostReducList);
                onUpgradeCostReducE?.Invoke(perk);
                break;
            case SpecificTowerStun:
                AddStat(towerStunList, _ModifierType.value);
                onStunE?.Invoke(perk);
                break;
            case SpecificTowerSlow:
                AddStat(towerSlowList, _ModifierType.value);
                onSlowE?.Invoke(perk);
                break;
        }

        void AddStat(List<TowerValue> list, _ModifierType mode)
        {
            // A tower without an entry in the list is passed over silently; the event of the
            // calling case is still raised.
            if (EntryOf(list, perk.towerID) is { } entry)
                UpdateTowerValue(entry, perk.value, mode);
        }

        void AddDiscount(List<TowerValue> list)
        {
            // Works on the perk's resource amounts and modTypeRsc, not on perk.value and
            // modTypeVal.
            if (EntryOf(list, perk.towerID) is { } entry)
                UpdateTowerValueResource(entry, perk.rsc, perk.modTypeRsc);
        }
    }

    /// <summary>
    /// Rounds flat amounts to whole numbers but adds fractions unrounded: 12.6 raises flat by 13,
    /// and 0.15 raises fraction by 0.15. The ref parameters let one method serve several pairs of
    /// tallies; any other mode changes neither.
    /// </summary>
    private static void AddTowerStat(Perk perk, ref float flat, ref float fraction)
    {
        if (perk.modTypeVal == _ModifierType.value)
            flat += Scalar.RoundToInt(perk.value[0]);
        else if (perk.modTypeVal == _ModifierType.percentage)
            fraction += perk.value[0];
    }
}
