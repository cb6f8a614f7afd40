namespace Sevenspire.Game;

public sealed partial class PathFinderTD
{
    public const int AnyNode = 0;
    public const int WalkableNode = 1;
    public const int UnwalkableNode = 2;

    // How far, in cells, a node may lie outside a footprint's square and still belong to it.
    private const float FootprintSlack = 0.25f;

    /// <summary>The nearest node of the kind that the mode names; the earlier one wins a tie.</summary>
    public static NodeTD? GetNearestNode(Vec3 point, NodeTD[] graph, int searchMode = WalkableNode)
    {
        NodeTD? nearest = null;
        var least = float.PositiveInfinity;
        foreach (var node in graph)
        {
            var qualifies = searchMode == AnyNode || searchMode == (node.walkable ? WalkableNode : UnwalkableNode);
            if (qualifies && Vec3.Distance(point, node.pos) is var distance && distance < least)
                (nearest, least) = (node, distance);
        }
        return nearest;
    }

    /// <summary>The linked nodes in the square of 2 × footprint + 1 cells, origin first; none below 1.</summary>
    public static List<NodeTD> GetNodeInFootprint(NodeTD origin, int footprint)
    {
        if (footprint <= 0)
            return [];
        var isDiagonal = NodeGeneratorTD.ConnectDiagonalNeighbour();
        var reach = (footprint + FootprintSlack) * BuildManager.GetGridSize();
        List<NodeTD> found = [origin];
        List<NodeTD> frontier = [.. origin.neighbourNode];
        // Without diagonal links it takes twice the steps to reach a corner, and the square must be cut out.
        for (var pass = 0; pass < (isDiagonal ? footprint : 2 * footprint); pass++)
        {
            found.AddRange(frontier);
            frontier = [.. frontier.SelectMany(node => node.neighbourNode).Except(found).Where(IsInside)];
        }
        return found;

        bool IsInside(NodeTD node) =>
            isDiagonal || (Vec3.Abs(node.pos - origin.pos) is var offset && offset.X <= reach && offset.Z <= reach);
    }

    /// <summary>The nodes that a tower shuts: its own, and those of its footprint.</summary>
    internal static List<NodeTD> GetCoveredNodes(NodeTD origin, int footprint) =>
        footprint > 0 ? GetNodeInFootprint(origin, footprint) : [origin];
}
