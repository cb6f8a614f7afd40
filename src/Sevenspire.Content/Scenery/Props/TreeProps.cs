/*
 * Builds trees, cacti and giant toadstools through Prop.Kind, which runs each recipe once per seed
 * to give three variants. A recipe sets a trunk on the origin, lets it end inside the crown so
 * that no gap shows, and usually shades the whole toward the ground last. Parts that should glow
 * get their glow before they are joined to the rest.
 */
using static Sevenspire.Content.PropKit;
using static Sevenspire.Content.Solids;

namespace Sevenspire.Content;

/// <summary>The trees of the five lands, and what stands in for them where none grow.</summary>
internal static class TreeProps
{
    public static Prop[] Broadleaf(Rgba leaves, Rgba bark) => Prop.Kind(1.05f, dice => Shape.Join(
        Cone(bark, 0.3f, 2.4f, 4),
        Lump(leaves, 1.05f, dice).Scaled(1, 0.92f, 1).At(0, 2.1f, 0),
        Lump(leaves.Shaded(0.95f), 0.72f, dice).At(Spoke(0, 0.75f, 1.55f))).Grounded(2.6f));

    /// <summary>
    /// Stretched to 2.1 times its height, the crown spans roughly 0.5 to 3.6 and hides the trunk's
    /// tip at 1.8.
    /// </summary>
    public static Prop[] Poplar(Rgba leaves) => Prop.Kind(0.7f, dice =>
        (Cone(Oak, 0.22f, 1.8f, 4) + Lump(leaves, 0.72f, dice).Scaled(1, 2.1f, 1).At(0, 2.05f, 0)).Grounded(2.8f));

    public static Prop[] Pine(Rgba needles, Rgba? snow = null) => Prop.Kind(0.9f, dice =>
    {
        var stretch = dice.Range(0.92f, 1.15f);
        var boughs = Several(3, tier =>
        {
            // Tiers have radii 1.05, 0.79 and 0.53 and start at 0.5, 1.26 and 2.02. The first is
            // 1.45 high and ends at 1.95, so each tier reaches up into the next.
            var (radius, height) = (1.05f - tier * 0.26f, 1.45f - tier * 0.14f);
            var bough = Cone(needles.Shaded(1 + tier * 0.07f), radius, height, 6);
            // At 0.31 of its height the bough has narrowed to 0.69 of its radius, so a snow cone
            // of 0.78 lies outside it, and its top ends at 1.03, just over the tip.
            if (snow is { } white)
                bough += Cone(white, radius * 0.78f, height * 0.72f, 6).At(0, height * 0.31f, 0).Glowing(0.2f);
            // A turn of 30 degrees per tier sets the corners of one six-sided cone over the flat
            // sides of the one below.
            return bough.Turned(dice.Range(-4, 4), tier * 30, 0).At(0, 0.5f + tier * 0.76f, 0);
        });
        return (Cone(Bark, 0.28f, 1.4f, 3) + boughs).Scaled(1, stretch, 1).Grounded(2.2f);
    });

    public static Prop[] Willow(Rgba leaves) => Prop.Kind(1.15f, dice =>
    {
        // The strands hang below the crown's own origin and are lifted with it by 2.1, so their
        // tips end 0.75 to 1.3 above the ground. They join after the crown is roughened and keep
        // their shape.
        var strands = Several(9, i => Face(leaves.Shaded(1.22f), new(0.26f, 0.06f, 1.02f), new(-0.26f, 0.06f, 1.02f),
            new(0, -dice.Range(0.8f, 1.35f), 1.3f)).Turned(0, i * 40, 0)).Glowing(0.25f);
        var crown = Lathe(leaves, 6, (1.22f, 0), (0.75f, 0.5f), (0, 0.62f)).Rough(0.12f, dice.Int(0, 99)) + strands;
        var trunk = Limb(Bark, 0.45f, 0.05f, 4, new(0, -0.1f, 0), new(0.2f, 0.9f, 0), new(0, 2.2f, 0));
        return (trunk + crown.At(0, 2.1f, 0) + Cone(leaves.Shaded(1.1f), 0.7f, 0.5f, 5).At(0.15f, 2.55f, 0))
            .Grounded(2);
    });

