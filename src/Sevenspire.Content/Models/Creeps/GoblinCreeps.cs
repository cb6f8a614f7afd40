/*
 * Describes three creeps that share one kind of face as CreepDesigns, which CreepRig turns into
 * joints. Each method keeps its hip and hand in locals because several pieces must agree on them:
 * the leg is modelled from the same hip it pivots on, and the weapon has to meet the fist. The
 * hand is measured from the shoulder, the hip from the ground. Weapons are modelled upright about
 * their grip, and HeldAt then leans them into the right hand.
 */
using static Sevenspire.Content.Anatomy;
using static Sevenspire.Content.Hues;
using static Sevenspire.Content.Ornaments;
using static Sevenspire.Content.Solids;

namespace Sevenspire.Content;

/// <summary>The big-eared rabble: a goblin with a club, an ogre with a maul, and their shaman.</summary>
internal static class GoblinCreeps
{
    public static CreepDesign Walker()
    {
        var skin = Rgba.Hex(0xF85642);
        var (hip, hand) = (new Vec3(0.16f, 0.34f, 0), new Vec3(0.18f, -0.22f, 0.14f));
        // The colour changes at 0.44, the height of the lathe's middle ring, so the split falls on
        // an edge between faces. The other two torsos paint their lower band in the same way; move
        // a ring and its limit together.
        return new CreepDesign
        {
            Size = 1.12f,
            Height = 1.45f,
            Torso = Lathe(Ivory, 6, (0.35f, 0.28f), (0.32f, 0.44f), (0.2f, 0.8f))
                .Painted((center, _, color) => center.Y < 0.44f ? DarkTimber : color),
            Neck = new(0, 0.74f, 0.02f),
            Head = (Face(skin, Ink, 0.4f) + Spike(Ink, new(0, 0.3f, -0.02f), new(0, 0.58f, -0.22f), 0.15f))
                .At(0, 0.3f, 0),
            Hip = hip,
            Leg = Leg(skin, Iron, hip, 0.11f),
            Shoulder = new(0.25f, 0.68f, 0),
            Arm = Arm(skin, skin, hand, 0.085f),
            InRightHand = Lathe(Timber, 5, (0.05f, -0.12f), (0.15f, 0.48f), (0.08f, 0.6f)).HeldAt(hand, 50),
        };
    }

    public static CreepDesign Striker()
    {
        var skin = Rgba.Hex(0x22BFB0);
        var (hip, hand) = (new Vec3(0.22f, 0.36f, 0), new Vec3(0.2f, -0.36f, 0.2f));
        // The grip is at the origin, 0.15 above the foot of the handle. The ember box is 0.04
        // wider and higher than the steel one and starts 0.02 lower, so it shows all round as a
        // band.
        var maul = Cylinder(DarkTimber, 0.055f, 0.85f, 4).At(0, -0.15f, 0)
            + Box(Steel, 0.34f, 0.34f, 0.6f).At(0, 0.6f, 0) + Box(Ember, 0.38f, 0.38f, 0.16f).At(0, 0.58f, 0);
        return new CreepDesign
        {
            Size = 1.08f,
            Height = 1.7f,
            Torso = Lathe(skin, 6, (0.4f, 0.26f), (0.42f, 0.5f), (0.52f, 0.9f), (0.28f, 1.14f)).Scaled(1, 1, 0.85f)
                .Painted((center, _, color) => center.Y < 0.5f ? Ember : color),
            Neck = new(0, 1.02f, 0.16f),
            Head = (Face(skin, Ink, 0.35f) + Horn(Ivory, 0.36f).At(0.16f, 0.2f, -0.02f).Mirrored()).At(0, 0.24f, 0.04f),
            Hip = hip,
            Leg = Leg(skin, Iron, hip, 0.14f),
            Shoulder = new(0.44f, 0.94f, 0),
            Arm = Arm(skin, skin, hand, 0.14f),
            InRightHand = maul.HeldAt(hand, 35),
            Gait = Gait.Trudge,
        };
    }

    public static CreepDesign Healer()
    {
        var (skin, hat) = (Rgba.Hex(0xFF9CB0), Rgba.Hex(0x0FB85E));
        var (hip, hand) = (new Vec3(0.15f, 0.26f, 0), new Vec3(0.24f, -0.14f, 0.18f));
        // Turned back by 36 degrees when it is put on, which keeps the brim clear of the eyes.
        var mitre = Lathe(hat, 6, (0.3f, 0), (0.33f, 0.22f), (0, 0.6f)) + Cylinder(Gold, 0.36f, 0.1f, 6);
        var staff = Cylinder(Gold, 0.045f, 1.3f, 3).At(0, -0.45f, 0) + Cross(Life, 0.46f).Glowing(0.8f).At(0, 1, 0);
        // Size is left at 1, so the height is final. The arms swing 12 degrees instead of the 30
        // of March, which keeps the long staff steadier.
        return new CreepDesign
        {
            Height = 1.7f,
            Torso = Lathe(Rgba.White, 6, (0.42f, 0.14f), (0.37f, 0.3f), (0.18f, 0.8f))
                .Painted((center, _, color) => center.Y < 0.3f ? hat : color),
            Neck = new(0, 0.74f, 0),
            Head = (Face(skin, Rgba.White, 0.36f) + mitre.At(0, 0.2f, 0).Turned(-36, 0, 0)).At(0, 0.26f, 0),
            Hip = hip,
            Leg = Leg(skin, DarkTimber, hip, 0.1f),
            Shoulder = new(0.22f, 0.66f, 0),
            Arm = Arm(hat, skin, hand, 0.08f),
            InRightHand = staff.HeldAt(hand, 8),
            Gait = Gait.March with { ArmSwing = 12 },
        };
    }

    /// <summary>
    /// Modelled on a ball of radius 1 and scaled last, so its numbers are fractions of the head: at
    /// radius 0.4 the ear tips reach 1.75 * 0.4 = 0.7 to the side. The tilt before that turns the
    /// face a little upward.
    /// </summary>
    private static Shape Face(Rgba skin, Rgba brow, float radius) => Shape.Join(
        Ball(skin, 1, 8),
        Eye(0.32f, brow).OnBall(0.9f, 20, 31).Mirrored(),
        Spike(skin.Shaded(0.85f), new(0, 0.08f, 0.8f), new(0, 0.14f, 1.3f), 0.2f),
        Maw(0.85f).OnBall(0.88f, -20),
        Spike(skin, new(0.75f, 0.1f, 0), new(1.75f, 0.55f, -0.3f), 0.42f).Scaled(1, 1, 0.6f).Mirrored())
        .Turned(-10, 0, 0).Scaled(radius);
}
