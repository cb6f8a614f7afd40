/*
 * Checks generated landscapes by casting rays at their triangles, without relying on the physics
 * colliders. StillTriangles flattens the unmoving meshes into one array, and FirstHit returns the
 * nearest point where a ray meets it. The campaign test and the island test look from the game's
 * own camera, so anything that hides a spot from the player shows up as a hit elsewhere. The
 * remaining tests use the small plan below.
 */
namespace Sevenspire.Tests;

public sealed class SceneryTests : AppTest
{
    /// <summary>
    /// The height by which a surface may depart from 0 and still count as level ground; it also
    /// bounds how far a hit may lie from a flag.
    /// </summary>
    private const float Kerb = 0.25f;
    /// <summary>
    /// Midpoints of road legs this close to a gate or keep are not checked.
    /// </summary>
    private const float Porch = 3;

    private static readonly Vec2[] road = [new(-16, 5), new(-8, 5), new(-8, -4), new(13, -4)];
    /// <summary>
    /// The river along x = 4 crosses the last leg of the road, at z = -4, here.
    /// </summary>
    private static readonly Vec2 ford = new(4, -4);

    private static readonly SceneryPlan plan = new()
    {
        Seed = 3,
        Roads = [road],
        Plots = [new(new(-11, 2), new(2)), new(new(-4, -7), new(2)), new(new(7, -1), new(2))],
        Fields = [new(new(-2, 5), new(6, 6))],
        Rivers = [new([new(4, 30), new(4, -30)], 3)],
        Gates = [Site.Facing(road[0], road[1])],
        Keeps = [Site.Facing(road[^1], road[^2])],
        Clearings = [new(10, 7)],
    };

    /// <summary>
    /// These are indices into the campaign and so start at 0.
    /// </summary>
    public static TheoryData<int> CampaignLevels => [.. Enumerable.Range(0, 10)];

    [Theory]
    [MemberData(nameof(CampaignLevels))]
    public void What_is_played_on_is_dry_level_and_in_view(int index)
    {
        GameContent.Install();
        var level = Levels.Campaign[index];
        var layout = level.Map.Plan;
        Scene.LoadNow(level.SceneName);
        var eye = Camera.Main!.Transform.Position;
        var triangles = StillTriangles(Scene.Roots.Single(root => root.Name == "Scenery"));

        var doors = layout.Gates.Concat(layout.Keeps).Select(door => door.Position).ToList();
        // Takes the middle of each leg between neighbouring points; a road of four points gives
        // three.
        var onRoads = layout.Roads
            .SelectMany(points => points.Zip(points.Skip(1), (from, to) => (from + to) / 2))
            .Where(point => doors.All(door => Vec2.Distance(door, point) > Porch));
        // Yields four points per patch, 0.7 inside its edges. A patch of size 2 gives offsets of 1
        // - 0.7 = 0.3, so its points lie at its center plus or minus 0.3 on both axes.
        var onPaving = layout.Plots.Concat(layout.Fields).SelectMany(patch => ((Vec2[])[new(1, 1), new(1, -1)])
            .Select(way => way * (patch.Size / 2 - new Vec2(0.7f)))
            .SelectMany(offset => (Vec2[])[patch.Center + offset, patch.Center - offset]));
        foreach (var point in onRoads.Concat(onPaving).Concat(layout.Clearings))
        {
            // Something tall in the way gives a hit above the kerb and water gives one below it,
            // so one comparison covers both. A ray that meets nothing fails too, as its height is
            // not finite.
            var seen = FirstHit(triangles, new Ray(eye, point.AtHeight() - eye));
            Assert.True(MathF.Abs(seen.Y) < Kerb, $"Looking at {point} in {level.SceneName}, the camera sees {seen}.");
        }
    }

    [Fact]
    public void A_river_runs_on_either_side_of_its_bridge()
    {
        var triangles = StillTriangles(Scenery.Build(plan).Root);
        // Both points lie 3 units from the ford along the river, clear of the bridge, and the ray
        // falls on them from above.
        Assert.All((Vec2[])[ford + Vec2.UnitY * 3, ford - Vec2.UnitY * 3], point =>
            Assert.True(FirstHit(triangles, new Ray(point.AtHeight(20), -Vec3.Up)).Y < -Kerb));
    }

