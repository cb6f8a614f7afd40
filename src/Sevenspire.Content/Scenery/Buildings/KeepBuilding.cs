/*
 * Builds the castle as one baked mesh with a few live entities on top. Raise wraps the shape from
 * Castle in a Prop and places it through the Diorama, which copies the mesh and then runs the
 * Dress callback with an anchor at the keep's position and yaw. The callback adds the fires,
 * torches and pennants, and it has finished by the time Place returns, so Raise can then switch
 * the fires off and hand them over. Castle puts the keep together from Spire and Rampart, which
 * return plain shapes, while Fly creates entities.
 */
using static Sevenspire.Content.PropKit;
using static Sevenspire.Content.Solids;

namespace Sevenspire.Content;

/// <summary>The castle that the creeps walk to. Its door is at the origin and faces +z.</summary>
internal static class KeepBuilding
{
    private const float WindShift = 50;

    private static readonly Rgba stone = Rgba.Hex(0xf7ecd6);
    private static readonly Rgba footing = Rgba.Hex(0xa39d98);
    private static readonly Rgba slate = Rgba.Hex(0x3a78d8);
    private static readonly Rgba pennant = Rgba.Hex(0xe8453c);

    /// <summary>
    /// Positions in the keep's own space, tied by hand to the numbers in Castle. For example (2.2,
    /// 3, -1) lies at roof height on the front tower that stands at (2.2, 0, -1) and is 2.4 high,
    /// so moving a tower means moving its fires too.
    /// </summary>
    private static readonly Vec3[] firePlaces =
    [
        new(2.2f, 3, -1), new(-2.3f, 1.8f, -2.7f), new(0.9f, 3.3f, -2.2f), new(-2.2f, 3, -1), new(0, 2.5f, -0.4f),
        new(2.3f, 1.8f, -2.8f), new(-2.2f, 3.4f, -4.5f), new(2.2f, 3.4f, -4.5f), new(-0.9f, 3.3f, -3.7f),
        new(0, 5.2f, -3),
    ];

    /// <summary>Builds a keep and returns its fires, which are not yet alight.</summary>
    public static List<Entity> Raise(Diorama diorama, Site site, LandStyle style)
    {
        var fires = new List<Entity>();
        // Only fresh snow whitens the roofs. Other covers pass null, which keeps the plain
        // colours.
        var keep = new Prop(Castle(style.Cover == FreshSnow ? FreshSnow : null), 0)
        {
            Dress = anchor =>
            {
                fires.AddRange(firePlaces.Select(place => anchor.Effect("keepFire", place)));
                // The pole starts a little below the tip of the donjon's spire, at 4.5 + 2.6 *
                // 0.78 = 6.53, so that it seems to grow out of the roof. The front towers follow
                // the same rule: 2.4 + 2.6 * 0.72 = 4.27, with poles from 4.1.
                Fly(anchor, new(0, 6.35f, -3), 1);
                foreach (var side in (float[])[-1, 1])
                {
                    Fly(anchor, new(side * 2.2f, 4.1f, -1), 0.6f);
                    anchor.Effect("torch", new(side * 1.55f, 1, 0.45f));
                }
            },
        };
        diorama.Place(keep, site.Position.AtHeight(), site.Yaw);
        fires.ForEach(fire => fire.SetActive(false));
        return fires;
    }

    /// <summary>A round tower under a pointed roof, whose tip is 2.6 radii above <paramref name="height"/>.</summary>
    public static Shape Spire(float radius, float height, Rgba? roof = null, Rgba? snow = null)
    {
        // The roof is modelled for a radius of 1 and scaled at the end, so the 0.9 that divides
        // dark eaves from the snowy or lighter upper part is in radii too. It sits just above the
        // bend in the profile at 0.85.
        var cap = Lathe(roof ?? slate, 8, (1.32f, 0), (0.72f, 0.85f), (0, 2.3f)).Mottled(0.05f)
            .Painted((center, _, color) => center.Y > 0.9f ? snow ?? color.Shaded(1.12f) : color);
        // The parapet and windows are measured down from the top, so the wall's profile climbs
        // only while height is more than 1.
        return Shape.Join(
            Lathe(footing, 8, (radius * 1.2f, 0), (radius * 1.04f, 0.55f)).Mottled(0.07f),
            Lathe(stone, 8, (radius, 0.5f), (radius * 0.94f, height - 0.5f), (radius * 1.14f, height - 0.32f),
                (radius * 1.14f, height)).Mottled(0.035f).Grounded(height * 0.7f),
            Pane(Lamplight, radius * 0.3f, 0.32f, 0.12f).At(0, height - 1.15f, radius * 0.92f).Around(4).Glowing(0.8f),
            (cap + Cone(Hues.Gold, 0.13f, 0.55f, 4).At(0, 2.05f, 0)).Scaled(radius).At(0, height, 0));
    }

