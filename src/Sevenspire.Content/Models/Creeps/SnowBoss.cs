/*
 * Builds the design of one creep by joining coloured solids into a torso, head, leg, arm and club.
 * Hip and hand points are fixed first and passed on to the limbs and the club, so that these agree
 * on where they meet. Design keeps no state and builds the shapes anew on each call.
 */
using static Sevenspire.Content.Anatomy;
using static Sevenspire.Content.Hues;
using static Sevenspire.Content.Ornaments;
using static Sevenspire.Content.Solids;

namespace Sevenspire.Content;

/// <summary>A horned, shaggy giant with ice growing from its back and a club of the same.</summary>
internal static class SnowBoss
{
    private static readonly Rgba fur = Rgba.Hex(0x8478E0);
    private static readonly Rgba hide = Rgba.Hex(0x2F56C8);
    private static readonly Rgba ice = Rgba.Hex(0x25BFFF);

    public static CreepDesign Design()
    {
        var (hip, hand) = (new Vec3(0.22f, 0.36f, 0), new Vec3(0.22f, -0.46f, 0.2f));
        // The tip lies lower and farther out than the foot, so the tuft hangs. Turned by 30 before
        // six copies are spread 60 degrees apart, the tufts stand at 30, 90, 150 and so on,
        // leaving the front clear.
        var tuft = Spike(fur.Shaded(0.9f), new(0, 0.56f, 0.32f), new(0, 0.2f, 0.44f), 0.16f, 3);
        // The face is pushed out 0.21 and is 0.16 deep, so it reaches up to 0.37, past the ball's
        // 0.33. Mirroring comes last, after a piece is placed, or the pair would coincide.
        var head = Shape.Join(
            Ball(Rgba.White, 0.33f, 8),
            Egg(hide, 0.26f, 0.23f, 0.16f, 8).OnBall(0.21f, 8),
            Eye(0.08f, Ink).Turned(0, 18, 0).At(0.11f, 0.07f, 0).OnBall(0.335f, 10).Mirrored(),
            Maw(0.32f).OnBall(0.355f, -8),
            Horn(Ember, 0.46f).At(0.22f, 0.1f, -0.02f).Mirrored(),
            Spike(Rgba.White, new(0, 0.24f, 0), new(0, 0.5f, -0.12f), 0.15f));
        return new CreepDesign
        {
            Size = 1.95f,
            Height = 1.65f,
            Torso = Shape.Join(
                Lathe(fur, 8, (0.3f, 0.28f), (0.44f, 0.55f), (0.52f, 0.9f), (0.3f, 1.16f)).Mottled(0.05f)
                    .WithBelly(hide),
                tuft.Turned(0, 30, 0).Around(6),
                Crystal(ice, 0.15f, 0.7f).Turned(-32, 0, 0).At(0, 0.92f, -0.22f),
                Crystal(ice, 0.12f, 0.52f).Turned(-45, 0, -32).At(0.2f, 0.84f, -0.26f).Mirrored()),
            Neck = new(0, 1, 0.2f),
            Head = head.Scaled(1.15f).Turned(-12, 0, 0).At(0, 0.22f, 0.06f),
            Hip = hip,
            Leg = Leg(fur, hide, hip, 0.16f),
            Shoulder = new(0.46f, 0.92f, 0),
            Arm = Arm(fur, hide, hand, 0.145f) + Ball(fur, 0.23f, 6).Rough(0.02f).At(0.04f, 0, 0)
                + Crystal(ice, 0.08f, 0.32f, 4).Turned(0, 0, -35).At(0.12f, 0.12f, 0),
            InRightHand = Crystal(ice, 0.17f, 1).At(0, -0.1f, 0).HeldAt(hand, 48),
            Gait = Gait.Trudge,
        };
    }
}
