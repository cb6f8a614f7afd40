namespace Sevenspire.Content;

/// <summary>
/// Flat white figures, one unit across, for what spreads wide over the ground. They are meshes because a picture of
/// that size is dear to draw, however little of it shows.
/// </summary>
internal static class Stencils
{
    private static readonly Rgba clear = Rgba.White.Faded(0);

    /// <summary>A rim that fades inward.</summary>
    public static Mesh Ring { get; } = Strip(32, along =>
        (Point(along * 360, 0.42f, clear), Point(along * 360, 0.5f, Rgba.White))).ToMesh();

    /// <summary>Three crescents that wind outward.</summary>
    public static Mesh Spiral { get; } = Strip(9, along =>
    {
        var (bearing, radius) = (along * -170, 0.14f + 0.36f * along);
        return (Point(bearing, radius - 0.1f * Scalar.Sin(along * 180), Rgba.White.Faded(0.25f)),
            Point(bearing, radius, Rgba.White));
    }).Around(3).ToMesh();

    /// <summary>Jagged cracks that run out from the middle, each with a branch.</summary>
    public static Mesh Cracks { get; } = Shape.Join(Enumerable.Range(0, 8).Select(i =>
    {
        var dice = new Dice(i);
        var branch = Crack(dice, 0.2f, 0.009f).Turned(0, i % 2 == 0 ? 50 : -55, 0).At(0, 0, dice.Range(0.15f, 0.26f));
        return (Crack(dice, dice.Range(0.36f, 0.5f), 0.014f) + branch).Turned(0, 45 * i + dice.Range(-12, 12), 0);
    })).ToMesh();

    /// <summary>A point by its bearing from +z and its distance from the middle.</summary>
    public static Vertex Point(float bearing, float radius, Rgba color) =>
        new(new Vec3(Scalar.Sin(bearing), 0, Scalar.Cos(bearing)) * radius, Vec3.Up, color);

    /// <summary>A ribbon through the pairs of points given for each share of the way along it.</summary>
    public static Shape Strip(int steps, Func<float, (Vertex Left, Vertex Right)> edgesAt)
    {
        var rungs = Enumerable.Range(0, steps + 1).Select(step => edgesAt((float)step / steps)).ToList();
        return new Shape(rungs.Zip(rungs.Skip(1), (a, b) => new[] { a.Left, a.Right, b.Right, a.Left, b.Right, b.Left })
            .SelectMany(corners => corners));
    }

    private static Shape Crack(Dice dice, float length, float width)
    {
        const int bends = 5;
        return Strip(bends, along =>
        {
            var middle = new Vec3(along == 0 ? 0 : dice.Range(-0.05f, 0.05f) * length, 0, along * length);
            var side = Vec3.Right * width * (1 - along);
            return (new Vertex(middle - side, Vec3.Up, Rgba.White), new Vertex(middle + side, Vec3.Up, Rgba.White));
        });
    }
}
