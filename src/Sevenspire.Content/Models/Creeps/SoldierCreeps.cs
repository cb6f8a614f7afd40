/*
 * Builds two separate creep designs from joined solids, one with a sword and one with a shield.
 * Each method fixes its hip and hand points first and feeds them to both the limbs and the held
 * piece, so a change to a point moves them together. The sword goes in as a right-hand item,
 * whereas the shield is joined to the arm's own shape.
 */
using static Sevenspire.Content.Anatomy;
using static Sevenspire.Content.Hues;
using static Sevenspire.Content.Ornaments;
using static Sevenspire.Content.Solids;

namespace Sevenspire.Content;

/// <summary>The creeps that come equipped: a knight in plate, and a hooded bearer of an enchanted shield.</summary>
internal static class SoldierCreeps
{
    public static CreepDesign Armoured()
    {
        var (hip, hand) = (new Vec3(0.19f, 0.34f, 0), new Vec3(0.16f, -0.3f, 0.16f));
        // Depths are layered so that nothing is buried: the helm's flat front lies at about z =
        // 0.33, the dark slit ends at 0.35, the eyes sit at 0.355 and the gold bar reaches 0.38.
        var helm = Shape.Join(
            Lathe(Steel, 8, (0.36f, 0), (0.35f, 0.42f), (0.2f, 0.6f)),
            Box(Ink, 0.5f, 0.15f, 0.2f).At(0, 0.22f, 0.25f),
            BurningEye(0.075f, Ember).At(0.12f, 0.3f, 0.355f).Mirrored(),
            Box(Gold, 0.08f, 0.46f, 0.1f).At(0, 0.02f, 0.33f),
            Tube(Scarlet, 4, (new(0, 0.54f, 0.08f), 0.08f), (new(0, 0.76f, -0.08f), 0.18f),
                (new(0, 0.68f, -0.38f), 0.15f), (new(0, 0.34f, -0.54f), 0)));
        var sword = Slab(Rgba.White, 0.06f,
                new(-0.08f, 0.1f), new(-0.1f, 0.6f), new(0, 0.78f), new(0.1f, 0.6f), new(0.08f, 0.1f))
            + Box(Gold, 0.34f, 0.08f, 0.1f).At(0, 0.1f, 0);
        // The cape is turned about its foot before it is moved. Pitched 20 degrees, its 0.72
        // height carries the top forward by about 0.25, from z = -0.56 to -0.31, close to the
        // back.
        return new CreepDesign
        {
            Size = 1.05f,
            Height = 1.7f,
            Torso = Lathe(Iron, 6, (0.4f, 0.26f), (0.32f, 0.48f), (0.42f, 0.72f), (0.26f, 0.9f))
                .WithBelly(Steel)
                + Box(Scarlet, 0.76f, 0.72f, 0.1f, 0.7f).Turned(20, 0, 0).At(0, 0.2f, -0.56f),
            Neck = new(0, 0.84f, 0.02f),
            Head = helm.Scaled(1.08f).Turned(-10, 0, 0),
            Hip = hip,
            Leg = Leg(Iron, Iron, hip, 0.125f),
            Shoulder = new(0.38f, 0.76f, 0),
            Arm = Arm(Iron, Iron, hand, 0.1f)
                + Lathe(Gold, 6, (0.24f, -0.06f), (0.18f, 0.1f), (0, 0.18f)).Turned(0, 0, -28).At(0.05f, 0, 0),
            InRightHand = sword.HeldAt(hand, 45),
            Gait = Gait.Trudge,
        };
    }

    public static CreepDesign Shielded()
    {
        var cloak = Rgba.Hex(0x3D74FF);
        var (hip, hand) = (new Vec3(0.15f, 0.28f, 0), new Vec3(0.12f, -0.16f, 0.26f));
        // The dark disc is 0.01 taller than the pale one and narrower, which leaves a pale rim
        // 0.055 wide. Its front lies 0.24 + 0.15 = 0.39 out, so the eyes at 0.395 just clear it.
        var hood = Shape.Join(
            Ball(cloak, 0.39f, 8),
            Tube(cloak, 4, (new(0, 0.2f, -0.06f), 0.25f), (new(0, 0.46f, -0.24f), 0.13f), (new(0, 0.44f, -0.56f), 0)),
            (Cylinder(Frost, 0.3f, 0.14f, 7) + Cylinder(Ink, 0.245f, 0.15f, 7)).Turned(90, 0, 0).OnBall(0.24f, 14),
            BurningEye(0.085f, Rgba.White).At(0.11f, 0, 0).OnBall(0.395f, 14).Mirrored());
        var shield = Lathe(Gold, 6, (0.44f, 0), (0.42f, 0.08f))
            + Cone(Frost, 0.34f, 0.1f, 6).Glowing(0.8f).At(0, 0.08f, 0)
            + Cone(Rgba.White, 0.12f, 0.12f, 4).Glowing().At(0, 0.14f, 0);
        // The shield is modelled lying flat, so the stretch along z turns into height once it is
        // pitched upright. Scaling and turning work about the origin and must precede the move to
        // the hand.
        var held = shield.Scaled(0.85f, 1, 1.1f).Turned(68, 42, 0).At(hand + new Vec3(0.04f, 0.02f, 0.06f));
        // Painting goes by face centre: triangles between the rings at 0.18 and 0.32 have centres
        // near 0.23 and 0.27 and turn pale, while those above start near 0.49 and keep the cloak's
        // colour.
        return new CreepDesign
        {
            Size = 1.08f,
            Height = 1.55f,
            Torso = Lathe(cloak.Shaded(0.8f), 6, (0.38f, 0.18f), (0.33f, 0.32f), (0.2f, 0.84f))
                .Painted((center, _, color) => center.Y < 0.32f ? Frost : color),
            Neck = new(0, 0.78f, 0),
            Head = hood.At(0, 0.3f, 0),
            Hip = hip,
            Leg = Leg(Ink, Iron, hip, 0.1f),
            Shoulder = new(0.24f, 0.7f, 0),
            Arm = Rod(cloak, default, hand, 0.1f, 0.09f, 4) + held,
            Gait = Gait.March with { ArmSwing = 8 },
        };
    }
}
