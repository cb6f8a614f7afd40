namespace Sevenspire.Desktop;

/// <summary>A coarse grid over the shadow map that notes where the moving things cast their shadows.</summary>
internal sealed class ShadowFootprint
{
    private const int Size = 128;

    // Room for a shadow's soft edge.
    private const float Margin = 2f / ShadowMap.Size;

    // One bit for each square.
    private readonly UInt128[] rows = new UInt128[Size];

    public void Clear() => Array.Clear(rows);

    /// <summary>Takes bounds in the shadow map's space.</summary>
    public void Add(in Bounds bounds)
    {
        var reach = bounds.HalfSize.XY + new Vec2(Margin);
        var area = Area.Between(bounds.Center.XY - reach, bounds.Center.XY + reach);
        foreach (ref var row in rows.AsSpan(area.Rows))
            row |= area.Columns;
    }

    public bool Touches(in Area area)
    {
        foreach (var row in rows.AsSpan(area.Rows))
        {
            if ((row & area.Columns) != 0)
                return true;
        }
        return false;
    }

    /// <summary>A rectangle of the grid's squares.</summary>
    public readonly record struct Area(Range Rows, UInt128 Columns)
    {
        /// <summary>Takes corners on the shadow map, which runs from 0 to 1.</summary>
        public static Area Between(Vec2 low, Vec2 high) => new(Square(low.Y)..(Square(high.Y) + 1),
            UInt128.MaxValue << Square(low.X) & UInt128.MaxValue >> Size - 1 - Square(high.X));

        private static int Square(float place) => Math.Clamp((int)(place * Size), 0, Size - 1);
    }
}
