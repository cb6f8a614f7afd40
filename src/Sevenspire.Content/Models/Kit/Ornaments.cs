using static Sevenspire.Content.Hues;
using static Sevenspire.Content.Solids;

namespace Sevenspire.Content;

/// <summary>Small finished pieces that towers, creeps and pick-ups share.</summary>
internal static class Ornaments
{
    /// <summary>An egg about the origin, of the given radii.</summary>
    public static Shape Egg(Rgba color, float x, float y, float z, int sides = 7, int bands = 4) =>
        Ball(color, 1, sides, bands).Scaled(x, y, z);

    /// <summary>A pointed crystal that stands on y = 0 and pales toward its tip.</summary>
    public static Shape Crystal(Rgba color, float radius, float height, int sides = 5) =>
        Lathe(color, sides, (radius * 0.6f, 0), (radius, height * 0.62f), (0, height)).Gleaming(height);

    /// <summary>A cut stone about the origin, pointed at both ends.</summary>
    public static Shape Jewel(Rgba color, float radius, float height, int sides = 4) =>
        Lathe(color, sides, (0, 0), (radius, height * 0.42f), (0, height)).Gleaming(height).At(0, -height * 0.42f, 0);

    /// <summary>A tongue of fire that stands on y = 0.</summary>
    public static Shape Flame(float radius, float height) =>
        Lathe(Ember, 5, (radius * 0.6f, 0), (radius, height * 0.28f), (0, height))
            .Map(vertex => vertex with { Color = Blend.Linear(Spark, Ember, vertex.Position.Y / height * 1.6f) })
            .Glowing();

    public static Shape Spike(Rgba color, Vec3 from, Vec3 tip, float radius, int sides = 4) =>
        Rod(color, from, tip, radius, 0, sides);

    /// <summary>A shallow boss about the origin that faces +z: a spot, a stud, a pupil.</summary>
    public static Shape Stud(Rgba color, float radius, int sides = 6) =>
        Cone(color, radius, radius * 0.35f, sides).Turned(90, 0, 0);

    /// <summary>An upright cross about the origin.</summary>
    public static Shape Cross(Rgba color, float size) =>
        Box(color, size, size / 3, size / 3.2f).At(0, -size / 6, 0)
        + Box(color, size / 3, size, size / 3).At(0, -size / 2, 0);

    /// <summary>An upright coin about the origin, with a rim and a star on each face.</summary>
    public static Shape Coin(float radius)
    {
        var disc = Lathe(Gold, 12, (0.72f, -0.08f), (0.8f, -0.15f), (1, -0.12f), (1, 0.12f), (0.8f, 0.15f),
            (0.72f, 0.08f))
            .Painted((center, _, color) => center.XZ.Length() < 0.7f ? Blend.Linear(color, Ember, 0.35f) : color);
        Vec2[] star = [default, .. Enumerable.Range(0, 11).Select(point =>
            new Vec2(Scalar.Sin(point * 36), Scalar.Cos(point * 36)) * (point % 2 == 0 ? 0.58f : 0.27f))];
        return (disc.Turned(90, 0, 0) + Slab(Ivory, 0.3f, star)).Scaled(radius).Glowing(0.7f);
    }

    /// <summary>Sets a piece that faces +z on a ball about the origin, so many degrees up and to the right.</summary>
    public static Shape OnBall(this Shape piece, float radius, float up, float right = 0) =>
        piece.At(0, 0, radius).Turned(-up, right, 0);

    private static Shape Gleaming(this Shape shape, float height) => shape
        .Map(vertex => vertex with
        {
            Color = Blend.Linear(vertex.Color, Rgba.White, vertex.Position.Y / height * 0.8f - 0.25f),
        })
        .Glowing(0.5f);
}