    /// <summary>A stretch of battlemented wall along x.</summary>
    public static Shape Rampart(float length, float height, float thickness)
    {
        // Rounding the count and then spreading the merlons over the whole length keeps them even:
        // a length of 4 gives 6 merlons, 0.67 apart, the first at -1.67. They stand along the +z
        // edge only, which is why Castle turns the rear and side walls to face outward.
        var merlons = Scalar.RoundToInt(length / 0.62f);
        return Box(stone, length, height, thickness).Capped(footing).Grounded(height)
            + Box(footing, length, 0.4f, thickness + 0.16f)
            + Several(merlons, i => Box(stone, 0.36f, 0.3f, 0.24f)
                .At((i + 0.5f) * length / merlons - length / 2, height, thickness / 2 - 0.1f));
    }

    /// <summary>Hoists a waving pennant on a pole that stands at a point.</summary>
    public static void Fly(Entity anchor, Vec3 foot, float size)
    {
        var cloth = Face(pennant, new(0, 0.95f, 0), new(1.2f, 0.62f, 0.1f), new(0, 0.35f, 0)).TwoSided().Glowing(0.45f);
        var mast = anchor.Child("Mast", foot);
        // Clears the turn inherited from the anchor, so that pennants point the same way whatever
        // the yaw of the building, apart from the random shift added below.
        mast.Transform.Rotation = Quat.Identity;
        mast.Part("Pennant", (cloth + Cone(Bark, 0.06f, 1.2f, 4)).Scaled(size).ToMesh())
            .Looping(IdleLoops.Sway(0.6f + size / 2, 0, 12, 0))
            .Add(new RandomRotate { rotateAxis = _Axis.Y, min = -WindShift, max = WindShift });
    }

    private static Shape Castle(Rgba? snow)
    {
        var banner =
            Pane(pennant, 0.5f, -0.8f, -0.25f).TwoSided() + Pane(Hues.Gold, 0.2f, 0.2f, 0.1f).At(0, -0.55f, 0.02f);
        // The panes of the gate stand 0.02 apart in depth, at 0.05, 0.07 and 0.09, just in front
        // of the wall's base. At equal depth they would flicker through each other.
        var gatehouse = Shape.Join(
            Rampart(2.5f, 2.3f, 1.2f).At(0, 0, -0.65f),
            Pane(footing, 1.75f, 1.35f, 0.55f).At(0, 0, 0.05f),
            Pane(Hues.Ink, 1.3f, 1.2f, 0.42f).At(0, 0, 0.07f),
            Several(4, i => Pane(Oak, 0.1f, 0.5f).At(i * 0.3f - 0.45f, 0.85f, 0.09f)),
            Several(4, i => Box(Oak.Shaded(1 + i % 2 * 0.15f), 1.5f, 0.06f, 0.26f).At(0, 0, 0.2f + i * 0.28f)),
            WaysideProps.BrazierShape(footing).At(1.55f, 0, 0.45f).Mirrored());
        // Built around its own origin because Around turns the copies about that axis. It is moved
        // back to z = -3 only when it is joined to the rest.
        var donjon = Shape.Join(
            Box(stone, 2.3f, 3, 2.3f).Capped(snow ?? footing).Grounded(2.6f),
            Rampart(2.5f, 0.42f, 0.3f).At(0, 2.7f, 1.1f).Around(4),
            banner.At(0, 2.65f, 1.19f).Around(4),
            Spire(0.78f, 4.5f, snow: snow));
        // Mirrored comes after At, so that the copy lands on the other side of the gate and not on
        // top of the first.
        return Shape.Join(
            Bevelled(footing.Shaded(0.9f), 5.6f, 0.2f, 4.9f, 0.15f).At(0, 0, -2.75f),
            gatehouse,
            donjon.At(0, 0, -3),
            Rampart(4, 1.5f, 0.6f).At(0, 0, -0.9f),
            Rampart(4, 1.5f, 0.6f).Turned(0, 180, 0).At(0, 0, -4.6f),
            Rampart(3, 1.5f, 0.6f).Turned(0, 90, 0).At(2.3f, 0, -2.75f).Mirrored(),
            Spire(0.72f, 2.4f, snow: snow).At(2.2f, 0, -1).Mirrored(),
            Spire(0.68f, 2.8f, snow: snow).At(2.2f, 0, -4.5f).Mirrored());
    }
}