    public static Prop[] Dead(Rgba bark) => Prop.Kind(0.7f, dice =>
    {
        // The trunk leans to the fork and then back to the opposite x. Both branches start close
        // to the fork, at heights 0.8 and 1.2, inside the trunk's thickness.
        var fork = new Vec3(dice.Range(-0.2f, 0.2f), 1.1f, 0.1f);
        return (Limb(bark, 0.3f, 0, 4, Vec3.Zero, fork, new(-fork.X, 2.6f, -0.2f)) + Several(2, i =>
            Limb(bark, 0.16f, 0, 3, fork with { Y = 0.8f + i * 0.4f }, Spoke(i * 160, 0.7f, 1.35f + i * 0.35f),
                Spoke(i * 160 + dice.Range(-30, 30), 0.85f, 2.1f + i * 0.3f)))).Grounded(1.6f);
    });

    public static Prop[] Palm(Rgba leaves) => Prop.Kind(1, dice =>
    {
        var top = new Vec3(dice.Range(0.3f, 0.6f), dice.Range(2.1f, 2.6f), 0);
        var (ridge, tip) = (new Vec3(0, 0.36f, 0.65f), new Vec3(0, -0.3f, 1.45f));
        var edge = new Vec3(0.34f, 0.16f, 0.7f);
        // These two faces are the right half of a frond, and mirroring adds the left. The frond is
        // built from the origin, so it must be repeated around the axis before it moves to the top
        // of the bent trunk.
        var frond = (Face(leaves, Vec3.Zero, ridge, edge) + Face(leaves.Shaded(1.1f), ridge, tip, edge)).Mirrored();
        return Limb(Rgba.Hex(0xa9794a), 0.2f, 0.12f, 4, Vec3.Zero, new(0.08f, 1.1f, 0), top) + frond.Around(6).At(top);
    });

    public static Prop[] Cactus(Rgba skin) => Prop.Kind(0.65f, dice =>
    {
        var height = dice.Range(1.7f, 2.3f);
        // The second arm is turned by 170 degrees and not 180, so the two do not line up exactly.
        return Shape.Join(Stem(0.3f, height), Arm(dice.Range(0.55f, 0.8f)),
            Arm(dice.Range(0.8f, 1.1f)).Turned(0, 170, 0)).Grounded(1.5f);

        // The sides run straight up to 0.7 of the radius below the top and then close to a point:
        // a stem of radius 0.3 and length 2 starts to close at 1.79.
        Shape Stem(float radius, float length) =>
            Lathe(skin, 5, (radius, 0), (radius, length - radius * 0.7f), (0, length));

        // The rod starts on the axis, inside the main stem, and ends at x = 0.66, inside the
        // upright part centred on 0.58, so both joints are closed.
        Shape Arm(float y) =>
            Rod(skin, new(0, y, 0), new(0.66f, y + 0.12f, 0), 0.17f, 0.17f, 4) + Stem(0.2f, 0.85f).At(0.58f, y, 0);
    });

    /// <summary>A toadstool as tall as a tree, whose spots shine.</summary>
    public static Prop[] Toadstool(Rgba cap) => Prop.Kind(0.9f, dice => Shape.Join(
        Lathe(Bone, 5, (0.34f, 0), (0.2f, 1.25f)).Grounded(1.2f),
        Lathe(cap, 8, (1, 1.1f), (0.72f, 1.6f), (0, 1.82f)).Glowing(0.25f),
        Several(5, i => Blot(Bone, dice.Range(0.1f, 0.17f), dice, 5).Turned(18, 0, 0).At(0, 1.72f, 0.44f)
            .Turned(0, i * 72, 0)).Glowing(0.7f)).Turned(dice.Range(3, 10), 0, 0));
}
