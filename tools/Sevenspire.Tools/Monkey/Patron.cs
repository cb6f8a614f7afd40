namespace Sevenspire.Tools;

/// <summary>Cheats for the tools that test the game and not the player, to carry them deep into a level.</summary>
internal static class Patron
{
    private const int Fortune = 2000;
    private const int Life = 20;

    /// <summary>Tops up coins and life.</summary>
    public static void Provide()
    {
        GameControl.GainResource([Math.Max(0, Fortune - GameControl.GetResourceVal(Resource.Coins)), 0]);
        GameControl.OnGainLife(Math.Max(0, Life - GameControl.GetPlayerLife()));
    }

    /// <summary>Builds the towers on offer in turn, one to a platform.</summary>
    public static void Fortify()
    {
        var kinds = BuildManager.GetTowerList();
        foreach (var (i, platform) in Scene.FindAll<PlatformTD>().Index())
        {
            Provide();
            var pointer = Camera.Main!.WorldToScreen(platform.Transform.Position).XY;
            if (BuildManager.CheckBuildPoint(pointer) == _TileStatus.Available)
                BuildManager.BuildTowerPointNBuild(kinds[i % kinds.Length]);
        }
        BuildManager.ClearBuildPoint();
    }

    /// <summary>Upgrades every tower that can be.</summary>
    public static void Upgrade()
    {
        foreach (var tower in Scene.FindAll<UnitTower>().Where(tower => tower.IsBuilt() && tower.GetCost() != null))
        {
            Provide();
            tower.Upgrade();
        }
    }
}
