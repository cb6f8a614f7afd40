namespace Sevenspire.Game;

// What the tower costs to build and to upgrade, and what it is worth.
public sealed partial class UnitTower
{
    public static int[] CloneCost(int[] cost) => [.. cost];

    /// <summary>Per resource: the price of building, then that of the next upgrade; null at the level cap.</summary>
    public int[]? GetCost()
    {
        if (level < 1)
        {
            var share = PerkManager.GetTotalBuildCostReductionModifier(prefabID);
            var flat = PerkManager.GetTotalBuildCostReductionValue(prefabID);
            return Discounted(baseStat.costs, share.ElementAtOrDefault, flat.ElementAtOrDefault);
        }
        return IsLevelCapped() ? null : NextUpgradeCost();
    }

    /// <summary>The list prices of the tower and of the upgrades that were bought, whichever resource paid.</summary>
    /// <remarks>Levels that a perk or experience gave are worth nothing.</remarks>
    public int[] GetTowerValue() => cycle.Value(baseStat.costs);

    public int[] GetTowerSellValue()
    {
        var values = Array.ConvertAll(GetTowerValue(),
            value => (int)MathF.Floor(GameControl.GetSellTowerRefundRatio() * value));
        foreach (var value in values)
            Log.Debug($"{value} Sell Values");
        return values;
    }

    private static int[] Discounted(int[] costs, Func<int, float> share, Func<int, float> flat) =>
        [.. costs.Select((cost, i) => Scalar.RoundToInt(cost * Scalar.Clamp01(1 - share(i)) - flat(i)))];

    private int[] NextUpgradeCost()
    {
        var (share, flat) = (PerkManager.GetAllUpgradeCostReductionModifier(),
            PerkManager.GetAllUpgradeCostReductionValue());
        var (ownShare, ownFlat) = (PerkManager.GetTowerUpgradeCostReducMod(prefabID),
            PerkManager.GetTowerUpgradeCostReducVal(prefabID));
        return Discounted(upgradeStat[level - 1].costs,
            i => share.ElementAtOrDefault(i) + ownShare.ElementAtOrDefault(i),
            i => flat.ElementAtOrDefault(i) + (int)ownFlat.ElementAtOrDefault(i));
    }
}
