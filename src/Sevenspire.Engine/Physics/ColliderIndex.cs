/*
 * Narrows a query to the colliders near a point. Add and MarkMoved only queue a collider in moved;
 * Refresh later places it and passes it to Refile, which picks a grid cell, or the layer's Large
 * list when its reach exceeds SmallReach. Collect refreshes first, then tests the Large list and
 * the cells around the point. File keeps each Entry's Bucket in step with the lists, so a collider
 * is in at most one of them. Triggers are placed but not filed, so queries do not return them.
 */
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
    private const int NoCell = -1;

    private static readonly LayerCells?[] layers = new LayerCells?[32];

    // An array rather than a chain through the colliders: the next one is known before the last one is read.
    private static readonly List<Collider> moved = [];
    private static int usedLayers;

    static ColliderIndex() => App.OnReset(Refresh);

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
        // The collider may still stand in moved. Refresh skips it there, or, if it is added again
        // first, that one place serves, as HasMoved is still set.
        File(collider, null);
        if (collider is SphereCollider { IsTrigger: true } trigger)
        {
            Triggers.Remove(trigger);
            // Contacts are forgotten, so they are reported anew if the trigger is enabled again.
            trigger.Touching?.Clear();
        }
    }

    public static void MarkMoved(Collider collider)
    {
        if (collider.Entry.IsListed && !collider.Entry.HasMoved)
        {
            collider.Entry.HasMoved = true;
            moved.Add(collider);
        }
    }

    /// <summary>Brings every moved collider up to date.</summary>
    public static void Refresh()
    {
        if (moved.Count == 0)
            return;
        for (var i = 0; i < moved.Count; i++)
        {
            var collider = moved[i];
            collider.Entry.HasMoved = false;
            if (!collider.Entry.IsListed)
                continue;
            // A mirroring transform has a negative scale, which would make sizes and reaches
            // negative.
            collider.Place(Vec3.Abs(collider.Transform.Scale));
            if (collider is not SphereCollider { IsTrigger: true })
                Refile(collider);
        }
        moved.Clear();
    }

    /// <summary>Adds the colliders on the masked layers that touch a sphere, in no particular order.</summary>
    public static void Collect(Vec3 center, float radius, int mask, List<Collider> found)
    {
        Refresh();
        // Each turn takes the lowest set bit and clears it: 0b1010 visits layer 1, then layer 3.
        // Refile creates the layer whenever it sets the bit, so the lookup is not null.
        for (var rest = mask & usedLayers; rest != 0; rest &= rest - 1)
        {
            var layer = layers[int.TrailingZeroCount(rest)]!;
            Collect(layer.Large, center, radius, found);
            // Small colliders are filed by centre alone, so one centred up to SmallReach outside
            // the sphere can still touch it.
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

    /// <summary>
    /// Below 124 units a span covers at most 63 of the 64 cells per side, so wrapping visits no
    /// bucket twice and no collider is found twice. A larger reach, infinity included, takes each
    /// cell once.
    /// </summary>
    private static (int Min, int Max) Span(float center, float reach) =>
        reach < (Side / 2 - 1) * CellSize ? (Cell(center - reach), Cell(center + reach)) : (0, Side - 1);

    private static int Cell(float coordinate) => (int)MathF.Floor(Math.Clamp(coordinate / CellSize, -1e9f, 1e9f));

    /// <summary>
    /// Masking wraps negatives too: x = -0.5 lies in cell -1, which becomes column 63. Places 256
    /// units apart share a bucket, and Touches tells them apart.
    /// </summary>
    private static int CellIndex(int x, int z) => (z & Side - 1) * Side + (x & Side - 1);

    private static void Refile(Collider collider)
    {
        var center = collider.WorldCenter;
        var place = (collider.Entity.Layer,
            Cell: collider.Reach > SmallReach ? NoCell : CellIndex(Cell(center.X), Cell(center.Z)));
        // The bucket is checked as well, since Remove clears it but leaves Place as it was.
        if (collider.Entry.Bucket != null && collider.Entry.Place == place)
            return;
        collider.Entry.Place = place;
        usedLayers |= Physics.Mask(place.Layer);
        var layer = layers[place.Layer] ??= new LayerCells();
        File(collider, place.Cell == NoCell ? layer.Large : layer.Cells[place.Cell] ??= []);
    }

    private static void File(Collider collider, List<Collider>? bucket)
    {
        collider.Entry.Bucket?.Remove(collider);
        collider.Entry.Bucket = bucket;
        bucket?.Add(collider);
    }

    /// <summary>What the index knows of one collider.</summary>
    internal struct Entry
    {
        public bool IsListed { get; set; }
        public bool HasMoved { get; set; }
        public (int Layer, int Cell) Place { get; set; }
        public List<Collider>? Bucket { get; set; }
    }

    private sealed class LayerCells
    {
        public List<Collider>?[] Cells { get; } = new List<Collider>?[Side * Side];
        public List<Collider> Large { get; } = [];
    }
}
