namespace Sevenspire.Content;

/// <summary>A level's ground: flat where it is played, with cliffs behind it and a shore in front.</summary>
internal sealed class LevelTerrain(PlayLayout layout, LandStyle style) : Terrain(layout.Plan.Seed)
{
    private const float TerraceDepth = 5.4f;
    private const float HighestRise = 3.2f;
    private const float RiverBend = 4;

    // How close wild water comes to anything that is played on, and planned water to a plot or building.
    private const float DryMargin = 1.3f;
    private const float Quay = 0.45f;

    private readonly SceneryPlan plan = layout.Plan;
    private readonly List<(Vec2 Center, float Radius, float Rise)> pads = [];

    private readonly (Polyline Course, float HalfWidth)[] rivers =
        [.. layout.Plan.Rivers.Select(river => (new Polyline(river.Course, RiverBend), river.Width / 2))];

    public override Vec2 Min => -plan.HalfSize - new Vec2(44, 20);

    public override Vec2 Max => plan.HalfSize + new Vec2(44, 40);

    public override Vec2 Focus => plan.HalfSize;

    public override float FacetSize => 1.25f;

    public override float TerraceHeight => style.TerraceHeight;

    public override float LiquidGlow => style.Palette.LiquidGlow;

    public override Rgba ColorAt(Vec2 point, Func<LandPalette, Rgba> pick) => pick(style.Palette);

    /// <summary>Flattens a circle of ground, to build on.</summary>
    public void Level(Survey center, float radius) => pads.Add((center.Point, radius, center.Tier + 0.5f));

    public override Survey At(Vec2 point)
    {
        var (road, works) = (layout.ToRoad(point), layout.ToWorks(point));
        var clearance = MathF.Min(road, works);

        // How deep in the wilds the point lies; they press in wherever the play leaves them room.
        var wildness = MathF.Min(clearance - 2.2f, layout.Outside(point) + 2.5f);
        var shore = MathF.Min(
            MathF.Max(WildWater(point, wildness, clearance), DryMargin - clearance),
            MathF.Max(PlannedWater(point), Quay - works));
        return new Survey(point, shore, Rise(point, wildness, clearance, shore),
            Road: road + Noise.Ragged(point, 2.4f, 3) * 0.3f,
            Meadow: Noise.Ragged(point, 6, 4) - 0.12f,
            Swell: Noise.At(point, 2.5f, 5) * 0.16f);
    }

    // Terraces stay low and far off on the camera's side, where they would hide the play, and step down to water.
    private float Rise(Vec2 point, float wildness, float clearance, float shore)
    {
        var upland = Blend.Smooth(-plan.HalfSize.Y * 0.9f, plan.HalfSize.Y * 0.5f, point.Y);
        var depth = wildness * Blend.Linear(0.25f, 1, upland) + Noise.Ragged(point, 7.5f, 1) * 4.4f;
        var rise = MathF.Min(0.75f + depth / TerraceDepth, HighestRise + Noise.At(point, 12, 2) * 1.2f);
        foreach (var (center, radius, level) in pads)
            rise = Blend.Linear(rise, level, Blend.Smooth(radius + 2.2f, radius, Vec2.Distance(point, center)));
        var steepness = 0.85f + Noise.At(point, 3, 11) * 0.3f;
        return MathF.Min(rise, MathF.Min(clearance * Blend.Linear(0.3f, 0.48f, upland), shore * 0.62f) * steepness);
    }

    // The lake that laps the front and one side, less its islets, and the pools inland.
    private float WildWater(Vec2 point, float wildness, float clearance)
    {
        var toFront = -point.Y / plan.HalfSize.Y * 0.6f;
        var toWetSide = point.X / plan.HalfSize.X * (plan.IsEvening ? -0.55f : 0.55f);
        var wetness = Math.Clamp(toFront + toWetSide, -1, 1) + style.Wetness + Noise.At(point, 15, 6) * 0.35f;
        var inland = MathF.Max(0.9f - wildness + Noise.Ragged(point, 6, 7) * 2.6f, (0.4f - wetness) * 14);
        var islets = (Noise.Ragged(point, 10, 8) - 0.42f) * 11 + MathF.Min(0, wildness - 6) * 0.6f;
        var pools = (1.2f - style.Pools - Noise.At(point, 6.5f, 9)) * 6 + MathF.Max(0, 3.5f - clearance) * 1.5f;
        return MathF.Min(MathF.Max(inland, islets), pools);
    }

    private float PlannedWater(Vec2 point)
    {
        var nearest = Polyline.Far;
        foreach (var (course, halfWidth) in rivers)
            nearest = MathF.Min(nearest, course.DistanceTo(point) - halfWidth);
        foreach (var pond in plan.Ponds)
        {
            var radii = pond.Size / 2;
            nearest = MathF.Min(nearest, (((point - pond.Center) / radii).Length() - 1) * MathF.Min(radii.X, radii.Y));
        }
        return nearest + Noise.Ragged(point, 2.8f, 10) * 0.65f - 0.15f;
    }
}
