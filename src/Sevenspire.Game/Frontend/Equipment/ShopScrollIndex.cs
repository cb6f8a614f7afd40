namespace Sevenspire.Game;

/// <summary>What the market's tower list says about one tower.</summary>
public sealed record UnitTowerShop(string unitTowerName, string unitTowerDescription);

/// <summary>Names and describes the tower whose card is in the centre of the market's list.</summary>
public sealed class ShopScrollIndex : Component
{
    public required WidgetGrid grid;
    public required ScrollView centerChild;
    public required Label unitName, unitDesc;

    /// <summary>In the order of the cards.</summary>
    public UnitTowerShop[] shop = [];

    /// <summary>Holds the first tower of the level's list at its first level.</summary>
    public static void TowerLevelCap()
    {
        var towers = BuildManager.GetTowerList();
        towers[0].levelCap = 1;
        Log.Debug($"{towers.Length}");
    }

    public void UpdateShopUI(int index) =>
        (unitName.Text, unitDesc.Text) = (shop[index].unitTowerName, shop[index].unitTowerDescription);

    public void OnCenterHandler(Entity obj) => UpdateShopUI(grid.IndexOf(obj.Transform));

    protected override void OnStart()
    {
        centerChild.Centered += OnCenterHandler;
        UpdateShopUI(0);
    }
}
