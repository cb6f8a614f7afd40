/*
 * Assembles buildings, vehicles and other signs of settlement from simple solids, each public
 * method returning a new Prop made of a joined shape and its radius. Models are built up from y =
 * 0 with their doors toward +z, and LevelPlanter turns them to the camera. Smoke, flames and
 * turning sails are not part of the fixed shape, so the Dress callback adds them, at offsets that
 * repeat the shape's measurements by hand. Cottage and StiltHut share one House, so a change to
 * its roof or chimney must be carried into both.
 */
using static Sevenspire.Content.PropKit;
using static Sevenspire.Content.Solids;

namespace Sevenspire.Content;

/// <summary>Where the people of the five lands live and work.</summary>
internal static class HouseProps
{
    private static readonly Rgba plaster = Rgba.Hex(0xf6e7c6);
    private static readonly Rgba masonry = Rgba.Hex(0x9d9a98);
    private static readonly Rgba straw = Rgba.Hex(0xe8c15a);

    public static Prop Cottage(Rgba roof, Rgba? walls = null, Rgba? snow = null)
    {
        // Snow settles on upward faces within a band of height. The lowest roof boards have their
        // tops near y = 1.66 and stay bare; the upper two rows, near 2.02 and 2.38, and the ridge
        // at 2.59 turn white; the chimney's top at 2.9 lies above the band. Without snow the
        // colours are kept.
        var house = House(walls ?? plaster, roof).Painted((center, normal, color) =>
            center.Y is > 1.95f and < 2.7f && normal.Y > 0.5f ? snow ?? color : color);
        return new Prop(house + Barrel().At(1.55f, 0, 0.6f), 1.8f)
        {
            Dress = anchor => anchor.Effect("chimneySmoke", new(0.65f, 2.9f, -0.3f)),
        };
    }

    public static Prop StiltHut()
    {
        // The deck's top lies at 0.7 + 0.14 = 0.84, the height at which the hut is set. The posts
        // are repeated round the axis first and moved by 0.25 afterward, so that they stay at the
        // deck's corners.
        var deck = Box(Oak, 3, 0.14f, 2.9f).At(0, 0.7f, 0.25f)
            + Box(Bark, 0.2f, 1.3f, 0.2f).At(1.35f, 0, 1.35f).Around(4).At(0, 0, 0.25f)
            + Several(3, i => Box(Oak, 0.8f, 0.1f, 0.3f).At(0, 0.5f - i * 0.22f, 1.85f + i * 0.25f));
        return new Prop(deck + House(Rgba.Hex(0x9a7650), Rgba.Hex(0xbfa653)).Scaled(0.85f).At(0, 0.84f, 0), 2)
        {
            // House's chimney top at (0.65, 2.9, -0.3), scaled by 0.85 and raised by 0.84, comes
            // to about (0.55, 3.3, -0.26), so the smoke starts just inside it.
            Dress = anchor => anchor.Effect("chimneySmoke", new(0.55f, 3.2f, -0.25f)),
        };
    }

    public static Prop Windmill()
    {
        var tower = Shape.Join(
            Lathe(masonry, 8, (1.25f, 0), (1.15f, 0.6f)).Mottled(0.07f),
            Lathe(plaster, 8, (1.1f, 0.6f), (0.78f, 2.8f)),
            Lathe(Rgba.Hex(0xd2553f), 8, (1.05f, 2.75f), (0.6f, 3.5f), (0, 3.95f)).Mottled(0.05f),
            Pane(Bark, 0.55f, 0.8f, 0.2f).At(0, 0, 1.18f));
        var sail = Box(Bark, 0.12f, 2.05f, 0.1f) + Box(Bone, 0.55f, 1.5f, 0.04f).At(0.33f, 0.5f, 0).Glowing(0.5f);
        var sails = Several(4, i => sail.Turned(0, 0, i * 90)) + Ball(Bark, 0.22f, 5, 3);
        // The sails are a part of their own because they turn while the tower stands still. A loop
        // is a full 360 degrees, so it ends where it began, and the hub at z = 1.2 is clear of the
        // roof's radius of 1.05.
        return new Prop(tower, 1.9f)
        {
            Dress = anchor => anchor.Part("Sails", sails.ToMesh(), new(0, 2.8f, 1.2f))
                .Looping(9, turn => Pose.Rest.Turned(-12, 0, 0).Turned(0, 0, turn * 360)),
        };
    }

