/*
 * Makes a stepped spire with a glowing ball caught between prongs. Design derives the ball's
 * radius and centre from the level, builds ball and prongs about the origin and moves both to that
 * centre, heart. Spire takes the shaft's top and sets wall, coils and ornaments by a shoulder
 * height of its own.
 */
using static Sevenspire.Content.Hues;
using static Sevenspire.Content.Ornaments;
using static Sevenspire.Content.Solids;
using static Sevenspire.Content.Stonework;

namespace Sevenspire.Content;

/// <summary>A slender violet spire wound with coils, whose prongs hold a ball of lightning.</summary>
internal static class LightningTower
{
    private static readonly Rgba violet = Rgba.Hex(0x8552E0);
    private static readonly Rgba dusk = Rgba.Hex(0x4D3D85);

    public static TowerDesign Design(int level)
    {
        var top = 1.05f + 0.52f * level;
        var radius = 0.24f + 0.05f * level;
        var heart = new Vec3(0, top + radius + 0.12f, 0);
        var orb = new Joint("Orb", Ball(Spark, radius, 8).Mottled(0.08f).Glowing(0.85f).At(heart), heart)
        {
            Idle = IdleLoops.Throb(0.7f, 0.07f),
        };
        var prongs = new Joint("Prongs", Prong(radius, level).Around(level + 1).At(heart), heart)
        {
            Idle = IdleLoops.Spin(5),
        };
        // The flash names Crown, the parent, so ball and prongs swell together while each keeps
        // its own idle loop.
        var weapon = Joint.Bare("Crown", heart, orb, prongs, Joint.Bare(TowerDesign.Muzzle, heart));
        var flash = TowerClips.Recoil("Crown", 0.35f, Pose.Rest.Scaled(1.35f));
        return new TowerDesign(Spire(top, level), weapon, flash, heart.Y + radius + 0.15f);
    }

    private static Shape Spire(float top, int level)
    {
        var shoulder = 0.6f + 0.22f * level;
        // The coils lie strictly between shoulder and top, since t runs from 1 / (level + 2) to
        // (level + 1) / (level + 2). At level 1 that is 1/3 and 2/3, giving radii of about 0.49
        // and 0.41.
        var coils = Enumerable.Range(1, level + 1).Select(coil => coil / (level + 2f)).Select(t =>
            Coil(Blend.Linear(0.56f, 0.34f, t)).At(0, Blend.Linear(shoulder + 0.1f, top, t), 0));
        return Shape.Join(
            Plinth(dusk),
            Courses(violet, 8, (0.7f, Footing), (0.56f, shoulder)),
            Lathe(dusk, 8, (0.64f, shoulder), (0.64f, shoulder + 0.08f), (0.24f, shoulder + 0.24f), (0.13f, top)),
            Shape.Join(coils),
            From(3, level, Band(Gold, 8, 0.68f, shoulder - 0.04f, 0.1f)),
            Slab(violet.Shaded(1.15f), 0.18f, new(0.5f, 0.1f), new(0.5f, shoulder), new(0.74f, shoulder * 0.7f),
                new(0.94f, 0.1f))
                .AtCorners(),
            Bolt().Scaled(0.3f + 0.1f * level).Turned(10, 0, 0).At(0, (shoulder + Footing) / 2, -0.62f),
            From(2, level, Crystal(Spark, 0.11f, 0.2f * level, 4).At(0, shoulder * 0.68f, 0.74f).AtCorners()));
    }

    private static Shape Coil(float radius) =>
        Lathe(Copper, 8, (radius - 0.12f, -0.07f), (radius, 0), (radius - 0.12f, 0.07f))
            .Painted((_, normal, color) => normal.Y > 0.99f ? violet : color);

    /// <summary>
    /// Measured from the ball's centre, with the bends at radius plus 0.18 and 0.24 to clear the
    /// ball; the last radius of 0 ends the prong in a point.
    /// </summary>
    private static Shape Prong(float radius, int level) => Tube(MetalOf(level), 4,
        (new(0.05f, -radius - 0.2f, 0), 0.08f), (new(radius + 0.18f, -radius * 0.6f, 0), 0.1f),
        (new(radius + 0.24f, radius * 0.4f, 0), 0.08f), (new(radius + 0.04f, radius + 0.24f, 0), 0));

    /// <summary>
    /// The second half is the first with both coordinates negated, a half turn, which keeps the
    /// corners in the same order.
    /// </summary>
    private static Shape Bolt() =>
        Slab(Spark, 0.2f, new(0.2f, 0.55f), new(0.1f, -0.1f), new(-0.36f, -0.1f)).Glowing()
        + Slab(Spark, 0.2f, new(-0.2f, -0.55f), new(-0.1f, 0.1f), new(0.36f, 0.1f)).Glowing();
}
