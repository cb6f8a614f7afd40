namespace Sevenspire.Game;

public sealed partial class BuildManager
{
    /// <summary>The towers that the equipment may leave out; one that is not listed here is always on offer.</summary>
    public List<TowerAvailability> towerAvaiList = [];

    /// <summary>Every tower template of the game.</summary>
    public UnitTower[] towers = [];

    /// <summary>The towers on offer in this level.</summary>
    public UnitTower[] availableTowers = [];

    public static UnitTower[] GetTowerList() => Live?.availableTowers ?? [];

    public static UnitTower? GetTower(int ID)
    {
        foreach (var tower in Live?.towers ?? [])
        {
            if (tower.prefabID == ID)
                return tower;
        }
        return null;
    }

    /// <summary>Puts one more tower on offer; false when it is already there or does not exist.</summary>
    public static bool AddTower(int towerID)
    {
        if (Live is not { } manager)
            return false;
        if (IndexOf(towerID) >= 0)
        {
            Log.Debug("tower existed");
            return false;
        }
        if (TowerListPrefab.Load()?.FindLast(tower => tower.prefabID == towerID) is not { } added)
            return false;
        manager.availableTowers = [.. manager.availableTowers, added];
        manager.CompleteSamples();
        return true;
    }

    /// <summary>Puts the towers of these <c>prefabID</c>s on offer, in the order of the game's tower list.</summary>
    public void InitTower(int[] Ids)
    {
        if (TowerListPrefab.Load() is not { } all)
            return;
        towers = [.. all];
        towerAvaiList.ForEach(entry => entry.enabledInLvl = Ids.Contains(entry.ID));
        foreach (var tower in towers.Where(tower => !towerAvaiList.Exists(entry => entry.ID == tower.prefabID)))
            towerAvaiList.Add(new TowerAvailability(tower.prefabID));
        availableTowers = Array.FindAll(
            towers, tower => towerAvaiList.Exists(entry => entry.ID == tower.prefabID && entry.enabledInLvl));
        DiscardSamples();
    }

    private static int IndexOf(int prefabID) => Array.FindIndex(GetTowerList(), tower => tower.prefabID == prefabID);

    private void FitCostsToResources()
    {
        foreach (var tower in towers.Where(tower => tower.baseStat.costs.Length != GameControl.GetResourceCount()))
        {
            foreach (var stat in tower.upgradeStat.Prepend(tower.baseStat))
                Array.Resize(ref stat.costs, GameControl.GetResourceCount());
        }
    }
}
