namespace Sevenspire.Game;

/// <summary>Every tower template of the game.</summary>
public sealed class TowerListPrefab : Component
{
    public const string AssetPath = "PrefabList/PrefabListTower";

    public List<UnitTower> towerList = [];

    /// <summary>The asset's own list, rid of its empty entries; null when there is no such asset.</summary>
    public static List<UnitTower>? Load()
    {
        var towers = Assets.Load<Entity>(AssetPath)?.Get<TowerListPrefab>()?.towerList;
        if (towers == null)
            Log.Debug($"There is no tower list at {AssetPath}");
        towers?.RemoveAll(tower => !tower.Exists());
        return towers;
    }
}
