/*
 * Builds two creeps on one shared toad body. Toad makes the common design from two colours and a
 * number of sides, and the public methods copy it with changed properties, adding their own pieces
 * to its torso or head. Toad sets no Size, so both callers do. A change to Toad's proportions
 * affects both creeps, and added pieces may then need moving.
 */
using static Sevenspire.Content.Anatomy;
using static Sevenspire.Content.Hues;
using static Sevenspire.Content.Ornaments;
using static Sevenspire.Content.Solids;

namespace Sevenspire.Content;

/// <summary>The toads: a poisonous one that spits through a reed, and the bloated king of the marsh.</summary>
internal static class ToadCreeps
{
    public static CreepDesign Shooter()
    {
        var venom = Rgba.Hex(0x8A2BD9);
        var toad = Toad(Rgba.Hex(0xFFE01F), venom, 7);
        var reed = Lathe(venom, 5, (0.08f, 0), (0.08f, 0.34f), (0.19f, 0.52f))
            + Cone(Life, 0.14f, 0.06f, 5).Glowing().At(0, 0.52f, 0);
        // The toad's head is already tilted and raised, so the reed is placed in the finished
        // head's space. A pitch of 80 leaves it pointing forward, 10 degrees above level.
        return toad with { Size = 1.12f, Head = toad.Head + reed.Turned(80, 0, 0).At(0, 0.14f, 0.32f) };
    }

    public static CreepDesign MarshBoss()
    {
        var toad = Toad(Rgba.Hex(0xA24BE0), Rgba.Hex(0xC8F542), 10);
        // Around applies to the spike alone. Its six copies fall on the middles of the crown's six
        // flat sides.
        var crown = Lathe(Gold, 6, (0.17f, 0), (0.2f, 0.14f)) + Cone(Scarlet, 0.16f, 0.1f, 6).At(0, 0.14f, 0)
            + Spike(Gold, new(0, 0.1f, 0.15f), new(0, 0.36f, 0.23f), 0.08f, 3).Around(6);
        var tine = Tube(Gold, 4, (new(0, 0.72f, 0), 0.045f), (new(0.17f, 0.8f, 0), 0.05f), (new(0.18f, 1.12f, 0), 0));
        var trident = Cylinder(DarkTimber, 0.04f, 1.2f, 4).At(0, -0.42f, 0) + tine.Mirrored()
            + Spike(Gold, new(0, 0.7f, 0), new(0, 1.24f, 0), 0.065f);
        // Flattened and set back, the cape reaches at most 0.6 * 0.7 - 0.2 = 0.22 forward, so the
        // belly, 0.45 deep, stays in view.
        var cape = Lathe(Scarlet, 8, (0.6f, 0.16f), (0.54f, 0.6f), (0.36f, 0.86f)).Scaled(1, 1, 0.7f).At(0, 0, -0.2f);
        // The ring is spread about the y axis first and shifted back after; the other way round,
        // the shift would shrink its radius from 0.38 to 0.34.
        var collar = Ball(Rgba.White, 0.14f, 5, 3).At(0, 0.8f, 0.38f).Around(8).At(0, 0, -0.04f);
        var tusks = Spike(Ivory, new(0.24f, 0.1f, 0.34f), new(0.3f, 0.32f, 0.44f), 0.055f).Mirrored();
        // The trident's grip point is written out here, near the hand point inside Toad, and has
        // to follow if that one moves.
        return toad with
        {
            Size = 2.2f,
            Height = 1.6f,
            Torso = toad.Torso + cape + collar,
            Head = toad.Head + tusks + crown.Turned(-12, 0, 6).At(0, 0.42f, -0.08f),
            InRightHand = trident.HeldAt(new(0.22f, -0.16f, 0.2f), 10),
            Gait = Gait.Trudge,
        };
    }

    private static CreepDesign Toad(Rgba skin, Rgba spots, int sides)
    {
        var hip = new Vec3(0.26f, 0.28f, 0);
        var wart = Stud(spots, 0.11f, 5);
        var eye = Ball(skin, 0.17f, 6, 3) + Eye(0.125f, spots).OnBall(0.135f, 18, 12);
        var head = Egg(skin, 0.5f, 0.28f, 0.42f, sides) + Egg(Ink, 0.44f, 0.05f, 0.34f, sides, 2).At(0, -0.03f, 0.11f)
            + eye.At(0.26f, 0.24f, 0.12f).Mirrored();
        // Warts are set while the ball is still round and about the origin, as OnBall expects, and
        // are then squashed and raised along with it.
        return new CreepDesign
        {
            Height = 1.35f,
            Torso = (Ball(skin, 0.45f, sides).WithBelly(Ivory) + wart.OnBall(0.41f, 24, 180)
                + wart.OnBall(0.41f, 16, 128).Mirrored())
                .Scaled(1, 0.85f, 1).At(0, 0.52f, 0),
            Neck = new(0, 0.76f, 0.06f),
            Head = head.Turned(-8, 0, 0).At(0, 0.18f, 0),
            Hip = hip,
            Leg = Leg(skin, spots, hip, 0.12f),
            Shoulder = new(0.36f, 0.64f, 0.06f),
            Arm = Arm(skin, spots, new(0.2f, -0.18f, 0.16f), 0.08f),
            Gait = Gait.Toddle,
        };
    }
}
