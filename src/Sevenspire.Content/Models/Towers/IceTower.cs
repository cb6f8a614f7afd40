/*
 * Turns a level into a frozen pillar and a crystal hovering over it. Design works out the pillar's
 * top and the crystal's length and places the crystal's centre, heart, from both; Pillar hangs its
 * snow, icicles and bands from the same top. Aims is left unset, so the turret gets no resting
 * turn.
 */
using static Sevenspire.Content.Hues;
using static Sevenspire.Content.Ornaments;
using static Sevenspire.Content.Solids;
using static Sevenspire.Content.Stonework;

namespace Sevenspire.Content;

/// <summary>A blue, snow-capped pillar overgrown with ice, above which a great crystal turns.</summary>
internal static class IceTower
{
    private static readonly Rgba blue = Rgba.Hex(0x4C93DB);
    private static readonly Rgba ice = Rgba.Hex(0x3FCFFF);
    private static readonly Rgba snow = Rgba.Hex(0xF0F8FF);

    public static TowerDesign Design(int level)
    {
        var top = 0.55f + 0.38f * level;
        var length = 0.95f + 0.24f * level;
        // At level 1 the top is 0.93 and the length 1.19, which puts the heart at about 1.55.
        var heart = new Vec3(0, top + 0.12f + 0.42f * length, 0);
        // None at level 1, three at level 2 and four at level 3, set farther out as the crystal
        // thickens.
        var shards = From(2, level, Jewel(Frost, 0.13f, 0.5f).At(0, 0, 0.52f + 0.08f * level).Around(level + 1));
        var crystal = new Joint("Crystal", (Jewel(ice, 0.3f + 0.06f * level, length, 6) + shards).At(heart), heart)
        {
            Idle = IdleLoops.Spin(6, 0.06f),
        };
        // The spin sits on Crystal and the recoil on its parent Focus, so the two move different
        // joints, and the muzzle beside Crystal does not spin with it.
        var weapon = Joint.Bare("Focus", heart, crystal, Joint.Bare(TowerDesign.Muzzle, heart + Vec3.Forward * 0.3f));
        var recoil = TowerClips.Recoil("Focus", 0.45f, Pose.Rest.Moved(0, 0, -0.15f).Scaled(1.25f, 0.85f, 1.25f));
        return new TowerDesign(Pillar(top, level), weapon, recoil, top + 0.15f + length);
    }

    private static Shape Pillar(float top, int level) => Shape.Join(
        Plinth(blue.Shaded(0.72f), 6),
        Courses(blue, 6, (0.68f, Footing), (0.48f, top - 0.2f)),
        Lathe(snow, 6, (0.5f, top - 0.28f), (0.72f, top - 0.14f), (0.68f, top), (0.42f, top + 0.06f)),
        Cylinder(blue.Shaded(0.7f), 0.38f, 0.02f, 6).At(0, top + 0.06f, 0),
        Spike(Frost, new(0, top - 0.14f, 0.58f), new(0, top - 0.6f, 0.58f), 0.11f).Turned(0, 30, 0).Around(6),
        Arch(snow, ArchPanel(Frost).Glowing(), 0.24f, 0.36f).At(0, Footing, -0.5f),
        Cluster(0.45f + 0.2f * level).At(0, 0.1f, 0.66f).AtCorners(),
        From(2, level, Band(MetalOf(level), 6, 0.6f, top - 0.58f, 0.1f)),
        From(3, level,
            Crystal(Gold, 0.11f, 0.5f, 4).Turned(22, 0, 0).At(0, top - 0.06f, 0.56f).Turned(0, 30, 0).Around(6)));

    private static Shape Cluster(float height) =>
        Crystal(ice, 0.19f, height).Turned(18, 0, 0)
        + Crystal(Frost, 0.13f, height * 0.55f, 4).Turned(25, 0, -30).At(0.14f, 0, 0.04f);
}
