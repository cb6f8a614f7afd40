namespace Sevenspire.Engine;

/// <summary>
/// Finds the colliders near a point. Each layer files its small colliders by their centre in a grid over the ground
/// that wraps round; moved colliders are filed again when the next query comes.
/// </summary>
internal static class ColliderIndex
{
    private const float CellSize = 4;
    private const float SmallReach = 1.5f;
    private const int Side = 64;

    private static readonly LayerCells?[] layers = new LayerCells?[32];
    private static readonly List<Collider> moved = [];
    private static int usedLayers;

    static ColliderIndex() => App.OnReset(moved.Clear);

    public static List<SphereCollider> Triggers { get; } = [];

    public static void Add(Collider collider)
    {
        collider.Entry.IsListed = true;
        MarkMoved(collider);
        if (collider is SphereCollider { IsTrigger: true } trigger)
            Triggers.Add(trigger);
    }

    public static void Remove(Collider collider)
    {
        collider.Entry.IsListed = false;
        File(collider, null);
        if (collider is SphereCollider { IsTrigger: true } trigger)
        {
            Triggers.Remove(trigger);
            trigger.Touching?.Clear();
        }
    }

    public static void MarkMoved(Collider collider)
    {
        if (collider.Entry.HasMoved)
            return;
        collider.Entry.HasMoved = true;
        moved.Add(collider);
    }

    /// <summary>Brings every moved collider up to date.</summary>
    public static void Refresh()
    {
        foreach (var collider in moved)
        {
            collider.Entry.HasMoved = false;
            if (!collider.Entry.IsListed)
                continue;
            collider.Place(Vec3.Abs(collider.Transform.Scale));
            if (collider is not SphereCollider { IsTrigger: true })
                File(collider, BucketFor(collider));
        }
        moved.Clear();
    }

    /// <summary>Adds the colliders on the masked layers that touch a sphere, in no particular order.</summary>
    public static void Collect(Vec3 center, float radius, int mask, List<Collider> found)
    {
        Refresh();
        for (var rest = mask & usedLayers; rest != 0; rest &= rest - 1)
        {
            var layer = layers[int.TrailingZeroCount(rest)]!;
            Collect(layer.Large, center, radius, found);
            var reach = radius + SmallReach;
            var (minX, maxX) = Span(center.X, reach);
            var (minZ, maxZ) = Span(center.Z, reach);
            for (var z = minZ; z <= maxZ; z++)
            {
                for (var x = minX; x <= maxX; x++)
                {
                    if (layer.Cells[CellIndex(x, z)] is { Count: > 0 } bucket)
                        Collect(bucket, center, radius, found);
                }
            }
        }
    }

    private static void Collect(List<Collider> bucket, Vec3 center, float radius, List<Collider> found)
    {
        foreach (var collider in bucket)
        {
            if (collider.Touches(center, radius))
                found.Add(collider);
        }
    }

    private static (int Min, int Max) Span(float center, float reach) =>
        reach < (Side / 2 - 1) * CellSize ? (Cell(center - reach), Cell(center + reach)) : (0, Side - 1);

    private static int Cell(float coordinate) => (int)MathF.Floor(Math.Clamp(coordinate / CellSize, -1e9f, 1e9f));

    private static int CellIndex(int x, int z) => (z & Side - 1) * Side + (x & Side - 1);

    private static List<Collider> BucketFor(Collider collider)
    {
        usedLayers |= Physics.Mask(collider.Entity.Layer);
        var layer = layers[collider.Entity.Layer] ??= new LayerCells();
        return collider.Reach > SmallReach
            ? layer.Large
            : layer.Cells[CellIndex(Cell(collider.WorldCenter.X), Cell(collider.WorldCenter.Z))] ??= [];
    }

    private static void File(Collider collider, List<Collider>? bucket)
    {
        if (collider.Entry.Bucket == bucket)
            return;
        collider.Entry.Bucket?.Remove(collider);
        collider.Entry.Bucket = bucket;
        bucket?.Add(collider);
    }

    /// <summary>What the index knows of one collider.</summary>
    internal sealed class Entry
    {
        public bool IsListed { get; set; }
        public bool HasMoved { get; set; }
        public List<Collider>? Bucket { get; set; }
    }

    private sealed class LayerCells
    {
        public List<Collider>?[] Cells { get; } = new List<Collider>?[Side * Side];
        public List<Collider> Large { get; } = [];
    }
}