    public static Prop Farm(Rgba crop)
    {
        // A fixed seed gives the same layout at each call and takes no draws from the dice that
        // plant the level.
        var dice = new Dice(2);
        var rows = Several(4, i => Several(7, j =>
            Cone(crop.Shaded(dice.Range(0.88f, 1.08f)), 0.3f, dice.Range(0.5f, 0.7f), 4).Turned(0, dice.Range(0, 90), 0)
                .At(j * 0.46f - 1.38f, 0.1f, i * 0.7f - 1.05f))).Glowing(0.25f);
        var scarecrow = Shape.Join(Box(Bark, 0.1f, 1.3f, 0.1f), Box(Rgba.Hex(0x4d7fc4), 1, 0.2f, 0.16f).At(0, 0.9f, 0),
            Ball(plaster, 0.19f, 5, 3).At(0, 1.3f, 0), Cone(Oak, 0.34f, 0.26f, 6).At(0, 1.4f, 0));
        var soil = Bevelled(Rgba.Hex(0x86603c), 3.7f, 0.2f, 3.1f, 0.18f).At(0, -0.08f, 0);
        return new Prop(soil + rows.Grounded(0.4f) + scarecrow.Scaled(1.25f).At(0.7f, 0, 0), 2.2f);
    }

    public static Prop Haystacks() => new(Several(3, i =>
        Lathe(straw, 7, (0.62f, 0), (0.58f, 0.55f), (0.3f, 1), (0, 1.2f)).Rough(0.05f).Scaled(1 - i * 0.15f)
            .At(Spoke(i * 120, 0.65f))).Grounded(0.9f), 1.2f);

    /// <summary>
    /// The water is a cylinder 0.02 taller than the masonry around it; were it lower, the stone
    /// would hide it.
    /// </summary>
    public static Prop Well(Rgba roof) => new(Shape.Join(
        Cylinder(masonry, 0.72f, 0.55f).Mottled(0.1f),
        Cylinder(Rgba.Hex(0x3f9fd0), 0.5f, 0.57f),
        Box(Oak, 0.13f, 1.5f, 0.13f).At(0.6f, 0, 0).Mirrored(),
        Roof(roof, 0.9f, 0.45f, 1.6f).Turned(0, 90, 0).At(0, 1.45f, 0)), 0.95f);

    public static Prop Camp(Rgba cloth)
    {
        var dice = new Dice(3);
        // Five strips, each 0.38 deep and centred from -0.76 to 0.76, make a tent 1.9 long, so its
        // front lies at 0.95 and the dark doorway just before it at 0.97.
        var tent = Several(5, i => Roof(i % 2 == 0 ? cloth : Bone, 1.9f, 1.35f, 0.38f).At(0, 0, i * 0.38f - 0.76f))
            + Pane(Hues.Ink, 0.9f, 0, 0.95f).At(0, 0, 0.97f) + Cone(Bark, 0.07f, 1.9f, 4).At(0, 0, 0.95f);
        var hearth = Several(6, i => Lump(masonry, 0.16f, dice).At(Spoke(i * 60, 0.4f, 0.06f)))
            + Cone(Hues.Ember, 0.26f, 0.4f, 5).Glowing();
        return new Prop(Shape.Join(tent.Turned(0, 30, 0).At(-0.8f, 0, -0.5f), hearth.At(0.7f, 0, 1.1f),
            Barrel().At(1.1f, 0, -0.5f), Bevelled(Oak, 0.55f, 0.55f, 0.55f, 0.06f).At(0.7f, 0, -1.1f)), 2)
        {
            Dress = anchor => anchor.Effect("torch", new(0.7f, 0.3f, 1.1f)),
        };
    }

