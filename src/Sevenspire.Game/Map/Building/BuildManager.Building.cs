namespace Sevenspire.Game;

// Each way of building answers with the message for the player, which is empty on success.
public sealed partial class BuildManager
{
    [field: NotCopied]
    public bool DnDInProgress { get; private set; }

    /// <summary>Pays for a tower and puts it on the build point.</summary>
    public static string BuildTowerPointNBuild(UnitTower tower)
    {
        if (currentBuildInfo is not { platform: var platform, position: var position })
            return "Select a Build Point First";
        if (Refusal(tower) is { } refusal)
            return refusal;
        // The build point was checked before the tower, and so its footprint, was known.
        if (tower.type != _TowerType.Mine && platform.CheckForBlock(position, tower.GetFootprint()))
            return "Invalid position";

        GameControl.SpendResource(tower.GetCost() ?? []);
        var built = tower.Entity.Copy(position, platform.Transform.Rotation).Require<UnitTower>();
        built.InitTower(++towerCount);
        platform.Build(position, built);
        built.SetCurrentPlatform(platform);
        platform.Entity.GetBelow<PlatformState>()?.TurnOff();
        ClearBuildPoint();
        return "";
    }

    /// <summary>Hands the player the tower's sample to drag into place.</summary>
    public static string BuildTowerDragNDrop(UnitTower tower)
    {
        if (Live is not { } manager || manager.DnDInProgress)
            return "";
        if (Refusal(tower) is { } refusal)
            return refusal;
        var sample = manager.SampleAt(Math.Max(0, IndexOf(tower.prefabID)));
        Reveal(sample);
        manager.DnDInProgress = true;
        sample.Run(sample.DragNDropRoutine(!manager.retainPrefabShaderForSamples));
        return "";
    }

    /// <summary>Builds the real tower where its sample was dropped.</summary>
    public static string DragNDropBuilt(UnitTower tower)
    {
        ClearSampleTower();
        return BuildTowerPointNBuild(GetTowerList()[Math.Max(0, IndexOf(tower.prefabID))]);
    }

    public static void DragNDropCompleted() => Live?.DnDInProgress = false;

    /// <summary>Ties a tower that stands in the scene to the platform under it, and gives it its number.</summary>
    public static int PrePlaceTower(UnitTower tower)
    {
        PlatformUnder(tower.Transform.Position)?.Prebuild(tower.Transform.Position, tower);
        return ++towerCount;
    }

    private static string? Refusal(UnitTower tower) =>
        tower.type == _TowerType.ResourceTower && GameControl.gameState == _GameState.Idle
            ? "Cant Build Tower before spawn start"
            : GameControl.HaveSufficientResource(tower.GetCost() ?? []) ? null : "Insufficient Resource";

    private static PlatformTD? PlatformUnder(Vec3 position)
    {
        if (Camera.Main is not { } camera)
        {
            Log.Debug("main camera not found");
            return null;
        }
        if (!ScreenPick.Cast(camera.WorldToScreen(position).XY, LayerMasks.Platforms, out var hit))
        {
            Log.Debug("nothing is detected, tower is not placed on a platform");
            return null;
        }
        var platform = hit.Entity.Get<PlatformTD>();
        if (Live?.AdoptedAt(hit.Transform) == null)
            Log.Debug("collider detected is not a platform in BuildManager platform list");
        if (platform == null)
            Log.Debug("collider detected is not even a platform object");
        return platform;
    }
}
