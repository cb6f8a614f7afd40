/*
 * Builds the archer tower for a level, with a bowman as the moving joint on top of fixed walls.
 * Design works out the floor height and the bowman's scale, and then stands him and the gallery on
 * that floor. Level 1 rests on stilts, and higher levels on a stone keep. The figure, his bow and
 * his arrow are made facing +Z, and the muzzle and recoil rely on that.
 */
using static Sevenspire.Content.Hues;
using static Sevenspire.Content.Ornaments;
using static Sevenspire.Content.Solids;
using static Sevenspire.Content.Stonework;

namespace Sevenspire.Content;

/// <summary>A bowman's lookout in timber and green: first on stilts, at last a turreted keep.</summary>
internal static class ArcherTower
{
    private static readonly Rgba green = Rgba.Hex(0x14A356);
    private static readonly Rgba tunic = Rgba.Hex(0x8EDB3E);

    public static TowerDesign Design(int level)
    {
        // Levels 1 to 3 put the floor at 1, 1.5 and 2, while the bowman grows from 1.16 to 1.32
        // times his modelled size.
        var floor = 0.5f + 0.5f * level;
        var size = 1.08f + 0.08f * level;
        var stand = new Vec3(0, floor, 0);
        // He is scaled about his feet before he is raised to the floor; the other way round, his
        // height above the ground would be scaled too. The muzzle offset takes the same factor, so
        // it stays by the arrow.
        var bowman = new Joint("Bowman", (Bowman(level) + Bow(level)).Scaled(size).At(stand), stand,
            Joint.Bare(TowerDesign.Muzzle, stand + new Vec3(0, 0.5f, 0.6f) * size))
        {
            Idle = IdleLoops.Sway(3.2f, 0, 6, 0),
        };
        // The clip picks out its joint by name, so this must match the name given above. The kick
        // goes towards -Z, away from the shot.
        var recoil = TowerClips.Recoil("Bowman", 0.3f, Pose.Rest.Moved(0, 0, -0.14f).Turned(-14, 0, 0));
        var walls = (level == 1 ? Stilts(floor) : Keep(floor, level)) + Gallery(level).At(stand);
        return new TowerDesign(walls, bowman, recoil, floor + 1.15f * size)
        {
            Aims = true,
            Trimmings = level > 1 ? [Pennant(level == 3 ? Gold : green, new(0.64f, floor, 0.64f), 1.3f)] : [],
        };
    }

    /// <summary>
    /// The legs lean inwards, from 0.62 at the feet to 0.48 at the floor. Mirroring the single
    /// brace makes a cross, which Around repeats on all four sides.
    /// </summary>
    private static Shape Stilts(float floor) => Shape.Join(
        Box(Stone, 0.42f, 0.24f, 0.42f, 0.75f).At(0.62f, 0, 0.62f).Around(4),
        Rod(Timber, new(0.62f, 0.2f, 0.62f), new(0.48f, floor, 0.48f), 0.13f, 0.11f, 4).Around(4),
        Rod(DarkTimber, new(-0.6f, 0.28f, 0.62f), new(0.5f, floor - 0.25f, 0.54f), 0.07f, 0.07f, 4).Mirrored()
            .Around(4));

    /// <summary>
    /// Heights hang from the floor or rise from the footing, so a taller level only stretches the
    /// walls between. The gold band's radius of 1.27 clears the roof's 1.24, so that it shows.
    /// </summary>
    private static Shape Keep(float floor, int level) => Shape.Join(
        Bevelled(DarkStone, 1.72f, Footing, 1.72f, 0.1f),
        Courses(Stone, 4, (1.02f, Footing), (0.8f, floor - 0.1f)),
        Box(DarkStone, 0.3f, 0.35f * level, 0.3f, 0.55f).At(0.62f, Footing, 0.62f).Around(4),
        Door(DarkStone).At(0, Footing, -0.64f),
        Lathe(green, 4, (1.24f, floor - 0.42f), (1.24f, floor - 0.36f), (0.9f, floor - 0.08f)),
        From(3, level, Band(Gold, 4, 1.27f, floor - 0.47f, 0.08f)),
        From(3, level, Drape(green, Gold, 0.62f).At(0, floor - 0.48f, -0.66f).Around(4)));

