namespace Sevenspire.Desktop;

/// <summary>A coarse grid over the shadow map that notes where the moving things cast their shadows.</summary>
internal sealed class ShadowFootprint
{
    private const int Size = 128;

    // In squares of the grid: room for a shadow's soft edge.
    private const float Margin = 0.2f;

    // One bit for each square.
    private readonly UInt128[] rows = new UInt128[Size];
    private Mat4 worldToGrid;

    public void Clear(in Mat4 worldToShadowMap)
    {
        Array.Clear(rows);
        worldToGrid = worldToShadowMap * Mat4.CreateScale(Size);
    }

    public void Add(in Bounds bounds, in Mat4 placement)
    {
        foreach (ref var row in Squares(bounds.Transformed(placement * worldToGrid), out var columns))
            row |= columns;
    }

    public bool Touches(in Bounds bounds)
    {
        foreach (var row in Squares(bounds.Transformed(worldToGrid), out var columns))
        {
            if ((row & columns) != 0)
                return true;
        }
        return false;
    }

    private Span<UInt128> Squares(Bounds onGrid, out UInt128 columns)
    {
        var reach = onGrid.HalfSize.XY + new Vec2(Margin);
        var (low, high) = (onGrid.Center.XY - reach, onGrid.Center.XY + reach);
        columns = UInt128.MaxValue << Square(low.X) & UInt128.MaxValue >> Size - 1 - Square(high.X);
        return rows.AsSpan(Square(low.Y)..(Square(high.Y) + 1));
    }

    private static int Square(float place) => Math.Clamp((int)place, 0, Size - 1);
}
