/*
 * Builds stones, ice, crystals and mountains. The methods that return an array go through
 * Prop.Kind, which makes each variant with its own seed, while GreatCrystal, Volcano and Peak are
 * single props. Finishes run in a deliberate order: roughening moves the surface, painting and
 * capping then choose faces by where they lie or look, and shading toward the ground follows.
 * Crystals and GreatCrystal share Cluster and add their own glow and size.
 */
using static Sevenspire.Content.PropKit;
using static Sevenspire.Content.Solids;

namespace Sevenspire.Content;

/// <summary>Stone and ice, from pebbles to volcanoes.</summary>
internal static class RockProps
{
    /// <summary>
    /// Both lumps are centred close to the ground, so their lower parts sink below it and the
    /// boulder looks bedded in.
    /// </summary>
    public static Prop[] Boulder(Rgba stone, Rgba? cover = null) => Prop.Kind(0.7f, dice =>
        (Lump(stone, 0.7f, dice).Scaled(1.1f, dice.Range(0.75f, 1), 0.9f).At(0, 0.22f, 0)
            + Lump(stone.Shaded(0.92f), 0.32f, dice).At(0.72f, 0.08f, 0.3f)).Capped(cover, 0.8f).Grounded(0.7f));

    public static Prop[] Pebbles(Rgba stone) => Prop.Kind(0.25f, dice => Several(2, i =>
        Cone(stone.Shaded(dice.Range(0.92f, 1.05f)), 0.21f - i * 0.08f, 0.13f - i * 0.04f, 5)
            .Scaled(1.2f, 1, 0.9f).At(Spoke(dice.Range(0, 360), i * 0.42f))));

    /// <summary>Flat stones that are trodden into a road.</summary>
    public static Prop[] Cobbles(Rgba stone) => Prop.Kind(0, dice => Several(dice.Int(1, 4), i =>
        Blot(stone.Shaded(dice.Range(0.96f, 1.04f)), 0.2f - i * 0.04f, dice, 5)
            .At(Spoke(i * 75, i == 0 ? 0 : 0.38f))), count: 5);

    /// <summary>A weathered stack of coloured layers.</summary>
    public static Prop[] Hoodoo(Rgba light, Rgba dark) => Prop.Kind(0.95f, dice => Shape.Join(
            Lathe(dark, 6, (1, 0), (0.68f, 0.8f)),
            Lathe(light, 6, (0.68f, 0.8f), (0.6f, 1.3f)),
            Lathe(dark.Shaded(1.1f), 6, (0.6f, 1.3f), (0.45f, 1.9f)),
            Lathe(light, 6, (0.74f, 1.9f), (0.62f, 2.35f)))
        .Rough(0.1f, dice.Int(0, 99)).Scaled(1, dice.Range(0.7f, 1.15f), 0.85f).Grounded(1.4f));

    public static Prop[] Crystals(Rgba color, float glow) =>
        Prop.Kind(0.65f, dice => Cluster(color, dice).Glowing(glow));

    /// <summary>
    /// The fangs measure 1, 0.73 and 0.46. The first stands in the middle; the others tilt, move
    /// out by 0.55 and only then turn about the centre, so they lean outward.
    /// </summary>
    public static Prop[] Fangs(Rgba stone) => Prop.Kind(0.85f, dice => Several(3, i =>
        Lathe(stone, 5, (0.7f, 0), (0.42f, 1.2f), (0, 2.7f)).Rough(0.12f, dice.Int(0, 99)).Scaled(1 - i * 0.27f)
            .Turned(dice.Range(4, 16), 0, 0).At(0, -0.1f, i == 0 ? 0 : 0.55f).Turned(0, i * 125, 0)).Grounded(1.8f));

    /// <summary>
    /// The tallest column is in the middle and the others stand at yaws 60, 120 and 180, all to one
    /// side. Their average x is about 0.34, so the shift of -0.3 brings the group back over its
    /// origin.
    /// </summary>
    public static Prop[] Basalt(Rgba stone) => Prop.Kind(0.95f, dice => Several(4, i =>
        Cylinder(stone, 0.44f, i == 0 ? dice.Range(1.5f, 2.1f) : dice.Range(0.5f, 1.4f), 6)
            .Capped(stone.Shaded(1.3f)).At(Spoke(i * 60, i == 0 ? 0 : 0.78f))).At(-0.3f, 0, 0).Grounded(1.4f));

    /// <summary>A crack in the ground, dark in dry earth or alight over lava.</summary>
    public static Prop[] Crack(Rgba color, float glow) => Prop.Kind(0.8f, dice => Several(3, i =>
    {
        var (bend, tip) =
            (new Vec3(dice.Range(-0.2f, 0.2f), 0, 0.42f), Spoke(dice.Range(-25, 25), dice.Range(0.7f, 1.1f)));
        var side = Vec3.Right * 0.06f;
        // The two faces share the edge at the bend, so the arm has no gap. Their corners run so
        // that the normals point up; in the reverse order Prop would drop them as facing the
        // ground.
        return (Face(color, side, -side, bend - side, bend + side) + Face(color, bend + side, bend - side, tip))
            .Turned(0, i * 120 + dice.Range(-30, 30), 0);
    }).At(0, 0.03f, 0).Glowing(glow));

