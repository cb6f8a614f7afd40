namespace Sevenspire.Game;

public enum _TileIndicatorMode { All, ValidOnly, None }

public sealed partial class BuildManager
{
    private const int TileAlone = -1;

    private static BuildableInfo? currentBuildInfo;

    /// <summary>The template of the marker that shows the build point.</summary>
    public Entity? buildPointer1;
    public _TileIndicatorMode tileIndicatorMode;

    [NotCopied] private Entity? indicator;

    /// <summary>The one build point record, filled again by every check so that a drag costs nothing.</summary>
    [NotCopied] private BuildableInfo? buildPoint;
    [NotCopied] private readonly List<TowerAvailability> minesOnly = [];

    public static BuildableInfo? GetBuildInfo() => currentBuildInfo;

    public static void ClearBuildPoint()
    {
        currentBuildInfo = null;
        Live?.indicator?.SetActive(false);
    }

    /// <summary>Looks at the tile under a screen point; an Available or Blocked one becomes the build point.</summary>
    public static _TileStatus CheckBuildPoint(Vec2 pointer, int footprint = TileAlone)
    {
        if (Live is not { } manager || !ScreenPick.Cast(pointer, LayerMasks.Platforms, out var hit)
            || manager.AdoptedAt(hit.Transform) is not { } platform)
            return _TileStatus.NoPlatform;
        var center = GetTilePos(platform.Transform, hit.Point);
        if (Tiles.IsOccupied(center, ~(LayerMasks.Platforms | LayerMasks.Wide | LayerMasks.Terrain)))
            return _TileStatus.Unavailable;

        var isBlocked = platform.IsWalkable() && platform.CheckForBlock(center, footprint);
        currentBuildInfo = manager.FillBuildPoint(center, platform, isBlocked);
        manager.ShowBuildPoint(currentBuildInfo);
        return isBlocked ? _TileStatus.Blocked : _TileStatus.Available;
    }

    /// <summary>Whether the tower of that <c>prefabID</c> may be dropped at a screen point.</summary>
    public static bool CheckBuildPoint(Vec2 pointer, int footprint, int ID)
    {
        var status = CheckBuildPoint(pointer, footprint);
        if (status is _TileStatus.NoPlatform or _TileStatus.Unavailable || currentBuildInfo is not { } point
            || (status == _TileStatus.Blocked && GetTower(ID)?.type != _TowerType.Mine))
            return false;
        point.buildable = ID >= 0 && point.Find(ID) != null;
        return point.buildable && point.Allows(ID);
    }

    /// <summary>The centre of the platform's tile under a point, at the platform's own height.</summary>
    public static Vec3 GetTilePos(Transform basePlane, Vec3 hitPos)
    {
        var offset = hitPos - basePlane.Position;
        var heading = Quat.Look(offset).Angles.Y - basePlane.Rotation.Angles.Y;
        var size = UnitUtility.GetWorldScale(basePlane);
        var x = SnapToCell(offset.Length() * Scalar.Sin(heading), size.X);
        var z = SnapToCell(offset.Length() * Scalar.Cos(heading), size.Z);
        return basePlane.Position + basePlane.Rotation * new Vec3(x, 0, z);
    }

    // With an even number of cells the platform's middle lies between two of them.
    private static float SnapToCell(float offset, float length)
    {
        var cells = Tiles.CellsAlong(length);
        var shift = cells % 2 == 0 ? (offset < 0 ? -0.5f : 0.5f) : 0;
        var outermost = (cells - 1) / 2f;
        return Math.Clamp(MathF.Round(offset / _gridSize - shift) + shift, -outermost, outermost) * _gridSize;
    }

    private BuildableInfo FillBuildPoint(Vec3 center, PlatformTD platform, bool isBlocked)
    {
        minesOnly.Clear();
        for (var i = 0; isBlocked && i < platform.towerAvaiList.Count; i++)
        {
            if (GetTower(platform.towerAvaiList[i].ID)?.type == _TowerType.Mine)
                minesOnly.Add(platform.towerAvaiList[i]);
        }
        buildPoint ??= new() { platform = platform };
        (buildPoint.buildable, buildPoint.position, buildPoint.platform) = (true, center, platform);
        buildPoint.towerAvaiList = isBlocked ? minesOnly : platform.towerAvaiList;
        return buildPoint;
    }

    private void ShowBuildPoint(BuildableInfo point)
    {
        if (tileIndicatorMode == _TileIndicatorMode.None || indicator == null)
            return;
        indicator.Transform.Position = point.position;
        indicator.Transform.Rotation = point.platform.Transform.Rotation;
        indicator.SetActive(true);
    }
}
