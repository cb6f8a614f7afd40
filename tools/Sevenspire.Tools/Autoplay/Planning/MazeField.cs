namespace Sevenspire.Tools;

/// <summary>A field as a player reckons with it: where walls could stand, and how creeps would go round.</summary>
internal sealed class MazeField(Patch patch)
{
    private static readonly (int X, int Z)[] steps = [(1, 0), (0, 1), (-1, 0), (0, -1)];

    private readonly int columns = Scalar.RoundToInt(patch.Size.X / LevelMap.CellSize);
    private readonly int rows = Scalar.RoundToInt(patch.Size.Y / LevelMap.CellSize);
    private readonly Vec2 firstCell = patch.Center - (patch.Size - new Vec2(LevelMap.CellSize)) / 2;

    public IEnumerable<Vec2> Cells => Enumerable.Range(0, columns * rows).Select(Centre);

    /// <summary>Every straight run of cells that starts at an edge and stops short of the other.</summary>
    public IEnumerable<Vec2[]> Walls =>
        from line in Cells.GroupBy(cell => cell.X).Concat(Cells.GroupBy(cell => cell.Y))
        from fromEdge in new[] { line.ToArray(), line.Reverse().ToArray() }
        from length in Enumerable.Range(1, fromEdge.Length - 1)
        select fromEdge[..length];

    public Vec2 CellNearest(Vec2 point) => Centre(IndexNearest(point));

    /// <summary>The shortest way between the cells nearest to two points; null when the towers leave none.</summary>
    public List<Vec2>? Cross(Vec2 from, Vec2 to, IEnumerable<Vec2> towers)
    {
        var (cell, exit) = (IndexNearest(from), IndexNearest(to));
        var stepsToExit = Flood(exit, towers);
        if (stepsToExit[cell] <= 0)
            return null;
        List<Vec2> way = [Centre(cell)];
        while (cell != exit)
        {
            var nearer = stepsToExit[cell] - 1;
            cell = Neighbours(cell).Where(next => stepsToExit[next] == nearer)
                .MinBy(next => Vec2.DistanceSquared(Centre(next), to));
            way.Add(Centre(cell));
        }
        return way;
    }

    /// <summary>Numbers the cells outward from 1 at the exit. Cells out of reach stay 0, and towers are -1.</summary>
    private int[] Flood(int exit, IEnumerable<Vec2> towers)
    {
        var numbers = new int[columns * rows];
        foreach (var tower in towers.Where(Contains))
            numbers[IndexNearest(tower)] = -1;
        if (numbers[exit] < 0)
            return numbers;
        numbers[exit] = 1;
        for (var edge = new Queue<int>([exit]); edge.TryDequeue(out var cell);)
        {
            foreach (var next in Neighbours(cell))
            {
                if (numbers[next] != 0)
                    continue;
                numbers[next] = numbers[cell] + 1;
                edge.Enqueue(next);
            }
        }
        return numbers;
    }

    private IEnumerable<int> Neighbours(int cell)
    {
        foreach (var step in steps)
        {
            var (x, z) = (cell % columns + step.X, cell / columns + step.Z);
            if (x >= 0 && x < columns && z >= 0 && z < rows)
                yield return z * columns + x;
        }
    }

    private bool Contains(Vec2 point) => Vec2.LessThanAll(Vec2.Abs(point - patch.Center), patch.Size / 2);

    private Vec2 Centre(int cell) => firstCell + new Vec2(cell % columns, cell / columns) * LevelMap.CellSize;

    private int IndexNearest(Vec2 point)
    {
        var unbounded = Vec2.Round((point - firstCell) / LevelMap.CellSize);
        var cell = Vec2.Clamp(unbounded, Vec2.Zero, new(columns - 1, rows - 1));
        return (int)cell.Y * columns + (int)cell.X;
    }
}
