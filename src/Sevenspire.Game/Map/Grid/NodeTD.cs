namespace Sevenspire.Game;

public enum _ListStateTD { Unassigned, Open, Close }

/// <summary>One cell of a platform's grid graph, with the marks of the search that is running on it.</summary>
public sealed class NodeTD(Vec3 position = default, int id = 0)
{
    /// <summary>The index in the platform's graph, row by row.</summary>
    public readonly int ID = id;
    public readonly Vec3 pos = position;
    public NodeTD[] neighbourNode = [];
    public float[] neighbourCost = [];
    public bool walkable = true;

    public NodeTD? parent;
    public float scoreG;
    public float scoreH;
    public float scoreF;
    public _ListStateTD listState;

    public void SetNeighbour(List<NodeTD> arrNeighbour, List<float> arrCost) =>
        (neighbourNode, neighbourCost) = ([.. arrNeighbour], [.. arrCost]);

    /// <summary>Offers each neighbour the way through this node, scored toward the goal.</summary>
    public void ProcessNeighbour(NodeTD goal)
    {
        for (var i = 0; i < neighbourNode.Length; i++)
        {
            var (neighbour, cost) = (neighbourNode[i], scoreG + neighbourCost[i]);
            if (neighbour.listState == _ListStateTD.Unassigned)
                neighbour.scoreH = Vec3.Distance(neighbour.pos, goal.pos);
            else if (neighbour.listState == _ListStateTD.Close || neighbour.scoreG <= cost)
                continue;
            (neighbour.parent, neighbour.scoreG, neighbour.scoreF) = (this, cost, cost + neighbour.scoreH);
        }
    }
}
