namespace Sevenspire.Game;

/// <summary>Knows which tower shuts which nodes, so that a node opens only when the last tower over it has gone.</summary>
internal sealed class TowerCover
{
    private readonly List<(NodeTD Origin, List<NodeTD> Nodes)> claims = [];
    private readonly HashSet<NodeTD> shutByTowers = [];

    public void Add(NodeTD origin, int footprint)
    {
        var nodes = PathFinderTD.GetCoveredNodes(origin, footprint);
        claims.Add((origin, nodes));
        shutByTowers.UnionWith(nodes.Where(node => node.walkable));
        nodes.ForEach(node => node.walkable = false);
    }

    /// <summary>Frees what was claimed from that node, even if the tower has since been replaced by a larger one.</summary>
    public void Remove(NodeTD origin, int footprint)
    {
        var size = PathFinderTD.GetCoveredNodes(origin, footprint).Count;
        var index = claims.FindIndex(claim => claim.Origin == origin && claim.Nodes.Count == size);
        if (index < 0 && (index = claims.FindIndex(claim => claim.Origin == origin)) < 0)
            return;
        var nodes = claims[index].Nodes;
        claims.RemoveAt(index);
        foreach (var node in nodes.Except(claims.SelectMany(claim => claim.Nodes)))
            node.walkable |= shutByTowers.Remove(node);
    }
}
