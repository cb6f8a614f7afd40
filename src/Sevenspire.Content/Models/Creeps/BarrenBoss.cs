/*
 * Describes the scorpion boss as a CreepDesign, which CreepRig turns into joints. Design places
 * the torso and legs where they stand, and the head, arm and claw about their own pivots. Only the
 * right limbs are modelled here, since the rig reflects them for the left.
 */
using static Sevenspire.Content.Anatomy;
using static Sevenspire.Content.Hues;
using static Sevenspire.Content.Ornaments;
using static Sevenspire.Content.Solids;

namespace Sevenspire.Content;

/// <summary>A scorpion in lapis and gold, with its sting held high.</summary>
internal static class BarrenBoss
{
    private static readonly Rgba shell = Rgba.Hex(0x3A52D0);

    public static CreepDesign Design()
    {
        (Vec3 At, float Radius)[] tail =
        [
            (new(0, 0.56f, -0.56f), 0.22f), (new(0, 0.84f, -0.74f), 0.2f), (new(0, 1.14f, -0.72f), 0.18f),
            (new(0, 1.38f, -0.54f), 0.16f),
        ];
        // Bends at x = 0.62, and the colour changes there too: faces centred beyond the bend turn
        // gold, so the lower half of the leg differs from the upper.
        var leg = Tube(shell, 4, (new(0.28f, 0.42f, 0), 0.07f), (new(0.62f, 0.56f, 0), 0.08f), (new(0.8f, 0, 0), 0.02f))
            .Painted((center, _, color) => center.X > 0.62f ? Gold : color);
        // Tail and sting belong to the torso and move only with it. The three legs, turned 0, 28
        // and 56 degrees, share one joint, so each side swings as a unit.
        return new CreepDesign
        {
            Size = 1.8f,
            Height = 1.7f,
            Torso = Shape.Join(
                Plate(0.42f).At(0, 0.46f, 0.02f),
                Plate(0.36f).At(0, 0.46f, -0.3f),
                Shape.Join(tail.Select((part, i) => Ball(i % 2 == 0 ? shell : Gold, part.Radius, 6).At(part.At))),
                Ball(Scarlet, 0.2f, 6).Glowing(0.4f).At(0, 1.5f, -0.28f),
                Spike(Ivory, new(0, 1.5f, -0.14f), new(0, 1.32f, 0.2f), 0.1f)),
            Neck = new(0, 0.52f, 0.3f),
            Head = Shape.Join(
                Ball(shell.Shaded(1.2f), 0.3f, 8),
                (BurningEye(0.1f, Spark) + Brow(0.09f, Ink)).OnBall(0.28f, 24, 28).Mirrored(),
                Maw(0.3f).OnBall(0.27f, -12),
                Horn(Gold, 0.26f).At(0.14f, 0.18f, -0.04f).Mirrored(),
                Spike(Gold, new(0, 0.24f, 0), new(0, 0.54f, -0.06f), 0.09f)).At(0, 0.12f, 0.12f),
            Hip = new(0.2f, 0.42f, -0.12f),
            Leg = (leg + leg.Turned(0, 28, 0) + leg.Turned(0, 56, 0)).At(0, 0, -0.04f),
            Shoulder = new(0.3f, 0.48f, 0.22f),
            Arm = Rod(shell, default, new(0.28f, 0.06f, 0.26f), 0.09f, 0.08f) + Claw().At(0.32f, 0.08f, 0.4f),
            Gait = Gait.Scuttle,
        };
    }

    /// <summary>
    /// The spikes' heights follow the radius, but their sideways offsets are fixed.
    /// </summary>
    private static Shape Plate(float radius) =>
        Egg(shell, radius, radius * 0.65f, radius * 0.85f, 8)
        + Spike(Gold, new(0.16f, radius * 0.45f, 0), new(0.26f, radius * 1.05f, -0.08f), 0.08f).Mirrored();

    /// <summary>
    /// Each pincer bows out to x = 0.14 and comes back to 0.03, so the mirrored tips end 0.06
    /// apart.
    /// </summary>
    private static Shape Claw() => Egg(Scarlet, 0.2f, 0.16f, 0.22f, 6)
        + Tube(Gold, 4, (new(0.08f, 0, 0.1f), 0.11f), (new(0.14f, 0, 0.3f), 0.08f), (new(0.03f, 0, 0.5f), 0))
            .Mirrored();
}
