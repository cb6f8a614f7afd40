namespace Sevenspire.Game;

/// <summary>One A* search, advanced a node at a time. Its marks stay in the graph until that is reset.</summary>
internal sealed class GridSearch
{
    private readonly Queue<int> freedSlots = new();
    private NodeTD? goal;
    private NodeTD?[] open = [];
    private int slotsUsed;
    private NodeTD? current;

    public GridSearch(NodeTD? start, NodeTD? goal, NodeTD[] graph) => Begin(start, goal, graph);

    /// <summary>Starts afresh, keeping the room of earlier searches.</summary>
    public void Begin(NodeTD? start, NodeTD? goal, NodeTD[] graph)
    {
        if (open.Length < graph.Length)
            open = new NodeTD?[graph.Length];
        (this.goal, slotsUsed) = (goal, 0);
        freedSlots.Clear();
        current = goal == null ? null : start;
        current?.scoreG = 0;
    }

    /// <summary>Lets go of the graph's nodes.</summary>
    public void End()
    {
        Array.Clear(open, 0, slotsUsed);
        (goal, current) = (null, null);
    }

    /// <summary>Closes the current node and picks the next; false at the goal, or when nothing is left.</summary>
    public bool Pick()
    {
        if (current == null || goal == null || current == goal)
            return false;
        current.listState = _ListStateTD.Close;
        current.ProcessNeighbour(goal);
        foreach (var neighbour in current.neighbourNode)
        {
            if (neighbour is not { listState: _ListStateTD.Unassigned, walkable: true })
                continue;
            neighbour.listState = _ListStateTD.Open;
            open[freedSlots.TryDequeue(out var slot) ? slot : slotsUsed++] = neighbour;
        }
        current = TakeBest();
        return current != null;
    }

    /// <summary>Once picking has ended: the points from start to goal, or none.</summary>
    public List<Vec3> Path()
    {
        var points = new List<Vec3>();
        Path(points);
        return points;
    }

    /// <summary>The same, in place of what a list of the caller's held.</summary>
    public void Path(List<Vec3> points)
    {
        points.Clear();
        for (var node = current; node != null; node = node.parent)
            points.Add(node.pos);
        points.Reverse();
    }

    private NodeTD? TakeBest()
    {
        var (best, lowest) = (-1, float.PositiveInfinity);
        for (var slot = 0; slot < slotsUsed; slot++)
        {
            if (open[slot] is { } candidate && candidate.scoreF < lowest)
                (best, lowest) = (slot, candidate.scoreF);
        }
        if (best < 0)
            return null;
        var node = open[best];
        open[best] = null;
        freedSlots.Enqueue(best);
        return node;
    }
}
