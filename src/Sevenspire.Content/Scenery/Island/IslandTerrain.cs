/*
 * Computes the ground of the world map from fixed circles, lines and points, warped by seeded
 * noise. At combines the distances to regions, works, trail and water into one Survey, while
 * Nearest decides which land a point belongs to and ColorAt mixes colours across a border. Sites,
 * yards and the citadel are kept dry and the trail, too, stays at tier 0, so other classes set
 * things there without asking for a height.
 */
namespace Sevenspire.Content;

/// <summary>The island's outline, its trail and where each land lies on it.</summary>
internal sealed class IslandTerrain() : Terrain(seed: 7)
{
    public const float TrailHalfWidth = 0.55f;
    public const float SiteRadius = 1.3f;
    /// <summary>
    /// Matches the citadel's base as placed: radius 3.5 in Citadel.Build times the scale 1.12 in
    /// WorldIsland.Build gives 3.92.
    /// </summary>
    public const float CitadelRadius = 3.9f;

    private const float BorderWidth = 1.3f;

    /// <summary>
    /// A point's depth inland is the largest radius minus distance, so overlapping circles merge
    /// into one coast. Nearest ignores the radius and goes by the centres alone.
    /// </summary>
    private static readonly (Land Land, Vec2 Center, float Radius)[] regions =
    [
        (Land.Forest, new(-15, -6), 8), (Land.Forest, new(-6, -5), 8), (Land.Forest, new(-21, -3), 5),
        (Land.Barren, new(-19, 7), 7), (Land.Barren, new(-11, 10.5f), 7),
        (Land.Snow, new(-2, 11), 7.5f), (Land.Snow, new(4.5f, 7), 7.5f),
        (Land.Marsh, new(4, -7), 7), (Land.Marsh, new(12, -8.5f), 6.5f),
        (Land.Forest, new(-7, 0), 5.5f), (Land.Barren, new(-10, 4.5f), 4.5f),
        (Land.Snow, new(-2, 5), 3), (Land.Volcanic, new(14, 6), 3),
        (Land.Volcanic, new(19, -0.5f), 6), (Land.Volcanic, new(18.5f, 9), 8),

        // Islets.
        (Land.Forest, Beacon, 2.2f), (Land.Barren, new(-39, 16), 2.8f), (Land.Forest, new(-35, -3), 3),
        (Land.Volcanic, new(37, 10), 2.6f),
    ];

    private static readonly Polyline river = new([new(1, 2.5f), new(-0.2f, -3), new(-1.8f, -8), new(0, -16)], 3);
    private static readonly Polyline strait =
        new([new(11, 18), new(10, 6), new(11.5f, -1), new(16, -5.6f), new(21, -7)], 3);

    /// <summary>Where the flags stand, in the order of the levels.</summary>
    public static IReadOnlyList<Vec2> Sites { get; } =
    [
        new(-12.5f, -8.5f), new(-19.5f, -3.5f), new(-18, 5), new(-10.5f, 8), new(-2.5f, 7.5f),
        new(5, 3.5f), new(3.8f, -6.5f), new(11.5f, -9), new(18.5f, -1.5f), new(16, 6.5f),
    ];

    /// <summary>Where each level's reward stands.</summary>
    public static IReadOnlyList<Vec2> Yards { get; } =
    [
        new(-16, -9.8f), new(-22.6f, -2), new(-21.3f, 6.2f), new(-12.8f, 10.8f), new(-4.9f, 10.2f),
        new(6.9f, 6.2f), new(6.8f, -4.6f), new(8.8f, -11.3f), new(21.6f, -2), new(13.6f, 8.8f),
    ];

    public static IReadOnlyList<(Vec2 Center, float Size)> Pools { get; } =
    [
        (new(2, -10.2f), 1.3f), (new(5.2f, -11.2f), 0.9f), (new(10, -5.6f), 1.3f), (new(13.4f, -11.6f), 1.2f),
        (new(8.4f, -2.4f), 0.8f), (new(1.8f, -4.6f), 0.6f), (new(14.6f, 1.2f), 1), (new(19.6f, -4), 0.9f),
        (new(22, 1.2f), 0.8f), (new(18.6f, 4.7f), 0.85f),
    ];

    public static Vec2 Citadel { get; } = new(-7.4f, -3.2f);

    public static Vec2 Beacon => new(20.5f, -12.5f);

    /// <summary>
    /// Static initializers run from top to bottom, so Sites and Citadel must stay above this; with
    /// Sites below, it would still be null here.
    /// </summary>
    public static Polyline Trail { get; } = new(
    [
        Citadel, new(-7.4f, -9), new(-10, -10), Sites[0], new(-14.8f, -5.4f), new(-17.5f, -6), Sites[1],
        new(-16.4f, 1), Sites[2], new(-14, 4.6f), Sites[3],
        new(-6.4f, 5.6f), Sites[4], new(2.4f, 7.6f), Sites[5],
        new(5.6f, -1), new(2.6f, -3), Sites[6], new(7.4f, -8.6f), Sites[7],
        new(14.2f, -7), new(15.8f, -2.6f), Sites[8], new(20.4f, 2.6f), new(16.2f, 3), Sites[9],
    ], 1.6f);

