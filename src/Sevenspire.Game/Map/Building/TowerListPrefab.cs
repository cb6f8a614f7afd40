namespace Sevenspire.Game;

/// <summary>Every tower template of the game.</summary>
public sealed class TowerListPrefab : Component
{
    public const string AssetPath = "PrefabList/PrefabListTower";

    public List<UnitTower> towerList = [];
}
