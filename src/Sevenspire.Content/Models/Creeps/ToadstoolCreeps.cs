/*
 * Builds a large walking toadstool and a small one from the same body. Toadstool takes a shape to
 * set on the cap, tilts both together and returns a design without a Size, which each caller adds.
 * The face belongs to the torso and only the cap is the head.
 */
using static Sevenspire.Content.Anatomy;
using static Sevenspire.Content.Hues;
using static Sevenspire.Content.Ornaments;
using static Sevenspire.Content.Solids;

namespace Sevenspire.Content;

/// <summary>A walking toadstool that carries its young on its cap, and one of the young.</summary>
internal static class ToadstoolCreeps
{
    private static readonly Rgba pink = Rgba.Hex(0xF5368F);

    public static CreepDesign Splitter()
    {
        var young = Cylinder(Ivory, 0.08f, 0.2f, 4)
            + Lathe(pink.Shaded(1.2f), 5, (0.22f, 0.16f), (0.15f, 0.3f), (0, 0.35f));
        // Raised by 0.5 and then turned about the origin, the young one swings out to about x =
        // 0.33, y = 0.37, its foot sunk a little into the cap.
        return Toadstool(young.At(0, 0.5f, 0).Turned(-8, 0, -42).Mirrored()) with { Size = 1.12f, Height = 1.45f };
    }

    public static CreepDesign Splitling() => Toadstool(Shape.Empty) with { Size = 0.76f };

    private static CreepDesign Toadstool(Shape onCap)
    {
        var hip = new Vec3(0.17f, 0.24f, 0);
        var spot = Stud(Rgba.White, 0.125f, 5).Glowing(0.3f);
        // The spots' pitches match the cap's slopes: the upper band falls 0.2 over 0.26, so it
        // faces about 52 degrees up, and the lower about 18. The extra 45 degree turn sets the
        // lower four between the upper four.
        var cap = Lathe(pink, 8, (0.3f, -0.04f), (0.64f, 0.02f), (0.56f, 0.26f), (0.3f, 0.46f), (0, 0.5f))
            + spot.Turned(-52, 0, 0).At(0, 0.365f, 0.4f).Around(4)
            + spot.Turned(-18, 0, 0).At(0, 0.14f, 0.56f).Turned(0, 45, 0).Around(4);
        return new CreepDesign
        {
            Height = 1.35f,
            Torso = Lathe(Ivory, 8, (0.26f, 0.18f), (0.39f, 0.4f), (0.27f, 0.95f)).Glowing(0.5f)
                + Eye(0.11f, DarkTimber).Turned(-12, 22, 0).At(0.14f, 0.6f, 0.3f).Mirrored()
                + Maw(0.24f).At(0, 0.42f, 0.36f),
            Neck = new(0, 0.9f, -0.06f),
            Head = (cap + onCap).Turned(-30, 0, 0).At(0, 0, -0.06f),
            Hip = hip,
            Leg = Leg(Ivory, pink.Shaded(0.7f), hip, 0.11f),
            Shoulder = new(0.3f, 0.56f, 0),
            Arm = Rod(Ivory, default, new(0.24f, -0.14f, 0.08f), 0.08f, 0.07f, 4),
            Gait = Gait.Toddle,
        };
    }
}
