/*
 * Answers questions about perk bonuses by a tower's prefabID, without changing any tally. Flat and
 * Fraction read the first number of an entry's val or mod, and the cost queries read its
 * per-resource arrays. The GetTotal methods join the reductions for all towers with the tower's
 * own, while the GetAll methods leave the tower's own out. Missing entries give 0 or an empty
 * array, so callers need no null check but must not assume a length.
 */
using System.Numerics;

namespace Sevenspire.Game;

// What towers ask of the tallies. A tower without an entry has no bonus.
public sealed partial class PerkManager
{
    /// <summary>
    /// Levels are kept as floats like the other bonuses, and the cast drops any fraction.
    /// </summary>
    public static int GetTowerLevelBonus(int prefabID) => (int)Flat(towerLevelBonusList, prefabID);

    public static float GetTowerBuffHPVal(int prefabID) => Flat(towerBuffHPList, prefabID);

    public static float GetTowerBuffHPMod(int prefabID) => Fraction(towerBuffHPList, prefabID);

    public static float GetTowerBuffAttVal(int prefabID) => Flat(towerBuffAttackList, prefabID);

    public static float GetTowerBuffAttMod(int prefabID) => Fraction(towerBuffAttackList, prefabID);

    public static float GetTowerBuffDefVal(int prefabID) => Flat(towerBuffDefenceList, prefabID);

    public static float GetTowerBuffDefMod(int prefabID) => Fraction(towerBuffDefenceList, prefabID);

    public static float GetTowerRangeExVal(int prefabID) => Flat(towerBuffRangeList, prefabID);

    public static float GetTowerRangeExMod(int prefabID) => Fraction(towerBuffRangeList, prefabID);

    public static float GetTowerCritDamageVal(int prefabID) => Flat(towerCriticalDamageList, prefabID);

    public static float GetTowerCritDamageMod(int prefabID) => Fraction(towerCriticalDamageList, prefabID);

    /// <summary>
    /// Read from the fractions; an amount stored as flat in this list would not show up here.
    /// </summary>
    public static float GetTowerCritChance(int prefabID) => Fraction(towerCriticalChanceList, prefabID);

    /// <summary>
    /// Hands out the entry's own array and not a copy, so a caller that writes to it changes the
    /// tally. The same holds for the next three queries and for stun and slow.
    /// </summary>
    public static float[] GetTowerBuildCostReducVal(int prefabID) =>
        EntryOf(towerBuildCostReducList, prefabID)?.rscVal ?? [];

    public static float[] GetTowerBuildCostReducMod(int prefabID) =>
        EntryOf(towerBuildCostReducList, prefabID)?.rscMod ?? [];

    public static float[] GetTowerUpgradeCostReducVal(int prefabID) =>
        EntryOf(towerUpgradeCostReducList, prefabID)?.rscVal ?? [];

    public static float[] GetTowerUpgradeCostReducMod(int prefabID) =>
        EntryOf(towerUpgradeCostReducList, prefabID)?.rscMod ?? [];

    /// <summary>The added stun chance and, once a perk has given any, the added duration.</summary>
    public static float[] GetTowerStun(int prefabID) => EntryOf(towerStunList, prefabID)?.val ?? [];

    /// <summary>The added slow duration and, once a perk has given any, the added factor.</summary>
    public static float[] GetTowerSlow(int prefabID) => EntryOf(towerSlowList, prefabID)?.val ?? [];

    /// <summary>
    /// The tower's own fractions are added into the new array that Sum made, which keeps the shared
    /// tallies unchanged. The result has one entry for each game-wide entry, even when the tower
    /// has none of its own.
    /// </summary>
    public static float[] GetTotalBuildCostReductionModifier(int prefabID) =>
        CopyListValueFloat(GetTowerBuildCostReducMod(prefabID), GetAllBuildCostReductionModifier());

    /// <summary>
    /// The spread turns the whole numbers into floats, so the tower's own amounts are added without
    /// rounding.
    /// </summary>
    public static float[] GetTotalBuildCostReductionValue(int prefabID) =>
        CopyListValueFloat(GetTowerBuildCostReducVal(prefabID), [.. GetAllBuildCostReductionValue()]);

    public static float[] GetAllBuildCostReductionModifier() =>
        Sum(allCostReductionModifier, buildCostReductionModifier);

    public static int[] GetAllBuildCostReductionValue() => Sum(allCostReductionValue, buildCostReductionValue);

    public static float[] GetAllUpgradeCostReductionModifier() =>
        Sum(allCostReductionModifier, upgradeCostReductionModifier);

    public static int[] GetAllUpgradeCostReductionValue() => Sum(allCostReductionValue, upgradeCostReductionValue);

    /// <summary>
    /// The second array must be at least as long as the first. SizeResourceTallies ensures this by
    /// giving the tallies the same length.
    /// </summary>
    private static T[] Sum<T>(T[] first, T[] second) where T : INumber<T>
    {
        var sum = new T[first.Length];
        for (var i = 0; i < sum.Length; i++)
            sum[i] = first[i] + second[i];
        return sum;
    }

    /// <summary>
    /// The pattern fails for a missing entry and for an empty array alike, and both give 0.
    /// </summary>
    private static float Flat(List<TowerValue> list, int prefabID) =>
        EntryOf(list, prefabID)?.val is [var amount, ..] ? amount : 0;

    private static float Fraction(List<TowerValue> list, int prefabID) =>
        EntryOf(list, prefabID)?.mod is [var fraction, ..] ? fraction : 0;

    /// <summary>
    /// Takes the first match. InitTowerModifierList keeps to one entry for each prefabID in a list.
    /// </summary>
    private static TowerValue? EntryOf(List<TowerValue> list, int prefabID)
    {
        foreach (var entry in list)
        {
            if (entry.ID == prefabID)
                return entry;
        }
        return null;
    }
}
