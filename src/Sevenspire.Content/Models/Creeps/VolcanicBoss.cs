/*
 * Builds the design of one winged creep by joining solids into a torso, head, leg, arm and sword.
 * Wings, tail and belt are part of the torso's shape, while the sword is a separate right-hand
 * item. The hip and hand points are shared by the limbs and the sword, so they stay in step when
 * edited.
 */
using static Sevenspire.Content.Anatomy;
using static Sevenspire.Content.Hues;
using static Sevenspire.Content.Ornaments;
using static Sevenspire.Content.Solids;

namespace Sevenspire.Content;

/// <summary>The winged lord of the mountain, with a furnace for a chest and a burning sword.</summary>
internal static class VolcanicBoss
{
    private static readonly Rgba hide = Rgba.Hex(0xF0352E);
    private static readonly Rgba obsidian = Rgba.Hex(0x6A4A80);

    public static CreepDesign Design()
    {
        var (hip, hand) = (new Vec3(0.2f, 0.44f, 0), new Vec3(0.2f, -0.36f, 0.2f));
        var head = Shape.Join(
            Ball(hide, 0.29f, 8),
            (BurningEye(0.095f, Spark) + Brow(0.09f, Ink)).OnBall(0.27f, 22, 28).Mirrored(),
            Maw(0.3f).OnBall(0.26f, -14),
            Horn(Ivory, 0.48f).At(0.18f, 0.12f, -0.02f).Mirrored(),
            Flame(0.16f, 0.5f).Turned(-18, 0, 0).At(0, 0.2f, -0.04f));
        // The roll is a separate turn so that it acts after the pitch and yaw, lifting the wing's
        // outer side about the model's own z axis. The torso mirrors the wing once it is in place.
        var wing = Wing(Ember, hide).Glowing(0.55f).Scaled(1, 1, 1.15f).Turned(8, 12, 0).Turned(0, 0, 32);
        // The flame is flattened along z into a blade. Its foot at y = 0.16 is hidden in the
        // guard, which spans 0.12 to 0.21.
        var sword = Flame(0.15f, 1.05f).Scaled(1, 1, 0.45f).At(0, 0.16f, 0)
            + Box(Gold, 0.4f, 0.09f, 0.13f).At(0, 0.12f, 0);
        // Faces centred below the ring at 0.58 are painted dark, and the belt, from 0.52 to 0.61,
        // covers the seam.
        return new CreepDesign
        {
            Size = 2,
            Height = 1.9f,
            Torso = Shape.Join(
                Lathe(hide, 8, (0.37f, 0.32f), (0.29f, 0.58f), (0.48f, 0.95f), (0.24f, 1.16f)).Scaled(1, 1, 0.8f)
                    .Painted((center, _, color) => center.Y < 0.58f ? obsidian : color),
                Cylinder(Gold, 0.34f, 0.09f).Scaled(1, 1, 0.82f).At(0, 0.52f, 0),
                Stud(Spark, 0.17f, 5).Glowing().Turned(16, 0, 0).At(0, 0.82f, 0.32f),
                wing.At(0.1f, 1, -0.42f).Mirrored(),
                Tube(hide, 4, (new(0, 0.48f, -0.2f), 0.12f), (new(0, 0.26f, -0.56f), 0.08f),
                    (new(0, 0.44f, -0.86f), 0.04f)),
                Flame(0.1f, 0.32f).At(0, 0.42f, -0.86f)),
            Neck = new(0, 1.08f, 0.1f),
            Head = head.Scaled(1.12f).Turned(-8, 0, 0).At(0, 0.22f, 0.04f),
            Hip = hip,
            Leg = Leg(hide, obsidian, hip, 0.145f),
            Shoulder = new(0.44f, 0.96f, 0),
            Arm = Arm(hide, obsidian, hand, 0.125f) + Egg(obsidian, 0.21f, 0.16f, 0.21f, 6).At(0.04f, 0.04f, 0)
                + Spike(Gold, new(0.08f, 0.12f, 0), new(0.28f, 0.38f, 0), 0.09f),
            InRightHand = sword.HeldAt(hand, 42),
            Gait = Gait.Trudge,
        };
    }
}
