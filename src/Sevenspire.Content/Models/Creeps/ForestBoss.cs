/*
 * Describes the walking tree boss as a CreepDesign: a lathed trunk with a face, a head made of
 * leaf clumps, and limbs that end in fingers and roots. Design builds the repeated pieces first
 * and then places them; the torso and leg stand in body coordinates, the head and arm about their
 * pivots.
 */
using static Sevenspire.Content.Anatomy;
using static Sevenspire.Content.Hues;
using static Sevenspire.Content.Ornaments;
using static Sevenspire.Content.Solids;

namespace Sevenspire.Content;

/// <summary>An old tree with blighted leaves that has pulled up its roots.</summary>
internal static class ForestBoss
{
    private static readonly Rgba bark = Rgba.Hex(0xA66C40);
    private static readonly Rgba moss = Rgba.Hex(0x8FD13C);
    private static readonly Rgba crimson = Rgba.Hex(0xD92452);
    private static readonly Rgba plum = Rgba.Hex(0x992462);
    private static readonly Rgba blight = Rgba.Hex(0xF5566B);

    public static CreepDesign Design()
    {
        // The hand is measured from the shoulder and is used twice, for the end of the arm and for
        // the fingers, so that they stay attached.
        var (hip, hand) = (new Vec3(0.2f, 0.36f, 0), new Vec3(0.3f, -0.14f, 0.48f));
        var trunk = Lathe(bark, 8, (0.3f, 0.26f), (0.37f, 0.5f), (0.36f, 0.85f), (0.42f, 1.15f), (0.2f, 1.3f))
            .Mottled(0.1f);
        // Placed against the upright trunk; it has to be joined to it before the tilt in Torso, or
        // it would come away from the bark.
        var face = Shape.Join(
            (Stud(Ink, 0.125f, 5) + BurningEye(0.085f, Spark).At(0, 0, 0.03f) + Brow(0.13f, moss))
                .Turned(0, 32, 0).At(0.19f, 0.88f, 0.31f).Mirrored(),
            Spike(bark.Shaded(1.15f), new(0, 0.78f, 0.3f), new(0, 0.76f, 0.62f), 0.08f),
            Maw(0.4f).Scaled(1, 1.3f, 1).At(0, 0.6f, 0.345f),
            Spike(moss, new(0, 0.48f, 0.32f), new(0, 0.18f, 0.44f), 0.15f));
        var finger = Spike(bark.Shaded(0.8f), new(0, 0, 0.06f), new(0, -0.3f, 0.16f), 0.07f, 3);
        // Starts off the upright axis, as the finger does, so the three copies made by Around
        // spread out instead of crossing in the middle.
        var root = Spike(bark.Shaded(0.8f), new(0, 0.12f, 0.04f), new(0, 0, 0.34f), 0.1f);
        // Torso is lowered by 0.3, tilted and raised again, which makes it lean back about a point
        // 0.3 up rather than about the ground.
        return new CreepDesign
        {
            Size = 1.9f,
            Height = 1.8f,
            Torso = (trunk + face).At(0, -0.3f, 0).Turned(-10, 0, 0).At(0, 0.3f, 0.06f),
            Neck = new(0, 1.2f, -0.16f),
            Head = Shape.Join(
                Leaves(crimson, 0.36f).At(0.04f, 0.4f, -0.16f),
                Leaves(blight, 0.23f).At(0.22f, 0.14f, 0.2f),
                Leaves(crimson, 0.24f).At(-0.16f, 0.16f, 0.2f),
                Leaves(blight, 0.24f).At(0.28f, 0.26f, -0.44f),
                Leaves(plum, 0.31f).At(0.42f, 0.16f, -0.1f),
                Leaves(blight, 0.3f).At(-0.42f, 0.2f, -0.06f),
                Leaves(plum, 0.3f).At(-0.18f, 0.1f, -0.42f),
                Horn(Ivory, 0.46f).At(0.22f, 0.34f, 0).Mirrored()).Scaled(0.85f),
            Hip = hip,
            Leg = (Cylinder(bark, 0.15f, 0.42f, 5) + root.Around(3)).At(hip.X, 0, 0),
            Shoulder = new(0.34f, 0.9f, 0),
            Arm = Tube(bark, 5, (default, 0.13f), (new(0.3f, -0.06f, 0), 0.1f), (hand, 0.15f))
                + finger.Around(3).At(hand) + Leaves(moss, 0.16f).At(0.24f, 0.06f, 0),
            Gait = Gait.Trudge,
        };
    }

    /// <summary>
    /// The roughness grows with the radius, so clumps of different sizes look equally ragged: a
    /// radius of 0.36 gets about 0.043.
    /// </summary>
    private static Shape Leaves(Rgba color, float radius) =>
        Egg(color, radius, radius * 0.8f, radius).Rough(radius * 0.12f).Mottled(0.08f);
}