    public static Prop Adobe()
    {
        var clay = Rgba.Hex(0xf7e2bb);
        return new Prop(Shape.Join(
            Bevelled(clay, 1.9f, 1.6f, 1.9f, 0.12f).At(-0.5f, 0, 0),
            Bevelled(clay.Shaded(0.94f), 1.4f, 1.05f, 1.5f, 0.1f).At(1, 0, 0.1f),
            Ball(Rgba.Hex(0x35b3b0), 0.78f, 8, 6).At(-0.5f, 1.6f, 0),
            Cone(Hues.Gold, 0.1f, 0.5f, 4).At(-0.5f, 2.3f, 0),
            Pane(Bark, 0.55f, 0.75f, 0.22f).At(-0.5f, 0, 0.97f),
            Pane(Hues.Ink, 0.3f, 0.3f, 0.1f).At(1, 0.4f, 0.87f),
            Several(4, i => Box(i % 2 == 0 ? Rgba.Hex(0xd9503c) : Bone, 0.3f, 0.05f, 0.7f).Turned(18, 0, 0)
                .At(0.55f + i * 0.3f, 0.85f, 1.15f)),
            Barrel().At(-1.3f, 0, 1.25f)).Grounded(1), 1.9f);
    }

    public static Prop Igloo() => new(Shape.Join(
        Lathe(Rgba.Hex(0xb4dcf4), 10, (1.4f, 0), (1.3f, 0.5f), (1, 1), (0.5f, 1.35f), (0, 1.42f)).Mottled(0.1f)
            .Capped(FreshSnow, 0.9f),
        Rod(Rgba.Hex(0x9ccbec), new(0, 0.2f, 0.8f), new(0, 0.2f, 1.8f), 0.68f, 0.64f, 8).Mottled(0.06f),
        Pane(Lamplight, 0.6f, 0.4f, 0.22f).At(0, 0, 1.82f).Glowing()), 1.7f);

    /// <summary>
    /// The balls sink into each other between 0.82 and 1.03, and the scarf from 0.88 to 1.04 covers
    /// the seam.
    /// </summary>
    public static Prop Snowman() => new(Shape.Join(
        Ball(FreshSnow, 0.58f).At(0, 0.45f, 0), Ball(FreshSnow, 0.4f).At(0, 1.22f, 0),
        Cylinder(Rgba.Hex(0xdc4040), 0.38f, 0.16f, 7).At(0, 0.88f, 0),
        Lathe(Hues.Ink, 6, (0.38f, 1.5f), (0.23f, 1.56f), (0.25f, 1.9f)),
        Rod(Hues.Ember, new(0, 1.22f, 0.3f), new(0, 1.2f, 0.8f), 0.09f, 0, 4),
        Rod(Bark, new(0.4f, 0.7f, 0), new(1, 1.15f, 0), 0.06f, 0.04f, 3).Mirrored()), 0.8f);

    /// <summary>A traveller's covered wagon.</summary>
    public static Prop Wagon(Rgba cloth)
    {
        var wheel = Rod(Bark, new(0.6f, 0.4f, 0), new(0.74f, 0.4f, 0), 0.42f, 0.42f, 8)
            + Ornaments.Spike(Hues.Timber, new(0.74f, 0.4f, 0), new(0.84f, 0.4f, 0), 0.3f, 8);
        var hood = Several(5, i => Rod(i % 2 == 0 ? Bone : cloth, new(0, 1.05f, i * 0.36f - 1),
            new(0, 1.05f, i * 0.36f - 0.64f), 0.66f, 0.66f, 8));
        return new Prop(Shape.Join(
            Box(Oak, 1.2f, 0.55f, 2.2f, 1.08f).At(0, 0.4f, 0),
            hood,
            (wheel.At(0, 0, 0.65f) + wheel.At(0, 0, -0.65f)).Mirrored(),
            Rod(Oak, new(0.35f, 0.5f, 1), new(0.3f, 0.05f, 2), 0.07f, 0.06f, 4).Mirrored(),
            Barrel().At(-1.1f, 0, 1.1f)).Turned(0, 60, 0), 1.5f);
    }

    /// <summary>
    /// Each band's top radius, 0.8 - i * 0.1, is the bottom radius of the next, so the four join
    /// without a step up to y = 3.2.
    /// </summary>
    public static Prop Lighthouse() => new(Shape.Join(
        Several(4, i => Lathe(i % 2 == 0 ? Bone : Hues.Scarlet, 8, (0.9f - i * 0.1f, i * 0.8f),
            (0.8f - i * 0.1f, i * 0.8f + 0.8f))),
        Cylinder(masonry, 0.78f, 0.15f).At(0, 3.2f, 0),
        Cylinder(Lamplight, 0.42f, 0.75f).At(0, 3.35f, 0).Glowing(),
        Cone(Hues.Scarlet, 0.58f, 0.55f).At(0, 4.1f, 0)), 1.2f);

