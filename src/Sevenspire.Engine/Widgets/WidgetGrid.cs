namespace Sevenspire.Engine;

/// <summary>Lays out its active children in rows, to the right and downward.</summary>
public sealed class WidgetGrid : Component
{
    public Vec2 CellSize { get; set; } = new(100);

    public int Columns { get; set; } = int.MaxValue;

    /// <summary>Centres the whole block on the entity; otherwise the first cell lies there.</summary>
    public bool IsCentered { get; set; }

    private List<Transform> Cells => [.. Transform.Children.Where(child => child.Entity.ActiveSelf)];

    /// <summary>A child's place in the grid, or -1.</summary>
    public int IndexOf(Transform child) => Cells.IndexOf(child);

    public void Reposition()
    {
        var cells = Cells;
        var last = new Vec2(Math.Min(cells.Count, Columns) - 1, (cells.Count - 1) / Columns);
        for (var i = 0; i < cells.Count; i++)
        {
            var place = (new Vec2(i % Columns, i / Columns) - (IsCentered ? last / 2 : Vec2.Zero)) * CellSize;
            cells[i].LocalPosition = new Vec3(place.X, -place.Y, 0);
        }
    }

    protected override void OnEnable() => Reposition();
}
