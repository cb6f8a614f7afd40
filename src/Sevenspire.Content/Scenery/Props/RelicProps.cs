/*
 * Builds ruins, monuments and remains, as single props except for the pair from Bones. Where
 * chance plays a part, the method makes its own Dice with a fixed seed, so a relic has one layout
 * and a new draw shifts the ones after it. Parts are joined first and finished afterwards, and
 * whatever is added after a finish escapes it, which is how covers and shading are kept to some of
 * the parts. Skeleton and Bones both build on Skull.
 */
using static Sevenspire.Content.PropKit;
using static Sevenspire.Content.Solids;

namespace Sevenspire.Content;

/// <summary>What earlier ages and great beasts left behind.</summary>
internal static class RelicProps
{
    public static Prop Temple(Rgba stone, Rgba? cover)
    {
        var dice = new Dice(4);
        // The upper step is 0.45 high, so the columns start there. The two of height 2 end at
        // 2.45, where the beam lies from x = -1.55 to 0.55 across both; the other two are broken
        // short. Only the beam takes the cover.
        var ruin = Shape.Join(
            Bevelled(stone.Shaded(0.85f), 3.6f, 0.25f, 2.8f, 0.12f),
            Bevelled(stone.Shaded(0.93f), 3.1f, 0.45f, 2.2f, 0.1f),
            Column(2).At(-1.1f, 0.45f, -0.65f), Column(2).At(0.1f, 0.45f, -0.65f),
            Column(1.3f).At(1.15f, 0.45f, -0.65f),
            Column(0.6f).At(-1.1f, 0.45f, 0.65f),
            Box(stone, 2.1f, 0.38f, 0.7f).At(-0.5f, 2.45f, -0.65f).Capped(cover),
            Rod(stone, new(0.3f, 0.72f, 0.5f), new(1.6f, 0.4f, 1.25f), 0.28f, 0.28f, 6),
            Lump(stone, 0.3f, dice).At(-0.5f, 0.1f, 1.6f));
        return new Prop(ruin.Rough(0.035f).Mottled(0.05f), 2.1f);

        // Plinth and shaft both start at 0, so the height counts from the foot of the plinth and
        // not from its top.
        Shape Column(float height) => Box(stone, 0.66f, 0.18f, 0.66f) + Lathe(stone, 6, (0.3f, 0), (0.26f, height));
    }

    public static Prop BrokenTower(Rgba stone, Rgba? cover)
    {
        var dice = new Dice(6);
        // The wall is lowest near yaw 25, toward the front, and highest opposite. At i = 1 the sum
        // is 1.35 plus a draw below 1, cut to 1 or 2 courses; at i = 6 it is 6.65 plus the draw,
        // so 6 or 7. Odd courses turn 14 degrees further to stagger the joints.
        var wall = Several(10, i => Several((int)(4 - Scalar.Cos(i * 36 - 25) * 2.7f + dice.Range(0, 1)), course =>
            Box(stone.Shaded(dice.Range(0.85f, 1.08f)), 0.76f, 0.4f, 0.42f).Without((_, normal) => normal.Y < -0.5f)
                .At(0, course * 0.42f, 1).Turned(0, i * 36 + course % 2 * 14, 0)));
        // Yaws from -20 to 85 put the rubble outside the low side of the wall, as if it had fallen
        // from there.
        var rubble = Several(4, i => Lump(stone, dice.Range(0.2f, 0.36f), dice).At(Spoke(i * 35 - 20, 1.55f, 0.1f)));
        return new Prop(wall.Capped(stone.Shaded(1.12f)) + rubble.Capped(cover, 0.85f), 1.7f);
    }

    public static Prop StoneCircle(Rgba stone, Rgba rune)
    {
        var dice = new Dice(7);
        // Each stone leans about its own foot before it moves out to the ring, and is sunk by 0.05
        // because a sideways lean of 7 degrees lifts an edge by about 0.04. Starting at 26 degrees
        // leaves yaw 0, the front, in the middle of a gap.
        var stones = Several(7, i => Box(stone, 0.62f, dice.Range(1, 1.7f), 0.42f, 0.72f)
            .Turned(dice.Range(-7, 7), 0, dice.Range(-7, 7)).At(0, -0.05f, 1.55f).Turned(0, 26 + i * 360f / 7, 0));
        var floor = Blot(stone.Shaded(0.75f), 1.9f, dice, 10).At(0, 0.03f, 0).Mottled(0.04f);
        // The altar ends at 0.35 and the rune starts at 0.45, so it hovers. Both join after the
        // stones are roughened and capped.
        var altar = floor + Lathe(stone, 7, (0.75f, 0), (0.62f, 0.35f))
            + Lathe(rune, 4, (0, 0.45f), (0.27f, 0.9f), (0, 1.4f)).Glowing(0.7f);
        return new Prop(stones.Rough(0.05f).Capped(stone.Shaded(1.1f)).Grounded(1) + altar, 1.9f)
        {
            Dress = anchor => anchor.Effect("sparkle", new(0, 0.9f, 0)),
        };
    }

