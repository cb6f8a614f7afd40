/*
 * Derives two measures from the level, the height of the coals and the size of the dragon, and
 * builds the tower round them. Furnace takes the first for the fixed walls, while Dragon models
 * about its own origin and Design scales the result and lifts it onto the coals. The recoil finds
 * the dragon by its joint name, so the two strings must match.
 */
using static Sevenspire.Content.Hues;
using static Sevenspire.Content.Ornaments;
using static Sevenspire.Content.Solids;
using static Sevenspire.Content.Stonework;

namespace Sevenspire.Content;

/// <summary>A brick furnace with a red dragon rising from its coals, whose horns and wings grow.</summary>
internal static class FireTower
{
    private static readonly Rgba brick = Rgba.Hex(0xB4553E);
    private static readonly Rgba soot = Rgba.Hex(0x66505A);

    public static TowerDesign Design(int level)
    {
        // Levels 1 to 3 put the coals at 0.92, 1.34 and 1.76. Walls, dragon, flames and total
        // height are measured from here, so a change moves them together.
        var coals = 0.5f + 0.42f * level;
        var size = 0.82f + 0.13f * level;
        var stand = new Vec3(0, coals, 0);
        // Scaling comes before the lift, so the neck stays rooted in the coals at each size. The
        // muzzle's offset is multiplied by the same size to stay at the mouth.
        var dragon = new Joint("Dragon", Dragon(level).Scaled(size).At(stand), stand,
            Joint.Bare(TowerDesign.Muzzle, stand + new Vec3(0, 0.72f, 0.75f) * size))
        {
            Idle = IdleLoops.Sway(2.6f, 4, 0, 2),
        };
        // As a trimming this ring hangs under the base, so the flames do not turn with the dragon.
        var flames = new Joint("Flames",
            Flame(0.15f, 0.36f + 0.1f * level).At(0, coals, 0.52f).Turned(0, 30, 0).Around(6), stand)
        {
            Idle = IdleLoops.Flicker(1.1f),
        };
        var recoil = TowerClips.Recoil("Dragon", 0.5f, Pose.Rest.Turned(-20, 0, 0).Scaled(1.1f));
        return new TowerDesign(Furnace(coals, level), dragon, recoil, coals + 1.3f * size)
        {
            Aims = true,
            Trimmings = [flames],
        };
    }

    /// <summary>
    /// The bed of coals is found by its colour and made to glow, which works as long as the rim's
    /// colour differs from Ember.
    /// </summary>
    private static Shape Furnace(float coals, int level) => Shape.Join(
        Plinth(soot, 6),
        Courses(brick, 6, (0.84f, Footing), (0.58f, coals - 0.2f)),
        Deck(soot, Ember, 6, 0.84f, coals)
            .Map(vertex => vertex.Color == Ember ? vertex with { Glow = 1 } : vertex),
        Arch(soot, ArchPanel(Spark).Glowing(), 0.36f, 0.26f + 0.1f * level).Turned(10, 0, 0).At(0, Footing, -0.66f)
            .Around(3),
        From(2, level, Band(MetalOf(level), 6, 0.87f, coals - 0.12f, 0.1f)),
        From(2, level,
            Spike(level == 3 ? Gold : Ivory, new(0, coals - 0.02f, 0.7f), new(0, coals + 0.36f, 0.95f), 0.12f)
                .Around(6)),
        From(3, level, Band(Gold, 6, 0.75f, 0.98f, 0.1f)));

    private static Shape Dragon(int level)
    {
        var horn = level == 3 ? Gold : Ivory;
        var neck = Tube(Scarlet, 6, (new(0, 0, 0), 0.32f), (new(0, 0.4f, -0.14f), 0.24f), (new(0, 0.8f, 0), 0.22f))
            .Painted((_, normal, color) => normal.Z > 0.6f ? Gold : color);
        var head = Shape.Join(
            Egg(Scarlet, 0.34f, 0.27f, 0.34f, 6),
            Box(Scarlet, 0.44f, 0.52f, 0.22f, 0.75f).Turned(88, 0, 0).At(0, 0.02f, 0.16f),
            Box(Scarlet.Shaded(0.75f), 0.36f, 0.48f, 0.1f, 0.75f).Turned(118, 0, 0).At(0, -0.14f, 0.14f),
            Box(Spark, 0.28f, 0.2f, 0.4f).Glowing().At(0, -0.24f, 0.3f),
            (Stud(Spark, 0.11f, 5).Glowing() + Stud(Ink, 0.05f, 4).At(0, 0, 0.03f)).OnBall(0.285f, 32, 48).Mirrored(),
            Stud(Ink, 0.045f, 4).Turned(-90, 0, 0).At(0.09f, 0.135f, 0.58f).Mirrored(),
            Spike(Ivory, new(0.13f, -0.04f, 0.6f), new(0.13f, -0.2f, 0.6f), 0.05f, 3).Mirrored(),
            Spike(horn, new(0.16f, 0.14f, -0.1f), new Vec3(0.26f, 0.32f, -0.3f) * (0.9f + 0.28f * level), 0.11f)
                .Mirrored());
        var wing = Slab(Ember, 0.05f, new(0, 0), new(0.1f, 0.4f), new(0.5f, 0.82f), new(0.85f, 0.36f),
                new(0.56f, 0.36f), new(0.56f, 0.06f), new(0.3f, 0.14f))
            + Tube(Scarlet, 3, (new(0, 0.25f, 0), 0.08f), (new(0.5f, 0.82f, 0), 0.07f), (new(0.9f, 0.34f, 0), 0));
        // From gives an empty shape at level 1. The wing is modelled for +x, scaled to 0.55 at
        // level 2 or 0.85 at level 3, and then mirrored.
        return neck + head.At(0, 0.88f, 0.06f)
            + From(2, level,
                wing.Scaled(level == 3 ? 0.85f : 0.55f).Turned(-25, 18, 0).At(0.14f, 0.25f, -0.18f).Mirrored());
    }
}