    [Fact]
    public void The_seed_decides_the_landscape()
    {
        var first = StillTriangles(Scenery.Build(plan).Root);
        Assert.Equal(first, StillTriangles(Scenery.Build(plan).Root));
        // Only the seed differs here, so a difference in the triangles must come from it.
        Assert.NotEqual(first, StillTriangles(Scenery.Build(plan with { Seed = 4 }).Root));
    }

    [Fact]
    public void The_ground_answers_rays_and_the_keep_starts_unburnt()
    {
        var landscape = Scenery.Build(plan);
        Scene.Add(landscape.Root);
        Step();

        // The collider on layer 8 answers at height 0 even at the ford, where the river passes
        // under the road.
        Assert.True(Physics.Raycast(new Ray(ford.AtHeight(20), -Vec3.Up), out var hit, mask: 1 << 8));
        AssertNear(ford.AtHeight(), hit.Point, 0.01f);
        Assert.Equal(10, landscape.KeepFires.Count);
        Assert.DoesNotContain(landscape.KeepFires, fire => fire.IsActive);
    }

    [Theory]
    [InlineData(960)]
    [InlineData(1280)]
    [InlineData(1680)]
    public void Every_flag_of_the_island_is_in_plain_sight(int width)
    {
        // The size is set before the island is built, so its camera is made for this width.
        Screen.Resize(width, 720);
        var island = WorldIsland.Build();
        var (camera, triangles) = (island.Camera.Require<Camera>(), StillTriangles(island.Root));
        var eye = camera.Transform.Position;

        Assert.Equal(10, island.FlagSites.Count);
        Assert.All(island.FlagSites, site =>
        {
            // The ray aims at the site itself; a hit further than the kerb from it means that
            // something stands in front.
            AssertNear(site, FirstHit(triangles, new Ray(eye, site - eye)), Kerb);
            var pixel = camera.WorldToScreen(site);
            Assert.InRange(pixel.X, 100, width - 100);
            Assert.InRange(pixel.Y, 100, 560);
        });
    }

    /// <summary>
    /// Positions are taken as the meshes store them, without a transform, so still meshes must hold
    /// world positions. Each run of three entries is one triangle.
    /// </summary>
    private static Vec3[] StillTriangles(Entity root) =>
    [
        .. root.AllBelow<MeshRenderer>().Where(renderer => renderer.IsStill)
            .SelectMany(renderer => renderer.Mesh!.Vertices).Select(vertex => vertex.Position),
    ];

    /// <summary>
    /// Intersects the ray with the plane of each triangle and keeps the smallest positive distance.
    /// Distances count in lengths of the ray's direction, so it need not be a unit vector. Without
    /// a hit the distance stays infinite and the result is no finite point.
    /// </summary>
    private static Vec3 FirstHit(Vec3[] triangles, Ray ray)
    {
        var nearest = float.PositiveInfinity;
        for (var i = 0; i < triangles.Length; i += 3)
        {
            var (a, b, c) = (triangles[i], triangles[i + 1], triangles[i + 2]);
            var normal = Vec3.Cross(b - a, c - a);
            var distance = Vec3.Dot(a - ray.Origin, normal) / Vec3.Dot(ray.Direction, normal);
            // A ray parallel to the plane divides by zero; the infinity or NaN fails these
            // comparisons, so the triangle is skipped.
            if (distance > 0 && distance < nearest && IsInside(a, b) && IsInside(b, c) && IsInside(c, a))
                nearest = distance;

            // The cross product and the normal both flip with the winding, so a triangle is hit
            // from either side.
            bool IsInside(Vec3 from, Vec3 to) => Vec3.Dot(Vec3.Cross(to - from, ray.At(distance) - from), normal) >= 0;
        }
        return ray.At(nearest);
    }
}
