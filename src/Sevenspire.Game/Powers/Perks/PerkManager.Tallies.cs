/*
 * Holds the running totals that perks add to and that income and tower queries read. Game-wide
 * totals are plain static fields and arrays indexed by resource; per-tower totals are lists of
 * TowerValue found by prefabID. ResetTallies empties everything, after which InitResourceModifier
 * must size the arrays and InitTowerModifierList must fill the lists before perks are applied. The
 * adding helpers skip what does not fit, so a perk applied too early would lose its per-resource
 * amounts without an error.
 */
namespace Sevenspire.Game;

// What perks have added up to. The arrays, one entry for each resource kind, start afresh in every level.
public sealed partial class PerkManager
{
    public static int allTowerLevelBonus;
    public static float allTowerHPBuffModifier, allTowerHPBuffValue;
    public static float allTowerAttackBuffModifier, allTowerAttackBuffValue;
    public static float allTowerDefBuffModifier, allTowerDefBuffValue;
    public static float allTowerCriticalChance, allTowerCriticalDmgValue, allTowerCriticalDmgModifier;

    /// <summary>
    /// In each pair the float array holds fractions and the int array flat amounts, and the same
    /// index means the same resource in both.
    /// </summary>
    public static float[] allCostReductionModifier = [];
    public static int[] allCostReductionValue = [];
    public static float[] buildCostReductionModifier = [];
    public static int[] buildCostReductionValue = [];
    public static float[] upgradeCostReductionModifier = [];
    public static int[] upgradeCostReductionValue = [];

    public static float lifeBonusWaveClearChance, lifeBonusWaveClearMin, lifeBonusWaveClearMax;

    /// <summary>
    /// The first chance belongs to the general bonus, which WithBonus rolls for creep, wave and
    /// tower income alike.
    /// </summary>
    public static float rscGainChance, rscGainCreepChance, rscGainWaveChance, rscGainTowerChance;
    public static float[] rscGainModifier = [], rscGainCreepModifier = [];
    public static float[] rscGainWaveModifier = [], rscGainTowerModifier = [];
    public static int[] rscGainValue = [], rscGainCreepValue = [], rscGainWaveValue = [], rscGainTowerValue = [];

    public static readonly List<TowerValue> towerLevelBonusList = [];
    public static readonly List<TowerValue> towerBuffHPList = [];
    public static readonly List<TowerValue> towerBuffAttackList = [];
    public static readonly List<TowerValue> towerBuffDefenceList = [];
    public static readonly List<TowerValue> towerBuffRangeList = [];
    public static readonly List<TowerValue> towerCriticalChanceList = [];
    public static readonly List<TowerValue> towerCriticalDamageList = [];
    public static readonly List<TowerValue> towerBuildCostReducList = [];
    public static readonly List<TowerValue> towerUpgradeCostReducList = [];
    public static readonly List<TowerValue> towerStunList = [];
    public static readonly List<TowerValue> towerSlowList = [];

    /// <summary>
    /// A new per-tower list must be named here or in CostLists; otherwise it gets no entries and is
    /// not cleared. Each read builds a new array around the same lists.
    /// </summary>
    private static List<TowerValue>[] StatLists =>
    [
        towerLevelBonusList, towerBuffHPList, towerBuffAttackList, towerBuffDefenceList, towerBuffRangeList,
        towerCriticalChanceList, towerCriticalDamageList, towerStunList, towerSlowList,
    ];

    /// <summary>
    /// Kept apart because these entries are created with the number of resources.
    /// </summary>
    private static List<TowerValue>[] CostLists => [towerBuildCostReducList, towerUpgradeCostReducList];

    /// <summary>Zeroes the per-resource tallies and sizes them for the level.</summary>
    public static void InitResourceModifier() => SizeResourceTallies(GameControl.GetResourceCount());

    /// <summary>Adds entry by entry; what lies beyond the target is skipped.</summary>
    public static float[] CopyListValueFloat(float[] src, float[] tgt)
    {
        // Changes the target itself and returns it, so a caller that must keep its array passes a
        // copy.
        for (var i = 0; i < Math.Min(src.Length, tgt.Length); i++)
            tgt[i] += src[i];
        return tgt;
    }

