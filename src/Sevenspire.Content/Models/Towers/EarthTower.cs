/*
 * Builds the earth tower for a level from a stepped altar with stairs and corner stones, and an
 * idol that hovers over it. Design gets the altar's top from the number of steps, and the idol's
 * resting height from that top plus Hover. The idol is the only part that moves: it bobs when idle
 * and slams down to attack.
 */
using static Sevenspire.Content.Hues;
using static Sevenspire.Content.Ornaments;
using static Sevenspire.Content.Solids;
using static Sevenspire.Content.Stonework;

namespace Sevenspire.Content;

/// <summary>A mossy stepped altar among standing stones. A carved idol floats above it and pounds the ground.</summary>
internal static class EarthTower
{
    private const float StepHeight = 0.3f;
    private const float Hover = 0.4f;

    private static readonly Rgba clay = Rgba.Hex(0xB06E38);
    private static readonly Rgba sandstone = Rgba.Hex(0xF2C572);
    private static readonly Rgba moss = Rgba.Hex(0x74B832);

    public static TowerDesign Design(int level)
    {
        var top = StepHeight * (level + 1);
        var size = 0.82f + 0.15f * level;
        var chin = new Vec3(0, top + Hover, 0);
        // The idol is carved facing +Z, so it is first turned round to face the stairs. The tilt
        // comes after that, so that the face tips upwards; before the half turn it would tip down.
        var idol = new Joint("Idol", Idol(level).Turned(0, 180, 0).Turned(18, 0, 0).Scaled(size).At(chin), chin)
        {
            Idle = IdleLoops.Bob(2.8f, 0.06f),
        };
        // The muzzle sits at the foot of the tower and outside the idol's joint, so it neither
        // bobs nor falls with it.
        var weapon = Joint.Bare("Altar", default, idol, Joint.Bare(TowerDesign.Muzzle, new(0, Footing, 0)));
        // The slam is given Hover because that is the gap between the idol's underside and the
        // altar.
        return new TowerDesign(Altar(top, level), weapon, TowerClips.Slam("Idol", Hover), chin.Y + 1.15f * size);
    }

    private static Shape Altar(float top, int level) => Shape.Join(
        Shape.Join(Enumerable.Range(0, level + 1).Select(step =>
        {
            // The cast avoids whole-number division. Level 2 gives widths of 1.72, 1.385 and 1.05.
            // A level of 0 would divide zero by zero.
            var width = Blend.Linear(1.72f, 1.05f, (float)step / level);
            return Bevelled(step % 2 == 0 ? clay.Shaded(0.8f) : clay, width, StepHeight, width, 0.08f)
                .At(0, step * StepHeight, 0);
        })),
        Cylinder(Iron, 0.44f, 0.04f).At(0, top, 0),
        Stairs(top, level + 2),
        StandingStone(0.45f + 0.25f * level, level).At(0, 0.1f, 0.94f).AtCorners());

    /// <summary>
    /// Each stair is a block rising from the ground. At level 1 the three reach 0.21, 0.41 and
    /// 0.61; the extra 0.01 keeps the last tread from coinciding with the altar's top.
    /// </summary>
    private static Shape Stairs(float top, int count) => Shape.Join(Enumerable.Range(1, count).Select(stair =>
        Box(Stone.Shaded(stair % 2 == 0 ? 1 : 0.85f), 0.5f, top * stair / count + 0.01f, 0.2f)
            .At(0, 0, Blend.Linear(-0.98f, -0.5f, (float)stair / count))));

    /// <summary>
    /// Moss goes by the facet's normal, so it settles on surfaces that face upwards and leaves the
    /// steep sides bare.
    /// </summary>
    private static Shape StandingStone(float height, int level) =>
        Lathe(DarkStone.Shaded(1.15f), 5, (0.23f, 0), (0.2f, height * 0.8f), (0.12f, height)).Rough(0.03f)
            .Painted((_, normal, color) => normal.Y > 0.3f ? moss : color)
        + From(3, level, Crystal(Life, 0.12f, 0.36f, 4).At(0, height - 0.04f, 0));

    /// <summary>
    /// Height 0 is the underside, which Design places at the chin. The gold band is wider and
    /// deeper than the body, 0.9 by 0.78 against 0.84 by 0.72, so it stands out all round.
    /// </summary>
    private static Shape Idol(int level) => Shape.Join(
        Bevelled(sandstone, 0.84f, 0.86f, 0.72f, 0.12f),
        Bevelled(moss, 0.78f, 0.14f, 0.66f, 0.1f).Rough(0.03f).At(0, 0.8f, -0.02f),
        Box(clay, 0.42f, 0.12f, 0.16f).Turned(0, 0, 12).At(0.2f, 0.58f, 0.36f).Mirrored(),
        Box(Life, 0.2f, 0.16f, 0.08f).Glowing().At(0.21f, 0.4f, 0.37f).Mirrored(),
        Box(clay, 0.2f, 0.3f, 0.2f, 0.6f).At(0, 0.26f, 0.38f),
        Box(Ink, 0.44f, 0.09f, 0.06f).At(0, 0.08f, 0.35f),
        From(2, level, Bevelled(clay, 0.3f, 0.38f, 0.38f, 0.07f).At(0.62f, 0, 0.1f).Mirrored()),
        From(2, level, Crystal(Life, 0.13f, 0.2f + 0.1f * level).At(0, 0.88f, 0)),
        From(3, level, Crystal(Gold, 0.12f, 0.42f, 4).Turned(0, 0, -28).At(0.24f, 0.84f, 0).Mirrored()),
        From(3, level, Box(Gold, 0.9f, 0.09f, 0.78f).At(0, 0.72f, 0)));
}
