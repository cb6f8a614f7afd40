namespace Sevenspire.Tests;

public sealed class SceneryTests : AppTest
{
    private const float Kerb = 0.25f;

    private static readonly Vec2[] road = [new(-16, 5), new(-8, 5), new(-8, -4), new(13, -4)];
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

    public static IEnumerable<object[]> Looks =>
        from land in Enum.GetValues<Land>()
        from isEvening in (bool[])[false, true]
        select new object[] { land, isEvening };

    [Theory]
    [MemberData(nameof(Looks))]
    public void WhatIsPlayedOnIsDryLevelAndInView(Land land, bool isEvening)
    {
        var triangles = StillTriangles(Scenery.Build(plan with { Land = land, IsEvening = isEvening }).Root);
        var camera = Quat.Euler(50, 0, 0) * -Vec3.Forward * 48;
        var onRoad = Enumerable.Range(0, 17).Select(x => new Vec2(x - 6.9f, -4))
            .Concat(Enumerable.Range(0, 7).Select(z => new Vec2(-8, z - 2.9f)));
        var onField = from x in (float[])[-4, -2, 0] from z in (float[])[3, 5, 7] select new Vec2(x, z);
        foreach (var point in onRoad.Concat(onField).Concat(plan.Plots.Select(plot => plot.Center))
            .Concat(plan.Clearings))
        {
            var seen = FirstHit(triangles, new Ray(camera, point.AtHeight() - camera));
            Assert.True(MathF.Abs(seen.Y) < Kerb, $"Looking at {point}, the camera sees {seen}.");
        }
    }

    [Fact]
    public void ARiverRunsOnEitherSideOfItsBridge()
    {
        var triangles = StillTriangles(Scenery.Build(plan).Root);
        Assert.All((Vec2[])[ford + Vec2.UnitY * 3, ford - Vec2.UnitY * 3], point =>
            Assert.True(FirstHit(triangles, new Ray(point.AtHeight(20), -Vec3.Up)).Y < -Kerb));
    }

    [Fact]
    public void TheSeedDecidesTheLandscape()
    {
        var first = StillTriangles(Scenery.Build(plan).Root);
        Assert.Equal(first, StillTriangles(Scenery.Build(plan).Root));
        Assert.NotEqual(first, StillTriangles(Scenery.Build(plan with { Seed = 4 }).Root));
    }

    [Fact]
    public void TheGroundAnswersRaysAndTheKeepStartsUnburnt()
    {
        var landscape = Scenery.Build(plan);
        Scene.Add(landscape.Root);
        Step();

        Assert.True(Physics.Raycast(new Ray(ford.AtHeight(20), -Vec3.Up), out var hit, mask: 1 << 8));
        AssertNear(ford.AtHeight(), hit.Point, 0.01f);
        Assert.Equal(10, landscape.KeepFires.Count);
        Assert.DoesNotContain(landscape.KeepFires, fire => fire.IsActive);
    }

    [Theory]
    [InlineData(960)]
    [InlineData(1280)]
    [InlineData(1680)]
    public void EveryFlagOfTheIslandIsInPlainSight(int width)
    {
        Screen.Resize(width, 720);
        var island = WorldIsland.Build();
        var (camera, triangles) = (island.Camera.Require<Camera>(), StillTriangles(island.Root));
        var eye = camera.Transform.Position;

        Assert.Equal(10, island.FlagSites.Count);
        Assert.All(island.FlagSites, site =>
        {
            AssertNear(site, FirstHit(triangles, new Ray(eye, site - eye)), Kerb);
            var pixel = camera.WorldToScreen(site);
            Assert.InRange(pixel.X, 100, width - 100);
            Assert.InRange(pixel.Y, 100, 560);
        });
    }

    private static Vec3[] StillTriangles(Entity root) =>
    [
        .. root.AllBelow<MeshRenderer>().Where(renderer => renderer.IsStill)
            .SelectMany(renderer => renderer.Mesh!.Vertices).Select(vertex => vertex.Position),
    ];

    private static Vec3 FirstHit(Vec3[] triangles, Ray ray)
    {
        var nearest = float.PositiveInfinity;
        for (var i = 0; i < triangles.Length; i += 3)
        {
            var (a, b, c) = (triangles[i], triangles[i + 1], triangles[i + 2]);
            var normal = Vec3.Cross(b - a, c - a);
            var distance = Vec3.Dot(a - ray.Origin, normal) / Vec3.Dot(ray.Direction, normal);
            if (distance > 0 && distance < nearest && IsInside(a, b) && IsInside(b, c) && IsInside(c, a))
                nearest = distance;

            bool IsInside(Vec3 from, Vec3 to) => Vec3.Dot(Vec3.Cross(to - from, ray.At(distance) - from), normal) >= 0;
        }
        return ray.At(nearest);
    }
}
