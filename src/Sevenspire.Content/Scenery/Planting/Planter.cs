namespace Sevenspire.Content;

/// <summary>Sets props on a terrain, each only where it has room, level footing and leave to stand.</summary>
/// <param name="isInTheWay">Refuses a prop by its foot, radius and height.</param>
internal sealed class Planter(Diorama diorama, Terrain terrain, Dice dice, Func<Vec3, float, float, bool> isInTheWay)
{
    private const float CellSize = 4;

    // Crowns may overlap a little, and a foot is narrower than its crown.
    private const float Crowding = 0.72f;
    private const float Footing = 0.6f;

    private readonly Dictionary<(int, int), List<(Vec2 Center, float Radius)>> taken = [];

    /// <summary>Points that cover a rectangle evenly but not in rows.</summary>
    public IEnumerable<Vec2> Spots(Vec2 min, Vec2 max, float spacing)
    {
        for (var z = min.Y; z < max.Y; z += spacing)
        {
            for (var x = min.X; x < max.X; x += spacing)
                yield return new Vec2(x + dice.Range(0, spacing), z + dice.Range(0, spacing));
        }
    }

    /// <summary>Picks so that neighbours tend to be of one kind, with a stranger here and there.</summary>
    public Prop[] Native(Prop[][] kinds, Vec2 point)
    {
        var strain = (terrain.Noise.At(point, 9, 50) * 1.3f + 1) / 2 + dice.Range(-0.2f, 0.2f);
        return kinds[Math.Clamp((int)(strain * kinds.Length), 0, kinds.Length - 1)];
    }

    public bool TryPlant(Prop prop, Vec2 point, float scale, float? yaw = null)
    {
        var radius = prop.Radius * scale;
        if (!HasRoom(point, radius))
            return false;
        var spot = terrain.At(point);
        var foot = point.AtHeight(terrain.HeightOf(spot));
        var footing = radius * (prop.CastsShadow ? Footing : 1) + 0.15f;
        if (isInTheWay(foot, radius, prop.Height * scale) || !terrain.IsLevel(spot, footing))
            return false;
        var tone = dice.Range(0.93f, 1.05f);
        diorama.Place(prop, foot, yaw ?? dice.Range(0, 360), scale,
            new Rgba(tone * dice.Range(0.95f, 1.05f), tone, tone));
        Reserve(point, radius);
        return true;
    }

    /// <summary>Plants a few of one kind about a point, each smaller than the last.</summary>
    public void Clump(Prop[] kind, Vec2 center, int count, float scale)
    {
        for (var i = 0; i < count; i++, scale *= 0.85f)
        {
            var prop = dice.Pick(kind);
            var reach = i == 0 ? 0 : prop.Radius * scale * dice.Range(1.7f, 2.8f);
            TryPlant(prop, center + PropKit.Spoke(dice.Range(0, 360), reach).XZ, scale);
        }
    }

    public void TryFloat(Prop[] kind, Survey spot, float scale)
    {
        var prop = dice.Pick(kind);
        var (radius, foot) = (prop.Radius * scale, spot.Point.AtHeight(terrain.WaterLevel));
        if (spot.Shore > -radius - 0.3f || !HasRoom(spot.Point, radius * 1.4f) || isInTheWay(foot, radius, 0))
            return;
        diorama.Place(prop, foot, dice.Range(0, 360), scale);
        Reserve(spot.Point, radius);
    }

    public void Reserve(Vec2 center, float radius)
    {
        foreach (var cell in CellsOf(center, radius))
        {
            taken.TryAdd(cell, []);
            taken[cell].Add((center, radius));
        }
    }

    public bool HasRoom(Vec2 center, float radius) => !CellsOf(center, radius)
        .SelectMany(cell => taken.GetValueOrDefault(cell) ?? [])
        .Any(other => Vec2.Distance(center, other.Center) < (radius + other.Radius) * Crowding);

    private static IEnumerable<(int, int)> CellsOf(Vec2 center, float radius)
    {
        var (min, max) =
            (Vec2.Round((center - new Vec2(radius)) / CellSize), Vec2.Round((center + new Vec2(radius)) / CellSize));
        for (var x = (int)min.X; x <= max.X; x++)
        {
            for (var z = (int)min.Y; z <= max.Y; z++)
                yield return (x, z);
        }
    }
}
