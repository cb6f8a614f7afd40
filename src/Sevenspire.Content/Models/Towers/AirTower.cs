/*
 * Builds the windmill for a level from a fixed mill, sails that spin at a hub, and clouds that
 * circle it from level 2. Design fixes the height of the eaves first, and the hub, the muzzle and
 * the cap are placed from it. Shapes are set in the tower's own coordinates, and each Joint is
 * also given the point it turns about.
 */
using static Sevenspire.Content.Hues;
using static Sevenspire.Content.Ornaments;
using static Sevenspire.Content.Solids;
using static Sevenspire.Content.Stonework;

namespace Sevenspire.Content;

/// <summary>A whitewashed windmill with a turquoise cap, whose sails never rest; clouds gather round it.</summary>
internal static class AirTower
{
    private static readonly Rgba turquoise = Rgba.Hex(0x1CC7BC);
    private static readonly Rgba blue = Rgba.Hex(0x0E93B0);

    // The sails lean back so that they show their face to a camera that looks down.
    private static readonly Quat lean = Quat.Euler(32, 0, 0);

    public static TowerDesign Design(int level)
    {
        var eaves = 0.85f + 0.48f * level;
        var hub = new Vec3(0, eaves + 0.3f, -0.66f);
        // The spin axis is leaned by the same turn as the sails, so that they revolve in their own
        // plane and do not wobble.
        var sails = new Joint("Sails", Sails(level).Turned(lean).At(hub), hub)
        {
            Idle = IdleLoops.SpinAbout(lean * Vec3.Forward, 3.2f - 0.5f * level),
        };
        var clouds = new Joint("Clouds", Cloud().At(0, 0.62f, 0.86f).Around(level), default)
        {
            Idle = IdleLoops.Spin(9, 0.06f),
        };
        // The muzzle hangs beside the sails under Rotor, not below them, so their spin does not
        // carry it round.
        var weapon = Joint.Bare("Rotor", hub, sails, Joint.Bare(TowerDesign.Muzzle, new(0, eaves, 0)));
        var gust = TowerClips.Recoil("Sails", 0.5f, Pose.Rest.Scaled(1.2f));
        return new TowerDesign(Mill(eaves, level), weapon, gust, eaves + 1) { Trimmings = level > 1 ? [clouds] : [] };
    }

    /// <summary>
    /// The Rod is the axle. Its far end repeats the offsets of the hub in Design, so the two must
    /// change together.
    /// </summary>
    private static Shape Mill(float eaves, int level) => Shape.Join(
        Plinth(DarkStone),
        Courses(Ivory.Shaded(0.94f), 8, (0.72f, Footing), (0.46f, eaves)),
        Band(turquoise, 8, 0.76f, Footing, 0.16f),
        Door(turquoise).At(0, Footing, -0.6f),
        Lathe(turquoise, 8, (0.64f, eaves), (0.56f, eaves + 0.26f), (0.26f, eaves + 0.56f), (0, eaves + 0.9f)),
        Band(level == 1 ? DarkTimber : MetalOf(level), 8, 0.67f, eaves - 0.06f, 0.1f),
        Jewel(MetalOf(level), 0.11f, 0.3f).At(0, eaves + 0.9f, 0),
        Rod(DarkTimber, new(0, eaves + 0.05f, -0.25f), new(0, eaves + 0.3f, -0.66f), 0.11f, 0.09f, 4),
        From(3, level, Deck(Gold, turquoise, 8, 0.8f, 1.2f)));

    /// <summary>
    /// One sail is made upright, laid flat so that Around can copy it about the vertical axis, and
    /// the ring is then stood up again. Levels 1 to 3 get 4, 5 and 6 sails.
    /// </summary>
    private static Shape Sails(int level)
    {
        var reach = 0.78f + 0.08f * level;
        var sail = Box(level == 3 ? Gold : Timber, 0.08f, reach, 0.08f)
            + Slab(Rgba.White, 0.04f, new(0, 0.2f), new(0, reach - 0.22f), new(0.34f, reach - 0.26f), new(0.18f, 0.22f))
            + Slab(blue, 0.04f,
                new(0, reach - 0.22f), new(0, reach), new(0.42f, reach - 0.06f), new(0.34f, reach - 0.26f));
        return sail.Glowing(0.5f).Turned(90, 0, 0).Around(3 + level).Turned(-90, 0, 0).Turned(0, 0, 25)
            + Ball(MetalOf(level), 0.16f, 6, 3);
    }

    private static Shape Cloud() =>
        (Egg(Rgba.White, 0.24f, 0.19f, 0.19f, 6, 3)
        + Ball(Rgba.White, 0.14f, 5, 3).At(0.24f, -0.04f, -0.04f).Mirrored())
        .Glowing(0.5f);
}
