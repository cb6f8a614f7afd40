/*
 * Assembles seven towers from the shared stonework, each method returning a finished design
 * without taking a level. Six of them set their moving piece through Centrepiece, which also hangs
 * the muzzle at the piece's origin, and answer a shot with Pulse. Flamer, which aims, builds its
 * own joint and recoil instead. The height given to each design is written by hand, so it must be
 * changed along with the shapes.
 */
using static Sevenspire.Content.Hues;
using static Sevenspire.Content.Ornaments;
using static Sevenspire.Content.Solids;
using static Sevenspire.Content.Stonework;

namespace Sevenspire.Content;

/// <summary>The towers that only the sample scenes use; each has one look for all its levels.</summary>
internal static class SampleTowers
{
    private static readonly Rgba royal = Rgba.Hex(0x3D7BF0);

    /// <summary>A war drum under a standard.</summary>
    public static TowerDesign Support()
    {
        var stand = new Vec3(0, 1, 0);
        // Modelled with its foot at y = 0; Centrepiece lifts it to stand, the height of the deck's
        // floor. The stick is made for one side and mirrored.
        var drum = Lathe(Scarlet, 8, (0.44f, 0), (0.54f, 0.3f), (0.44f, 0.6f)) + Band(Gold, 8, 0.5f, 0.54f, 0.1f)
            + Band(Ivory, 8, 0.42f, 0.6f, 0.06f) + Stud(Gold, 0.09f, 4).At(0, 0.28f, 0.49f).Around(8)
            + (Rod(Timber, new(0.6f, 0.95f, -0.1f), new(0.2f, 0.82f, 0), 0.04f, 0.04f, 4)
                + Ball(Scarlet, 0.12f, 5, 3).At(0.18f, 0.8f, 0)).Mirrored();
        var walls = Plinth(DarkStone) + Courses(Stone, 8, (0.76f, Footing), (0.66f, 0.8f))
            + Deck(royal, Timber, 8, 0.85f, stand.Y) + Door(royal).At(0, Footing, -0.62f);
        return new TowerDesign(walls, Centrepiece(drum, stand, IdleLoops.Throb(0.6f, 0.03f)), Pulse, 2.4f)
        {
            Trimmings = [Pennant(royal, new(0.5f, 1, 0.5f), 1.4f), Pennant(Gold, new(-0.62f, 1, 0.36f), 1.15f)],
        };
    }

    /// <summary>A counting house with a coin turning over its roof.</summary>
    public static TowerDesign Mint()
    {
        // One slope of the eaves, for +x; mirroring it below gives the pair.
        var eave = Box(royal, 0.98f, 0.1f, 1.4f).Turned(0, 0, -38).At(0.34f, 1.2f, 0);
        var walls = Shape.Join(
            Bevelled(DarkStone, 1.72f, Footing, 1.72f, 0.1f),
            Courses(Stone, 4, (0.85f, Footing), (0.82f, 1.02f)),
            Roof(Ivory, 1.2f, 0.48f, 1.16f).At(0, 1.02f, 0),
            eave.Mirrored(),
            Box(Gold, 0.16f, 0.12f, 1.46f).At(0, 1.5f, 0),
            Box(DarkTimber, 0.14f, 0.84f, 0.14f).At(0.57f, Footing, 0.57f).Around(4),
            Door(Gold).At(0, Footing, -0.52f),
            Cylinder(Gold, 0.16f, 0.3f, 6).At(0.62f, Footing, -0.74f)
                + Cylinder(Gold, 0.14f, 0.14f, 6).At(0.36f, Footing, -0.78f));
        return new TowerDesign(walls, Centrepiece(Coin(0.42f), new(0, 2.1f, 0), IdleLoops.Spin(3, 0.05f)), Pulse, 2.5f);
    }

    /// <summary>A spiked iron dome with a warning lamp, half dug in.</summary>
    public static TowerDesign Mine()
    {
        var walls = Lathe(DarkTimber, 9, (0.85f, 0), (0.66f, 0.12f)).Rough(0.03f)
            + Cylinder(Gold, 0.64f, 0.2f, 12)
            + Box(Ink, 0.2f, 0.21f, 0.16f).At(0, 0, 0.56f).Around(6)
            + Lathe(Iron, 8, (0.54f, 0.2f), (0.44f, 0.42f), (0.2f, 0.56f))
            + Spike(Steel, new(0, 0.32f, 0.4f), new(0, 0.62f, 0.7f), 0.11f).Around(6);
        // Centred at 0.6 with a radius of 0.17, the lamp tops out at 0.77, just under the design's
        // height of 0.8.
        var lamp = Ball(Scarlet, 0.17f, 6).Glowing();
        return new TowerDesign(walls, Centrepiece(lamp, new(0, 0.6f, 0), IdleLoops.Throb(0.8f, 0.15f)), Pulse, 0.8f);
    }

    /// <summary>A stretch of battlemented wall that fills its cell.</summary>
    public static TowerDesign Block()
    {
        var walls = Bevelled(DarkStone, 1.86f, Footing, 1.86f, 0.08f)
            + Courses(Stone, 4, (1.2f, Footing), (1.1f, 0.85f))
            + Deck(Stone, DarkStone, 4, 1.24f, 1) + Battlements(Stone, 4, 0.78f, 1.05f, 0.4f)
            + Bevelled(Stone, 0.42f, 0.36f, 0.42f, 0.06f).At(0.68f, 1.05f, 0.68f).Around(4)
            + Drape(royal, Gold, 0.55f).At(0, 0.9f, -0.86f);
        // Nothing here moves by itself, but a design needs a weapon with a muzzle, and Pulse needs
        // a joint to name, so an empty centrepiece fills the place.
        return new TowerDesign(walls, Centrepiece(Shape.Empty, new(0, 1, 0), null), Pulse, 1.4f);
    }

