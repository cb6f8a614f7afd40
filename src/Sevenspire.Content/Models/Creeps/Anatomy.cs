using static Sevenspire.Content.Hues;
using static Sevenspire.Content.Ornaments;
using static Sevenspire.Content.Solids;

namespace Sevenspire.Content;

/// <summary>The body parts that creeps share. Faces look along +z, and a little up, toward the player.</summary>
internal static class Anatomy
{
    /// <summary>A scowling right eye about the origin.</summary>
    public static Shape Eye(float radius, Rgba brow) =>
        (Stud(Rgba.White, radius) + Stud(Ink, radius * 0.55f, 5).At(-radius * 0.12f, 0, radius * 0.24f)).Glowing(0.6f)
        + Brow(radius, brow);

    /// <summary>A right eye that shines in the dark.</summary>
    public static Shape BurningEye(float radius, Rgba light) =>
        Stud(light, radius, 4).Turned(0, 0, 45).Scaled(1.25f, 0.8f, 1).Turned(0, 0, 20).Glowing();

    public static Shape Brow(float radius, Rgba color) =>
        Rod(color, new Vec3(-1.1f, 0.55f, 0.25f) * radius, new Vec3(1.2f, 1.25f, 0) * radius, radius * 0.42f,
            radius * 0.25f, 3);

    /// <summary>An open mouth with two lower fangs.</summary>
    public static Shape Maw(float width) =>
        Stud(Ink, width / 2).Scaled(1, 0.42f, 0.5f)
        + Spike(Ivory, new Vec3(0.28f, -0.18f, 0.05f) * width, new Vec3(0.36f, 0.36f, 0.2f) * width, width * 0.14f, 3)
            .Mirrored();

    /// <summary>A right leg from the hip to the ground, with its foot.</summary>
    public static Shape Leg(Rgba color, Rgba foot, Vec3 hip, float girth) =>
        Rod(color, hip + Vec3.Up * girth / 2, hip with { Y = girth / 2 }, girth, girth * 0.8f, 4)
        + Box(foot, girth * 2.1f, girth * 1.4f, girth * 3.4f, 0.72f).At(hip.X, 0, hip.Z + girth * 0.55f);

    /// <summary>An arm from the origin to a fist.</summary>
    public static Shape Arm(Rgba color, Rgba fist, Vec3 hand, float girth) =>
        Rod(color, default, hand, girth, girth * 0.85f, 4) + Ball(fist, girth * 1.45f, 5, 3).At(hand);

    /// <summary>A right horn that grows out from the origin and curves up.</summary>
    public static Shape Horn(Rgba color, float length) => Tube(color, 4,
        (default, length * 0.26f), (new Vec3(0.62f, 0.22f, 0) * length, length * 0.2f),
        (new Vec3(0.74f, 1, 0.15f) * length, 0));

    /// <summary>A right wing of skin, 1 long, that lies flat and reaches out from the origin.</summary>
    public static Shape Wing(Rgba skin, Rgba bone) =>
        (Slab(skin, 0.03f, new(0.45f, 0.3f), new(1, -0.05f), new(0.72f, -0.08f), new(0.62f, -0.4f), new(0.38f, -0.2f),
                new(0.2f, -0.42f), new(0, -0.2f), new(0, 0.08f))
            + Tube(bone, 3, (new(0, 0.06f, 0), 0.07f), (new(0.45f, 0.3f, 0), 0.065f), (new(1.05f, -0.06f, 0), 0)))
        .Turned(90, 0, 0);

    /// <summary>Colours the faces that look forward.</summary>
    public static Shape WithBelly(this Shape body, Rgba belly) =>
        body.Painted((_, normal, color) => normal is { Z: > 0.6f, Y: < 0.6f } ? belly : color);

    /// <summary>Puts what was modelled upright, about its grip, into a hand, leaning forward.</summary>
    public static Shape HeldAt(this Shape thing, Vec3 hand, float lean) => thing.Turned(lean, 0, -20).At(hand);
}