    public static Prop Boat(Rgba? sail = null)
    {
        // The points must run round the rim in order, here from the bow at z = 1.3, because each
        // is joined to the next and the last to the first.
        Vec3[] rim =
        [
            new(0, 0.42f, 1.3f), new(0.52f, 0.32f, 0.4f), new(0.42f, 0.36f, -1), new(-0.42f, 0.36f, -1),
            new(-0.52f, 0.32f, 0.4f),
        ];
        // The bottom is the rim shrunk to 0.65 and lowered by 0.4, which puts the bow's foot at
        // 0.42 * 0.65 - 0.4, about -0.13. TryFloat sets y = 0 at the water level, so the hull dips
        // below the surface.
        var hull = Shape.Join(
            Loft(Oak, [.. rim.Select(point => point * 0.65f - Vec3.Up * 0.4f)], rim).Capped(Bark),
            Several(rim.Length, i => Rod(Hues.Timber, rim[i], rim[(i + 1) % rim.Length], 0.09f, 0.09f, 4)),
            Several(2, i => Box(Hues.Timber, 0.9f, 0.08f, 0.22f).At(0, 0.36f, i * 0.8f - 0.5f)));
        if (sail is { } cloth)
        {
            hull += Shape.Join(Cone(Bark, 0.08f, 2.6f, 4).At(0, 0, 0.2f),
                Face(cloth, new(0, 2.4f, 0.15f), new(0.35f, 0.65f, -1.1f), new(0, 0.65f, 0.15f)).TwoSided()
                    .Glowing(0.4f),
                Face(Rgba.Hex(0xe0563f), new(0, 2.1f, 0.3f), new(0.15f, 0.65f, 0.35f), new(0, 0.55f, 1.25f))
                    .TwoSided());
        }
        return new Prop(hull, 1.3f);
    }

    private static Shape Barrel() =>
        Lathe(Oak, 6, (0.24f, 0), (0.31f, 0.3f), (0.24f, 0.62f)).Capped(Rgba.Hex(0xc79a5e));

    private static Shape House(Rgba walls, Rgba roof)
    {
        // The boards lie at 37 degrees but their rows climb more steeply, 0.36 up for 0.33 back,
        // so the roof rises in steps like shingles.
        var slope = Several(3, i => Box(roof.Shaded(0.9f + i * 0.07f), 2.65f, 0.12f, 0.56f).Turned(37, 0, 0)
            .At(0, 1.56f + i * 0.36f, 0.84f - i * 0.33f));
        var window = Pane(Bark, 0.54f, 0.56f) + Pane(Lamplight, 0.38f, 0.4f).At(0, 0.08f, 0.02f).Glowing();
        // Panes stand a little out from the walls, since surfaces in one plane would flicker: the
        // windows at 0.92 and 1.17 clear wall faces at 0.9 and 1.15, and the door at 0.97 also has
        // to clear the masonry base at 0.95.
        return Shape.Join(
            Box(masonry, 2.4f, 0.25f, 1.9f),
            Box(walls, 2.3f, 1.55f, 1.8f),
            Roof(walls, 1.8f, 0.85f, 2.3f).Turned(0, 90, 0).At(0, 1.55f, 0),
            Box(Bark, 0.16f, 1.55f, 0.16f).At(1.1f, 0, 0.86f).Mirrored().Around(2),
            slope.Around(2),
            Box(roof.Shaded(0.8f), 2.75f, 0.14f, 0.2f).At(0, 2.45f, 0),
            Box(masonry, 0.45f, 1.1f, 0.45f, 0.85f).At(0.65f, 1.8f, -0.3f).Capped(Hues.Ink),
            Pane(Bark, 0.5f, 0.9f, 0.12f).At(0, 0, 0.97f),
            window.At(0.66f, 0.5f, 0.92f).Mirrored(),
            window.At(0, 0.8f, 1.17f).Turned(0, 90, 0).Mirrored());
    }
}
