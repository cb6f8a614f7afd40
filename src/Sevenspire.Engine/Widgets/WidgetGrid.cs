namespace Sevenspire.Engine;

/// <summary>Lays out its active children in a row, from left to right.</summary>
public sealed class WidgetGrid : Component
{
    public float Spacing { get; set; } = 100;

    /// <summary>Centres the whole row on the entity; otherwise the first cell lies there.</summary>
    public bool IsCentered { get; set; }

    private List<Transform> Cells => [.. Transform.Children.Where(child => child.Entity.ActiveSelf)];

    /// <summary>A child's place in the grid, or -1.</summary>
    public int IndexOf(Transform child) => Cells.IndexOf(child);

    public void Reposition()
    {
        var cells = Cells;
        var origin = IsCentered ? (cells.Count - 1) / 2f : 0;
        for (var i = 0; i < cells.Count; i++)
            cells[i].LocalPosition = Vec3.Right * ((i - origin) * Spacing);
    }

    protected override void OnEnable() => Reposition();
}