    public static Prop Skeleton()
    {
        var ribs = Several(5, i =>
        {
            // Ribs are largest near the shoulders: 0.80, 0.94, 0.92, 0.78 and 0.64 from front to
            // back. Scaling comes before the move, and about the origin, so their feet stay at y =
            // 0.
            var size = 1 - MathF.Abs(i - 1.4f) * 0.14f;
            return Limb(Bone, 0.13f, 0.05f, 4, new(0, 1.35f, 0), new(0.7f, 1.15f, 0), new(1, 0.5f, 0), new(0.85f, 0, 0))
                .Mirrored().Scaled(size).At(0, 0, 0.55f - i * 0.48f);
        });
        var spine = Limb(Bone, 0.2f, 0.06f, 4, new(0, 0.6f, 1.2f), new(0, 1.3f, 0), new(0, 0.9f, -1.3f),
            new(0.5f, 0.05f, -2.4f));
        var beast = Shape.Join(ribs, spine, Skull().Turned(0, -35, 0).At(0, 0, 1.6f));
        return new Prop(beast.Turned(0, 65, 0).Grounded(0.8f), 2.3f);
    }

    public static Prop[] Bones() =>
    [
        new(Skull().Scaled(0.42f), 0.5f),
        new(Several(3, i => Limb(Bone, 0.08f, 0.03f, 3, Vec3.Zero, new(0, 0.42f, 0.1f), new(0, 0.6f, 0.42f))
            .At(i * 0.28f - 0.28f, 0, -0.2f)), 0.5f),
    ];

    /// <summary>A horned beast's skull, its eyes dark or alight.</summary>
    public static Shape Skull(Rgba? eyes = null) => Shape.Join(
        Bevelled(Bone, 1, 0.8f, 0.9f, 0.2f),
        Box(Bone, 0.62f, 0.42f, 0.8f, 0.8f).At(0, 0, 0.7f),
        Pane(eyes ?? Hues.Ink, 0.27f, 0.3f, 0.05f).Turned(-36, 0, 0).At(0.2f, 0.54f, 0.53f).Mirrored().Glowing(),
        Limb(Bone.Shaded(0.88f), 0.18f, 0, 4, new(0.4f, 0.55f, 0), new(0.95f, 0.75f, 0), new(1.05f, 1.4f, 0.2f))
            .Mirrored());

    /// <summary>
    /// Four steps of 0.58 add up to 2.32, where the gold tip starts. The porch reaches z = 2.05, so
    /// the dark doorway at 2.07 lies just in front of it.
    /// </summary>
    public static Prop Pyramid(Rgba stone) => new(Shape.Join(
        Several(4, i =>
            Box(stone.Shaded(0.9f + i * 0.04f), 3.7f - i * 0.8f, 0.58f, 3.7f - i * 0.8f, 0.92f).At(0, i * 0.58f, 0)),
        Cone(Hues.Gold, 0.7f, 0.8f, 4).At(0, 2.32f, 0).Glowing(0.25f),
        Box(stone.Shaded(1.05f), 1.1f, 1.05f, 0.8f, 0.9f).At(0, 0, 1.65f),
        Pane(Hues.Ink, 0.55f, 0.75f).At(0, 0, 2.07f)).Grounded(1.2f), 2.4f);

    /// <summary>
    /// Each rune lies 0.035 nearer the axis than the one below, following the shaft as it narrows.
    /// </summary>
    public static Prop Obelisk(Rgba stone, Rgba rune) => new(Shape.Join(
        Bevelled(stone.Shaded(0.85f), 1.6f, 0.35f, 1.6f, 0.12f),
        Lathe(stone, 4, (0.62f, 0.35f), (0.42f, 2.8f)),
        Cone(rune, 0.42f, 0.6f, 4).At(0, 2.8f, 0).Glowing(0.7f),
        Several(3, i => Pane(rune, 0.2f, 0.2f, 0.12f).At(0, 0.8f + i * 0.6f, 0.44f - i * 0.035f)).Glowing())
            .Grounded(1.5f), 1.1f);

    public static Prop Graves(Rgba stone)
    {
        var dice = new Dice(8);
        var headstone =
            Slab(stone, 0.18f, new(-0.28f, 0), new(-0.28f, 0.65f), new(0, 0.85f), new(0.28f, 0.65f), new(0.28f, 0));
        // Even graves stand at z = -0.9 and odd ones at 0.4, which makes two staggered rows. Only
        // the headstone leans; the mound before it stays level.
        return new Prop(Several(5, i =>
            (headstone.Turned(dice.Range(-12, 8), 0, dice.Range(-10, 10))
                + Box(Bark, 0.55f, 0.14f, 0.8f, 0.8f).At(0, 0, 0.55f))
            .At(i * 0.58f - 1.16f, 0, i % 2 * 1.3f - 0.9f)).Grounded(0.6f), 1.7f);
    }

    /// <summary>
    /// The body's front is at z = 0.65, so eyes and mouth at 0.67 stay visible just ahead of it.
    /// Changing its depth means moving them too.
    /// </summary>
    public static Prop Idol(Rgba stone, Rgba eyes) => new(Shape.Join(
        Bevelled(stone.Shaded(0.8f), 2.6f, 0.3f, 2.2f, 0.15f),
        Bevelled(stone, 1.6f, 2.4f, 1.3f, 0.25f),
        Box(stone.Shaded(1.12f), 1.7f, 0.25f, 0.4f).At(0, 1.8f, 0.6f),
        Box(stone.Shaded(1.12f), 0.42f, 0.75f, 0.5f, 0.55f).At(0, 1.05f, 0.68f),
        (Pane(eyes, 0.3f, 0.28f).At(0.38f, 1.3f, 0.67f).Mirrored() + Pane(eyes, 0.8f, 0.25f).At(0, 0.52f, 0.67f))
            .Glowing(),
        Limb(Bone, 0.26f, 0, 5, new(0.7f, 2, 0), new(1.3f, 2.35f, 0), new(1.2f, 3.2f, 0)).Mirrored())
        .Grounded(1.5f), 1.6f);
}
