namespace Sevenspire.Game;

/// <summary>Counts the towers over each node, so that it opens again only when the last of them has gone.</summary>
internal sealed class TowerCover
{
    // A node that an obstacle shuts is never counted, and so never opened.
    private readonly Dictionary<NodeTD, int> towersOver = [];

    public void Add(NodeTD origin, int footprint)
    {
        foreach (var node in PathFinderTD.GetCoveredNodes(origin, footprint))
        {
            if (node.walkable || towersOver.ContainsKey(node))
                towersOver[node] = towersOver.GetValueOrDefault(node) + 1;
            node.walkable = false;
        }
    }

    public void Remove(NodeTD origin, int footprint)
    {
        foreach (var node in PathFinderTD.GetCoveredNodes(origin, footprint).Where(towersOver.ContainsKey))
        {
            if (--towersOver[node] > 0)
                continue;
            towersOver.Remove(node);
            node.walkable = true;
        }
    }
}
