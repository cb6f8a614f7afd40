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

    // The rings of a footprint's walk, used again by every walk.
    private static readonly List<NodeTD> frontier = [], nextFrontier = [];

    /// <summary>The linked nodes in the square of 2 × footprint + 1 cells, origin first; none below 1.</summary>
    public static List<NodeTD> GetNodeInFootprint(NodeTD origin, int footprint)
    {
        var found = new List<NodeTD>();
        CollectFootprint(origin, footprint, found);
        return found;
    }

    /// <summary>The nodes that a tower shuts: its own, and those of its footprint.</summary>
    internal static List<NodeTD> GetCoveredNodes(NodeTD origin, int footprint)
    {
        var covered = new List<NodeTD>();
        CollectCovered(origin, footprint, covered);
        return covered;
    }

    /// <summary>Puts the nodes that a tower would shut in a list of the caller's, in place of what it held.</summary>
    internal static void CollectCovered(NodeTD origin, int footprint, List<NodeTD> covered)
    {
        CollectFootprint(origin, footprint, covered);
        if (footprint <= 0)
            covered.Add(origin);
    }

    private static void CollectFootprint(NodeTD origin, int footprint, List<NodeTD> found)
    {
        found.Clear();
        if (footprint <= 0)
            return;
        var isDiagonal = NodeGeneratorTD.ConnectDiagonalNeighbour();
        var reach = (footprint + FootprintSlack) * BuildManager.GetGridSize();
        found.Add(origin);
        frontier.AddRange(origin.neighbourNode);
        // Without diagonal links it takes twice the steps to reach a corner, and the square must be cut out.
        for (var pass = 0; pass < (isDiagonal ? footprint : 2 * footprint); pass++)
        {
            found.AddRange(frontier);
            foreach (var node in frontier)
            {
                foreach (var neighbour in node.neighbourNode)
                {
                    if (!found.Contains(neighbour) && !nextFrontier.Contains(neighbour) && IsInside(neighbour))
                        nextFrontier.Add(neighbour);
                }
            }
            frontier.Clear();
            frontier.AddRange(nextFrontier);
            nextFrontier.Clear();
        }
        frontier.Clear();

        bool IsInside(NodeTD node) =>
            isDiagonal || (Vec3.Abs(node.pos - origin.pos) is var offset && offset.X <= reach && offset.Z <= reach);
    }
}