    /// <summary>A copper boiler with a flared nozzle.</summary>
    public static TowerDesign Flamer()
    {
        var stand = new Vec3(0, 0.95f, 0);
        // Modelled upright along y; the quarter turn below lays it along +z, the weapon's front.
        var nozzle = Lathe(Iron, 6, (0.16f, 0.3f), (0.13f, 0.7f), (0.28f, 0.95f)) + Flame(0.16f, 0.36f).At(0, 0.92f, 0);
        var boiler = Shape.Join(
            Lathe(Copper, 8, (0.34f, 0), (0.48f, 0.2f), (0.48f, 0.6f), (0.3f, 0.85f), (0.1f, 0.92f)),
            Band(Iron, 8, 0.5f, 0.32f, 0.14f),
            Lathe(Iron, 5, (0.09f, 0.85f), (0.09f, 1.1f), (0.16f, 1.2f)),
            nozzle.Turned(90, 0, 0).At(0, 0.42f, 0),
            Lathe(Scarlet, 6, (0.18f, 0.08f), (0.18f, 0.62f), (0.06f, 0.74f)).At(0.26f, 0, -0.48f).Mirrored());
        // The muzzle is given in the tower's space, not the boiler's: the stand's 0.95 plus the
        // nozzle's 0.42 make 1.37, and z = 1 lies just past the nozzle's end at 0.95.
        var weapon = new Joint("Boiler", boiler.At(stand), stand, Joint.Bare(TowerDesign.Muzzle, new(0, 1.37f, 1)));
        var walls = Plinth(Iron) + Courses(DarkStone, 8, (0.8f, Footing), (0.68f, 0.75f))
            + Deck(Scarlet, Iron, 8, 0.84f, stand.Y)
            + Arch(Iron, ArchPanel(Ember).Glowing(), 0.4f, 0.3f).At(0, Footing, -0.66f);
        var recoil = TowerClips.Recoil("Boiler", 0.3f, Pose.Rest.Moved(0, 0, -0.1f).Scaled(1.08f, 0.92f, 1));
        return new TowerDesign(walls, weapon, recoil, 2.2f) { Aims = true };
    }

    /// <summary>A healing font among four pillars.</summary>
    public static TowerDesign Shrine()
    {
        var pillar = Lathe(Ivory, 6, (0.18f, 0), (0.12f, 0.16f), (0.11f, 1), (0.19f, 1.12f))
            + Crystal(Life, 0.11f, 0.32f, 4).At(0, 1.12f, 0);
        // AtCorners expects its piece at +z, so the pillar is set 0.76 out along z before it is
        // turned to the corners.
        var walls = Plinth(Stone) + Lathe(Ivory, 8, (0.36f, Footing), (0.24f, 0.55f))
            + Deck(Gold, Frost, 8, 0.56f, 0.75f)
            + pillar.At(0, Footing, 0.76f).AtCorners();
        var cross = Cross(Life, 0.8f).Glowing(0.5f);
        return new TowerDesign(walls, Centrepiece(cross, new(0, 1.65f, 0), IdleLoops.Spin(5, 0.07f)), Pulse, 2.2f);
    }

    /// <summary>A fountain of two basins, with a great drop of water dancing over it.</summary>
    public static TowerDesign Spring()
    {
        // Runs from just above the upper floor at 1.22 to just below the lower one at 0.56, so the
        // water meets both basins without a gap.
        var fall = Tube(Frost, 4,
            (new(0, 1.24f, 0.4f), 0.08f), (new(0, 1.1f, 0.62f), 0.08f), (new(0, 0.5f, 0.68f), 0.06f));
        var walls = Plinth(DarkStone) + Courses(Ivory, 8, (0.8f, Footing), (0.88f, 0.42f))
            + Deck(Ivory, royal, 8, 0.96f, 0.56f)
            + Lathe(Ivory, 8, (0.26f, 0.5f), (0.15f, 0.8f), (0.36f, 1.08f)) + Deck(Gold, Frost, 8, 0.52f, 1.22f)
            + fall.Glowing(0.4f).AtCorners();
        // Both ends have radius 0, so the profile closes on the axis. Placed at 1.9, the drop
        // spans 1.5 to 2.56, clear of the upper rim at 1.3.
        var drop = Lathe(Frost, 7, (0, -0.4f), (0.27f, -0.29f), (0.36f, -0.05f), (0.24f, 0.24f), (0, 0.66f));
        return new TowerDesign(
            walls, Centrepiece(drop.Glowing(0.5f), new(0, 1.9f, 0), IdleLoops.Spin(4, 0.1f)), Pulse, 2.6f);
    }

    /// <summary>
    /// Clip and joint take their name from the same nameof, so a rename keeps them matched.
    /// </summary>
    private static Clip Pulse => TowerClips.Recoil(nameof(Centrepiece), 0.5f, Pose.Rest.Scaled(1.25f));

    /// <summary>
    /// The shape must be modelled about its own origin, since place serves at once as its position,
    /// the joint's pivot and the muzzle's spot.
    /// </summary>
    private static Joint Centrepiece(Shape shape, Vec3 place, Clip? idle) =>
        new(nameof(Centrepiece), shape.At(place), place, Joint.Bare(TowerDesign.Muzzle, place)) { Idle = idle };
}
