namespace Sevenspire.Game;

public sealed partial class PlatformTD
{
    [NotCopied] private readonly TowerCover cover = new();

    /// <summary>The node and footprint for which the crossings' alternative paths were found.</summary>
    [NotCopied] private NodeTD? nextBuildNode;
    [NotCopied] private int nextFootprint;

    /// <summary>The cells of the last build check's tower.</summary>
    [NotCopied] private readonly List<NodeTD> trialCover = [];

    /// <summary>Whether a tower there would cut a route. If not, each crossing's way round it is kept ready.</summary>
    public bool CheckForBlock(Vec3 pos, int footprint)
    {
        nextBuildNode = null;
        if (PathFinderTD.GetNearestNode(pos, GetNodeGraph()) is not { } node)
            return IsWalkable();
        PathFinderTD.CollectCovered(node, footprint, trialCover);
        foreach (var crossing in pathObjects)
        {
            if (crossing is not { startN: { } start, endN: { } end } || IsTaken(start.pos) || IsTaken(end.pos))
                return true;
            // A smoothed path no longer runs through its nodes, and one that is being replaced is out of date.
            var isUntouched = !PathFinderTD.IsPathSmoothingOn() && queue.Count == 0
                && !CrossesTaken(crossing.currentPath);
            if (isUntouched)
            {
                crossing.altPath = crossing.currentPath;
                continue;
            }
            PathFinderTD.ForceSearch(start, end, node, GetNodeGraph(), footprint, crossing.trialPath);
            crossing.altPath = crossing.trialPath;
            if (crossing.altPath.Count == 0)
                return true;
        }
        (nextBuildNode, nextFootprint) = (node, Math.Max(0, footprint));
        return false;

        bool CrossesTaken(List<Vec3> path)
        {
            foreach (var point in path)
            {
                if (IsTaken(point))
                    return true;
            }
            return false;
        }

        bool IsTaken(Vec3 point)
        {
            if (Tiles.Coincide(point, pos))
                return true;
            foreach (var covered in trialCover)
            {
                if (Tiles.Coincide(point, covered.pos))
                    return true;
            }
            return false;
        }
    }

    /// <summary>Shuts a new tower's cells and leads every crossing round them. Mines shut nothing.</summary>
    public void Build(Vec3 point, UnitTower tower)
    {
        if (!IsWalkable() || tower.type == _TowerType.Mine)
            return;
        if (nextBuildNode is not { } node || !Tiles.Coincide(node.pos, point)
            || nextFootprint != Math.Max(0, tower.GetFootprint()))
        {
            Occupy(PathFinderTD.GetNearestNode(point, GetNodeGraph()), tower);
            Replan();
            return;
        }
        Occupy(node, tower);
        foreach (var crossing in pathObjects)
        {
            crossing.thisWP.Replace(crossing.TakeAltPath());
            crossing.SmoothPath();
        }
        // An answer that is still on its way may have been worked out without this tower.
        if (queue.Count > 0)
            Replan();
    }

    /// <summary>Shuts the cells of a tower that stands in the scene from the start.</summary>
    public void Prebuild(Vec3 point, UnitTower tower)
    {
        if (PathFinderTD.GetNearestNode(point, GetNodeGraph(), PathFinderTD.AnyNode) is not { } node)
            return;
        Occupy(node, tower);
        Replan();
    }

    /// <summary>Opens the cells of a tower that goes, except those that another still covers.</summary>
    public void UnBuild(NodeTD node, int footprint)
    {
        nextBuildNode = null;
        cover.Remove(node, footprint);
        Replan();
    }

    private void Occupy(NodeTD? node, UnitTower tower)
    {
        nextBuildNode = null;
        if (node == null)
            return;
        cover.Add(node, tower.GetFootprint());
        tower.SetPlatform(this, node);
    }
}