    private static Shape Gallery(int level)
    {
        // Planks -2 to 2, each 0.26 wide, make a deck 1.3 across. They are sunk by their own
        // thickness, so height 0 is the surface the bowman stands on.
        var planks = Shape.Join(Enumerable.Range(-2, 5).Select(plank =>
            Box(DarkTimber.Shaded(plank % 2 == 0 ? 1.05f : 0.9f), 0.26f, 0.14f, 1.3f).At(plank * 0.26f, -0.14f, 0)));
        // The level 1 rail is deeper but set lower, so both kinds end 0.14 above the deck.
        var rail = level == 1 ? Box(green, 1.15f, 0.3f, 0.14f).At(0, -0.14f, 0) : Box(Timber, 1.15f, 0.16f, 0.14f);
        var post = Box(Timber, 0.24f, 0.28f, 0.24f) + Cone(level == 1 ? Ivory : Steel, 0.18f, 0.12f, 4).At(0, 0.28f, 0);
        var turret = Lathe(Stone, 6, (0.12f, -0.3f), (0.21f, -0.1f), (0.21f, 0.16f))
            + Cone(green, 0.27f, 0.36f, 6).At(0, 0.16f, 0) + Cone(Gold, 0.09f, 0.24f, 4).At(0, 0.42f, 0);
        return planks + (rail.At(0, -0.02f, 0.62f) + (level == 3 ? turret : post).At(0.64f, -0.04f, 0.64f)).Around(4);
    }

    private static Shape Bowman(int level) => Shape.Join(
        Lathe(tunic, 6, (0.28f, 0), (0.18f, 0.55f)) + Band(DarkTimber, 6, 0.27f, 0.16f, 0.08f),
        (Ball(Skin, 0.26f, 8) + Stud(Ink, 0.05f, 4).OnBall(0.245f, 14, 24).Mirrored()).Glowing(0.6f).At(0, 0.72f, 0),
        Ball(Skin.Shaded(0.92f), 0.07f, 4, 2).At(0, 0.71f, 0.26f),
        Spike(Ember, new(0, 0.64f, 0.12f), new(0, 0.46f, 0.36f), 0.17f, 5),
        (Lathe(Scarlet, 6, (0.28f, 0), (0.19f, 0.14f), (0, 0.38f))
            + Spike(level == 3 ? Gold : Ivory, new(0.16f, 0.06f, 0), new(0.36f, 0.5f, -0.04f), 0.09f, 3))
            .Turned(-36, 0, 0).At(0, 0.85f, -0.09f),
        Rod(tunic, new(0.2f, 0.46f, 0.02f), new(0.06f, 0.42f, 0.5f), 0.08f, 0.06f, 4).Mirrored(),
        Rod(Timber, new(0.08f, 0.16f, -0.28f), new(-0.22f, 0.6f, -0.28f), 0.08f, 0.11f, 4));

    /// <summary>
    /// Half the bow is made along +X and mirrored. The arrow is added afterwards, as it lies on the
    /// centre line and would otherwise be doubled. The cord meets the limb's tip at reach and runs
    /// back to the arrow's tail.
    /// </summary>
    private static Shape Bow(int level)
    {
        var reach = 0.46f + 0.05f * level;
        var limb = Tube(level == 3 ? Gold : Ivory, 4,
            (new(0, 0, 0.58f), 0.08f), (new(reach * 0.6f, 0, 0.5f), 0.075f), (new(reach, 0, 0.24f), 0.04f));
        var cord = Rod(Ivory, new(reach, 0, 0.24f), new(0, 0, 0.2f), 0.016f, 0.016f, 3);
        var arrow = Rod(Timber, new(0, 0.07f, 0.2f), new(0, 0.07f, 0.7f), 0.035f, 0.035f, 3)
            + Spike(Steel, new(0, 0.07f, 0.68f), new(0, 0.07f, 0.9f), 0.09f);
        return ((limb + cord).Mirrored() + arrow).Glowing(0.5f).At(0, 0.44f, 0);
    }
}
