using static Sevenspire.Content.Hues;
using static Sevenspire.Content.Solids;

namespace Sevenspire.Content;

/// <summary>The builder's pieces that towers are made of. What hangs on a wall faces -z, about x = z = 0.</summary>
internal static class Stonework
{
    /// <summary>The height of a <see cref="Plinth"/>.</summary>
    public const float Footing = 0.2f;

    /// <summary>The metal that shows a tower's level at a glance.</summary>
    public static Rgba MetalOf(int level) => level switch { 1 => Copper, 2 => Steel, _ => Gold };

    /// <summary>The piece from that level on, and nothing before it.</summary>
    public static Shape From(int firstLevel, int level, Shape piece) => level >= firstLevel ? piece : Shape.Empty;

    public static Shape Plinth(Rgba color, int sides = 8) =>
        Lathe(color, sides, (0.96f, 0), (0.96f, Footing / 2), (0.86f, Footing));

    /// <summary>A tapering wall in courses of stones, each of its own shade.</summary>
    public static Shape Courses(Rgba color, int sides, (float Radius, float Y) foot, (float Radius, float Y) top)
    {
        var count = Math.Max(1, Scalar.RoundToInt((top.Y - foot.Y) / 0.36f));
        return Lathe(color, sides,
            [
                .. Enumerable.Range(0, count + 1).Select(course => (float)course / count)
                    .Select(t => (Blend.Linear(foot.Radius, top.Radius, t), Blend.Linear(foot.Y, top.Y, t))),
            ])
            .Painted((center, normal, _) =>
            {
                var course = (int)((center.Y - foot.Y) / (top.Y - foot.Y) * count);
                var side = Scalar.RoundToInt(MathF.Atan2(normal.X, normal.Z) / MathF.Tau * sides + sides) % sides;
                return color.Shaded(((course + side) % 2 == 0 ? 0.9f : 1) + (course * 2 + side) % 3 * 0.03f);
            });
    }

    /// <summary>A collar round a wall, from <paramref name="y"/> up.</summary>
    public static Shape Band(Rgba color, int sides, float radius, float y, float height = 0.12f) =>
        Cylinder(color, radius, height, sides).At(0, y, 0);

    /// <summary>A floor at <paramref name="y"/> that juts out from the wall under it, with a low rim.</summary>
    public static Shape Deck(Rgba rim, Rgba floor, int sides, float radius, float y) =>
        Lathe(rim, sides, (radius - 0.2f, y - 0.3f), (radius, y - 0.12f), (radius, y + 0.08f),
                (radius - 0.18f, y + 0.08f), (radius - 0.18f, y))
            .Painted((center, normal, color) => normal.Y > 0.9f && center.Y < y + 0.01f ? floor : color);

    public static Shape Battlements(Rgba color, int count, float distance, float y, float width) =>
        Box(color, width, 0.24f, 0.2f, 0.88f).At(0, y, distance).Around(count);

    /// <summary>A round-headed opening in a frame.</summary>
    public static Shape Arch(Rgba frame, Shape filling, float width, float height) =>
        (ArchPanel(frame).Scaled(width + 0.16f, height + 0.08f, 1) + filling.Scaled(width, height, 1).At(0, 0, -0.02f));

    /// <summary>The outline of an opening, 1 by 1, to fill an <see cref="Arch"/> with.</summary>
    public static Shape ArchPanel(Rgba color) => Slab(color, 0.24f,
        new(-0.5f, 0), new(-0.5f, 0.7f), new(-0.24f, 1), new(0.24f, 1), new(0.5f, 0.7f), new(0.5f, 0));

    public static Shape Door(Rgba frame) => Arch(frame, ArchPanel(DarkTimber), 0.36f, 0.48f);

    /// <summary>A cloth that hangs from y = 0, with a badge.</summary>
    public static Shape Drape(Rgba cloth, Rgba badge, float length) =>
        Slab(cloth, 0.1f, new(-0.2f, 0), new(0.2f, 0), new(0.2f, 0.16f - length), new(0, -length),
            new(-0.2f, 0.16f - length))
        + Ornaments.Stud(badge, 0.14f, 4).Turned(0, 180, 45).At(0, -length * 0.55f, -0.055f);

    /// <summary>A flag on a pole that stands at <paramref name="foot"/>, swinging in the wind.</summary>
    public static Joint Pennant(Rgba cloth, Vec3 foot, float height)
    {
        var flag = Slab(cloth, 0.04f, new(0.42f, -0.19f), new(0.6f, -0.38f), new(0, -0.36f), new(0, 0), new(0.6f, 0))
            .Turned(25, 0, 0).Glowing(0.25f).At(0, height - 0.06f, 0);
        var pole = Cylinder(DarkTimber, 0.04f, height, 4) + Ornaments.Jewel(Gold, 0.08f, 0.2f).At(0, height, 0);
        return new Joint("Pennant", (pole + flag).At(foot), foot) { Idle = IdleLoops.Sway(1.7f, 0, 20, 0) };
    }

    /// <summary>Four of a piece that is modelled at +z, one at each corner of the cell.</summary>
    public static Shape AtCorners(this Shape piece) => piece.Turned(0, 45, 0).Around(4);

    /// <summary>Darkens walls toward the ground, and leaves out the faces that lie on it.</summary>
    public static Shape Grounded(Shape walls) => walls
        .Without((center, normal) => normal.Y < -0.99f && center.Y < Footing + 0.01f)
        .Map(vertex => vertex.Glow > 0
            ? vertex
            : vertex with { Color = vertex.Color.Shaded(Blend.Linear(0.86f, 1, vertex.Position.Y)) });
}
