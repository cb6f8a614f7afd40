namespace Sevenspire.Engine;

/// <summary>Ground heights on a regular grid over a rectangle of x and z.</summary>
public sealed class HeightField : Asset
{
    private readonly float[,] heights;

    public HeightField(Vec2 min, Vec2 max, float cellSize, Func<Vec2, float> heightAt)
    {
        (Min, Max, CellSize) = (min, max, cellSize);
        var cells = (max - min) / cellSize;
        heights = new float[(int)MathF.Ceiling(cells.X) + 2, (int)MathF.Ceiling(cells.Y) + 2];
        for (var x = 0; x < heights.GetLength(0); x++)
        {
            for (var z = 0; z < heights.GetLength(1); z++)
                heights[x, z] = heightAt(min + new Vec2(x, z) * cellSize);
        }
    }

    public Vec2 Min { get; }

    public Vec2 Max { get; }

    public float CellSize { get; }

    public bool Covers(Vec2 point) => point == Vec2.Clamp(point, Min, Max);

    /// <summary>The height at a point; beyond the edge, that of the edge.</summary>
    public float HeightAt(Vec2 point)
    {
        var cell = (Vec2.Clamp(point, Min, Max) - Min) / CellSize;
        var (x, z) = ((int)cell.X, (int)cell.Y);
        return Blend.Linear(
            Blend.Linear(heights[x, z], heights[x + 1, z], cell.X - x),
            Blend.Linear(heights[x, z + 1], heights[x + 1, z + 1], cell.X - x),
            cell.Y - z);
    }
}