    /// <summary>Adds entry by entry, each rounded; what lies beyond the target is skipped.</summary>
    public static int[] CopyListValueInt(float[] src, int[] tgt)
    {
        // Rounding happens before adding, so small parts do not build up: 0.4 added twice leaves
        // the total as it was.
        for (var i = 0; i < Math.Min(src.Length, tgt.Length); i++)
            tgt[i] += Scalar.RoundToInt(src[i]);
        return tgt;
    }

    /// <summary>Adds to a tower's flat amounts or fractions, which take the length of the addition.</summary>
    public static float[] UpdateTowerValue(TowerValue towerVal, float[] addition, _ModifierType type) =>
        Accumulate(ref towerVal.val, ref towerVal.mod, addition, type);

    /// <summary>
    /// Works like UpdateTowerValue, but on the amounts held for each resource.
    /// </summary>
    public static float[] UpdateTowerValueResource(TowerValue towerVal, float[] addition, _ModifierType type) =>
        Accumulate(ref towerVal.rscVal, ref towerVal.rscMod, addition, type);

    /// <summary>Gives every tower of the game that has none yet its entry in each per-tower list.</summary>
    public void InitTowerModifierList()
    {
        var towers = TowerListPrefab.Load() ?? [];
        // One list stands for the rest because they are filled together. The filter runs as the
        // loop advances, so a second tower with the same prefabID is skipped as well.
        foreach (var tower in towers.Where(tower => EntryOf(towerLevelBonusList, tower.prefabID) == null))
        {
            // Each list gets an object of its own; a shared one would mix the totals of different
            // bonuses.
            foreach (var list in StatLists)
                list.Add(new TowerValue(tower.prefabID));
            foreach (var list in CostLists)
                list.Add(new TowerValue(tower.prefabID, GameControl.GetResourceCount()));
        }
    }

    private static float[] Accumulate(ref float[] flat, ref float[] fractions, float[] addition, _ModifierType type)
    {
        // The old total is added into a copy of the addition, so the perk's own array stays as it
        // is. An old total of 1, 2 with an addition of 5 becomes 6, and the second entry is
        // dropped. The stored array is replaced, so one fetched earlier keeps its old numbers.
        var sum = CopyListValueFloat(type == _ModifierType.percentage ? fractions : flat, [.. addition]);
        if (type == _ModifierType.value)
            flat = sum;
        else if (type == _ModifierType.percentage)
            fractions = sum;
        // For a mode that is neither of the two, the sum is returned but not stored.
        return sum;
    }

    /// <summary>
    /// Makes new arrays, so references taken before the call no longer follow the tallies. Each
    /// call of Zeroes gives a separate pair.
    /// </summary>
    private static void SizeResourceTallies(int count)
    {
        (allCostReductionModifier, allCostReductionValue) = Zeroes();
        (buildCostReductionModifier, buildCostReductionValue) = Zeroes();
        (upgradeCostReductionModifier, upgradeCostReductionValue) = Zeroes();
        (rscGainModifier, rscGainValue) = Zeroes();
        (rscGainCreepModifier, rscGainCreepValue) = Zeroes();
        (rscGainWaveModifier, rscGainWaveValue) = Zeroes();
        (rscGainTowerModifier, rscGainTowerValue) = Zeroes();

        (float[], int[]) Zeroes() => (new float[count], new int[count]);
    }

    private static void ResetTallies()
    {
        allTowerLevelBonus = 0;
        allTowerHPBuffModifier = allTowerHPBuffValue = allTowerDefBuffModifier = allTowerDefBuffValue = 0;
        allTowerAttackBuffModifier = allTowerAttackBuffValue = 0;
        allTowerCriticalChance = allTowerCriticalDmgValue = allTowerCriticalDmgModifier = 0;
        lifeBonusWaveClearChance = lifeBonusWaveClearMin = lifeBonusWaveClearMax = 0;
        rscGainChance = rscGainCreepChance = rscGainWaveChance = rscGainTowerChance = 0;
        // Leaves empty arrays until the next level's resource count is known.
        SizeResourceTallies(0);
        // Clearing matters to InitTowerModifierList, which passes over towers that still have an
        // entry and would leave them their old totals.
        foreach (var list in StatLists.Concat(CostLists))
            list.Clear();
    }
}