    public override Vec2 Min => new(-66, -30);

    public override Vec2 Max => new(66, 56);

    public override Vec2 Focus => new(24, 15);

    public override float FacetSize => 1;

    public override float TerraceHeight => 1.05f;

    public override float WaterLevel => -1.05f;

    public Land LandAt(Vec2 point) => Nearest(point).Land;

    /// <summary>The distance to the trail or the nearest flag site, reward or citadel wall.</summary>
    public static float Clearance(Vec2 point) => MathF.Min(ToWorks(point), Trail.DistanceTo(point) - TrailHalfWidth);

    /// <summary>
    /// Negative inside the citadel, a site or a yard. One index reads both lists, so Yards needs at
    /// least as many entries as Sites.
    /// </summary>
    private static float ToWorks(Vec2 point)
    {
        var nearest = Vec2.Distance(point, Citadel) - CitadelRadius;
        for (var i = 0; i < Sites.Count; i++)
            nearest = MathF.Min(nearest,
                MathF.Min(Vec2.Distance(point, Sites[i]), Vec2.Distance(point, Yards[i])) - SiteRadius);
        return nearest;
    }

    /// <summary>
    /// The margin is never negative, so the weight of the point's own land runs from one half at
    /// the border to 1 at BorderWidth. Both sides thus meet in the same even mix, without a seam.
    /// </summary>
    public override Rgba ColorAt(Vec2 point, Func<LandPalette, Rgba> pick)
    {
        var (land, neighbour, margin) = Nearest(point);
        return Blend.Linear(pick(IslandPalettes.Of(neighbour)), pick(IslandPalettes.Of(land)),
            Blend.Smooth(-BorderWidth, BorderWidth, margin));
    }

    public override Survey At(Vec2 point)
    {
        var (works, clearance) = (ToWorks(point), Clearance(point));
        var inland = -Polyline.Far;
        foreach (var (_, center, radius) in regions)
            inland = MathF.Max(inland, radius - Vec2.Distance(point, center));

        // The islets, which lie farthest out, are too small for deep bays.
        var bays = Noise.Ragged(point, 4, 1) * Blend.Linear(1.9f, 0.7f, MathF.Abs(point.X) / 30);
        inland = MathF.Max(inland + bays, 1.1f - clearance);

        var streams = MathF.Min(river.DistanceTo(point) - 0.95f, strait.DistanceTo(point) - 1.15f);
        // The floor uses works, not clearance: streams are held off the sites, yards and citadel
        // by about 0.3 but may run across the trail, where IslandTrail leaves out its ribbon.
        var shore = MathF.Min(inland, MathF.Max(streams + Noise.At(point, 2.5f, 3) * 0.3f, 0.3f - works));

        var fen = Blend.Smooth(9, 5, Vec2.Distance(point, new Vec2(8, -7)));
        var upland = Blend.Smooth(-4, 10, point.Y);
        // Zero or less on the trail and the works, hence tier 0. Far from the shore, the first
        // terrace starts about 2.9 from them where Y is below -4 (1 / 0.35) and 1.4 where it is
        // above 10 (1 / 0.7).
        var rise = MathF.Min(clearance * (0.35f + upland * 0.35f), shore * (0.4f + upland * 0.4f));
        // Within 5 of (8, -7) the fen is 1 and this cap is 0, so the ground there stays flat
        // however far inland it is.
        rise = MathF.Min(rise, (0.9f + upland * 1.5f + Noise.Ragged(point, 5, 4) * 1.2f) * (1 - fen));
        // A terrace needs a rise of 1, so the ground stays at tier 0 until 1.3 beyond a pool's
        // size.
        foreach (var (center, size) in Pools)
            rise = MathF.Min(rise, Vec2.Distance(point, center) - size - 0.3f);
        return new Survey(point, shore, rise, Polyline.Far, Noise.Ragged(point, 3.5f, 6), Swell: 0);
    }

    private (Land Land, Land Neighbour, float Margin) Nearest(Vec2 point)
    {
        point += new Vec2(Noise.Ragged(point, 4, 8), Noise.Ragged(point, 4, 9)) * 1.6f;
        (Land Land, float Distance) first = (default, Polyline.Far), second = first;
        // The second place is kept for another land. With forest at 5 and snow at 6, a forest
        // centre at 4 leaves snow second, while a marsh centre at 4 pushes forest there.
        foreach (var (land, center, _) in regions)
        {
            var distance = Vec2.Distance(point, center);
            if (distance < first.Distance)
                (first, second) = ((land, distance), land == first.Land ? second : first);
            else if (distance < second.Distance && land != first.Land)
                second = (land, distance);
        }
        return (first.Land, second.Land, second.Distance - first.Distance);
    }
}
