/*
 * Builds low plants, logs and ducks from coloured solids. Apart from Logs and Ducks, which list
 * fixed shapes, the public methods give Prop.Kind a recipe that it runs with seeds 1 to 3, so the
 * variants differ only in what they draw from their dice. Adding or reordering draws therefore
 * changes the later ones. Tuft and Reeds share Blades.
 */
using static Sevenspire.Content.PropKit;
using static Sevenspire.Content.Solids;

namespace Sevenspire.Content;

/// <summary>Undergrowth, and what floats on the water.</summary>
internal static class PlantProps
{
    public static Prop[] Bush(Rgba leaves, Rgba? berries = null, Rgba? snow = null) => Prop.Kind(0.6f, dice =>
    {
        var bush =
            Lump(leaves, 0.55f, dice).At(0, 0.28f, 0) + Lump(leaves.Shaded(1.1f), 0.38f, dice).At(0.46f, 0.16f, 0.15f);
        var fruit = berries is { } color
            ? Several(4, i => Cone(color, 0.12f, 0.14f, 3).At(Spoke(i * 95, dice.Range(0.2f, 0.32f), 0.68f)))
            : Shape.Empty;
        // Fruit is joined last, so neither the snow nor the shading toward the ground alters its
        // colour.
        return bush.Capped(snow).Grounded(0.7f) + fruit;
    });

    public static Prop[] Tuft(Rgba grass) => Prop.Kind(0.22f, dice => Blades(grass, 4, 0.45f, dice));

    public static Prop[] Flowers(Rgba petals) => Prop.Kind(0.35f, dice => Several(3, i =>
        Cone(petals, dice.Range(0.1f, 0.15f), 0.05f, 5).At(Spoke(i * 120, dice.Range(0.15f, 0.4f), 0.14f)))
            .Glowing(0.3f));

    /// <summary>
    /// The first mushroom has distance 0, so its yaw moves nothing; the second is 0.65 as large and
    /// stands 0.36 away.
    /// </summary>
    public static Prop[] Mushrooms(Rgba cap, float glow = 0) => Prop.Kind(0.3f, dice => Several(2, i =>
        (Cone(Bone, 0.1f, 0.4f, 3) + Cone(cap, 0.25f, 0.2f, 6).At(0, 0.26f, 0).Glowing(glow))
        .Scaled(1 - i * 0.35f).At(Spoke(dice.Range(0, 90), i * 0.36f))));

    public static Prop[] Reeds(Rgba stalks) => Prop.Kind(0.35f, dice => Blades(stalks, 5, 1.05f, dice) + Several(2, i =>
        Rod(Bark, Spoke(i * 150, 0.12f, 0.7f), Spoke(i * 150, 0.17f, 1.15f), 0.08f, 0.05f, 3)));

    /// <summary>
    /// Six leaves fan out 60 degrees apart; the seventh, i = 6, has distance 0 and stands upright
    /// in the middle.
    /// </summary>
    public static Prop[] Agave(Rgba leaves) => Prop.Kind(0.5f, dice => Several(7, i =>
        Rod(leaves, Vec3.Zero, Spoke(i * 60, i == 6 ? 0 : 0.62f, dice.Range(0.45f, 0.7f)), 0.16f, 0, 3))
            .Grounded(0.5f));

    public static Prop[] Logs(Rgba? cover = null) =>
    [
        new(Lathe(Oak, 6, (0.46f, 0), (0.32f, 0.18f), (0.3f, 0.56f)).Capped(cover ?? Rgba.Hex(0xe2bf86), 0.95f), 0.45f),
        new(Rod(Oak, new(-0.75f, 0.26f, 0), new(0.75f, 0.26f, 0), 0.32f, 0.27f, 6)
            .Painted((_, normal, bark) => MathF.Abs(normal.X) > 0.9f ? Rgba.Hex(0xe2bf86) : bark).Capped(cover), 0.75f),
    ];

    /// <summary>
    /// The blossom sits at z = 0.45, the centre of the first and widest pad, whose yaw is 0.
    /// </summary>
    public static Prop[] LilyPads(Rgba leaves) => Prop.Kind(0.6f, dice => Several(3, i =>
            Blot(leaves.Shaded(dice.Range(0.9f, 1.1f)), 0.42f - i * 0.09f, dice, 6).At(Spoke(i * 130, 0.45f, 0.14f)))
        + Cone(Rgba.Hex(0xffb3d4), 0.15f, 0.17f, 5).At(0, 0.14f, 0.45f));

    public static Prop[] Ducks()
    {
        var duck = Shape.Join(
            Ornaments.Egg(Rgba.White, 0.2f, 0.17f, 0.32f, 5, 3).At(0, 0.08f, 0),
            Ball(Rgba.White, 0.13f, 5, 3).At(0, 0.33f, 0.2f),
            Ornaments.Spike(Hues.Ember, new(0, 0.32f, 0.28f), new(0, 0.3f, 0.47f), 0.07f, 3)).Glowing(0.3f);
        return [new(duck + duck.Scaled(0.6f).Turned(0, 20, 0).At(-0.2f, 0, -0.6f), 0.6f)];
    }

    private static Shape Blades(Rgba color, int count, float height, Dice dice) => Several(count, i =>
    {
        var tip = new Vec3(dice.Range(-0.1f, 0.1f), height * dice.Range(0.7f, 1.1f), dice.Range(0.15f, 0.32f));
        // The underside must pass Prop's limit of -0.75. At height 0.45 the flattest blade rises
        // 0.315 over 0.28, a normal of about -0.66; below a height of about 0.35 some undersides
        // would be dropped.
        return Face(color, new(0.1f, 0, 0.04f), tip, new(-0.1f, 0, 0.04f)).TwoSided().Turned(0, 360f * i / count, 0);
    }).Glowing(0.55f).Grounded(height * 0.7f);
}