    /// <summary>A slab that floats: ice on water, or crust on lava.</summary>
    public static Prop[] Floe(Rgba top, Rgba side) => Prop.Kind(0.8f, dice =>
        Lathe(side, 6, (0.8f, -0.2f), (0.7f, 0.2f)).Capped(top)
            .Warped(point => point with { X = point.X * 1.1f + point.Z * point.Z * 0.4f })
            .Scaled(dice.Range(0.6f, 1), 1, dice.Range(0.6f, 1)));

    public static Prop[] Drift() => Prop.Kind(0.6f, dice =>
        Lathe(FreshSnow, 8, (0.7f, 0), (0.42f, 0.15f), (0, 0.2f)).Rough(0.03f, dice.Int(0, 99)).Scaled(1.3f, 1, 0.8f));

    public static Prop GreatCrystal(Rgba color, Rgba stone)
    {
        var dice = new Dice(5);
        // The bed draws from the dice before Cluster does, so a change to the number or size of
        // its stones also changes the crystals.
        var bed = Several(6, i => Lump(stone, dice.Range(0.4f, 0.6f), dice).At(Spoke(i * 60, 1.25f, 0.1f)));
        return new Prop(Cluster(color, dice).Scaled(2.3f).Glowing(0.5f) + bed, 1.8f)
        {
            Dress = anchor => anchor.Effect("sparkle", new(0, 1.8f, 0)),
        };
    }

    public static Prop Volcano(Rgba stone)
    {
        // The profile climbs to a rim at 2.7 and then turns down and inward to 2.45, which forms
        // the crater. It starts at -0.4 so that roughening does not bare its lower edge.
        var cone = Lathe(stone, 11, (2.7f, -0.4f), (2.1f, 0.5f), (1.45f, 1.4f), (0.95f, 2.7f), (0.7f, 2.45f))
            .Rough(0.14f).Mottled(0.1f);
        Vec3[] course = [new(0, 2.5f, 0.72f), new(0.16f, 1.9f, 1.12f), new(-0.14f, 1.3f, 1.44f), new(0.18f, 0.55f, 2)];
        // Odd flows drop the last joint and end at y = 1.3; even ones run on to 0.55. Limb divides
        // by the joints less one, so a course needs at least two.
        var flows = Several(4, i => Limb(Hues.Ember, 0.3f, 0.04f, 4, course[..^(i % 2)]).Turned(0, i * 58 - 80, 0));
        // The blend is y - 1.6: red at 1.6 and nearly all yellow at the lava lake, at 2.56.
        var lava = (flows + Cone(Hues.Ember, 0.86f, 0.1f, 9).At(0, 2.56f, 0)).Map(vertex => vertex with
        {
            Color = Blend.Linear(Rgba.Hex(0xe8401a), Rgba.Hex(0xffc23a), vertex.Position.Y - 1.6f),
        });
        return new Prop(cone.Grounded(2) + lava.Glowing(), 2.5f)
        {
            Dress = anchor => anchor.Effect("keepFire", new(0, 2.6f, 0)),
        };
    }

    /// <summary>
    /// Snow is chosen by face centre after roughening. The band from 1.5 to 2.7 has its middle near
    /// the limit of 2.05, so the snow line comes out ragged.
    /// </summary>
    public static Prop Peak(Rgba stone) => new(
        Lathe(stone, 7, (2.6f, 0), (1.7f, 1.5f), (1, 2.7f), (0, 4.6f)).Rough(0.3f).Mottled(0.06f)
            .Painted((center, _, rock) => center.Y > 2.05f ? FreshSnow : rock).Grounded(2.5f), 2.2f);

    /// <summary>
    /// The first crystal is full size and nearly upright; the other three are smaller and lean
    /// outward, 120 degrees apart. Tips pale with height: at 1.5 the share of white is 0.36. This
    /// is settled before GreatCrystal scales the cluster, so its larger tips are no whiter.
    /// </summary>
    private static Shape Cluster(Rgba color, Dice dice) => Several(4, i =>
        Lathe(color.Shaded(dice.Range(0.9f, 1.1f)), 4, (0.17f, 0), (0.3f, 1.05f), (0, 1.5f))
            .Scaled(i == 0 ? 1 : dice.Range(0.5f, 0.75f)).Turned(i == 0 ? 6 : dice.Range(25, 42), 0, 0)
            .At(0, 0, i == 0 ? 0 : 0.15f).Turned(0, i * 120, 0)).Mottled(0.14f)
        .Map(vertex => vertex with
        {
            Color = Blend.Linear(vertex.Color.Shaded(0.92f), Rgba.White, (vertex.Position.Y - 0.6f) * 0.4f),
        });
}
