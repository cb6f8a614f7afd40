/*
 * Builds the cannon tower for a level as a fixed bastion with a carriage on its deck and a gun on
 * the carriage. Design finds the floor height, then the trunnion above it, about which the gun
 * tilts. The moving joints are nested from carriage to barrel to gun to muzzle, so whatever moves
 * one carries those after it.
 */
using static Sevenspire.Content.Hues;
using static Sevenspire.Content.Ornaments;
using static Sevenspire.Content.Solids;
using static Sevenspire.Content.Stonework;

namespace Sevenspire.Content;

/// <summary>A squat round bastion in slate and blue, under a gun that grows with it.</summary>
internal static class CannonTower
{
    private static readonly Rgba blue = Rgba.Hex(0x2F62D9);
    private static readonly Rgba slate = Rgba.Hex(0xA3ACBF);

    public static TowerDesign Design(int level)
    {
        var floor = 0.42f + 0.44f * level;
        var size = 0.96f + 0.12f * level;
        var stand = new Vec3(0, floor, 0);
        // The carriage is scaled by the same size, so the pivot keeps its place between the cheeks
        // at each level. At level 1 it lies at 0.86 + 0.52 * 1.08, about 1.42.
        var trunnion = stand + new Vec3(0, 0.52f * size, 0);
        var lift = Quat.Euler(-14, 0, 0);
        // The upward tilt is baked into the shape, so the muzzle's offset must be turned by the
        // same lift to stay at the barrel's mouth.
        var gun = new Joint("Gun", Gun(level).Turned(lift).Scaled(size).At(trunnion), trunnion,
            Joint.Bare(TowerDesign.Muzzle, trunnion + lift * Vec3.Forward * 0.9f * size));
        var carriage = new Joint("Carriage", Carriage(level).Scaled(size).At(stand), stand,
            Joint.Bare(TowerDesign.Barrel, trunnion, gun));
        // Only the gun kicks, not the barrel joint that holds it. The small drop goes with the
        // slide because the raised barrel's breech end points downwards.
        var recoil = TowerClips.Recoil("Gun", 0.6f, Pose.Rest.Moved(0, -0.06f, -0.3f).Scaled(1.18f, 1.18f, 0.84f));
        return new TowerDesign(Bastion(floor, level), carriage, recoil, floor + 1.1f * size)
        {
            Aims = true,
            Trimmings = level == 3 ? [Pennant(blue, new(0.6f, floor, 0.6f), 1.6f)] : [],
        };
    }

    private static Shape Bastion(float floor, int level) => Shape.Join(
        Plinth(DarkStone),
        Courses(slate, 8, (0.84f, Footing), (0.72f, floor - 0.2f)),
        Deck(level == 1 ? slate : blue, Timber, 8, 0.92f, floor),
        Battlements(slate.Shaded(1.12f), 8, 0.76f, floor + 0.04f, 0.36f),
        level == 1 ? Band(blue, 8, 0.95f, floor - 0.16f, 0.14f) : Door(Iron).At(0, Footing, -0.68f),
        From(2, level, Box(DarkStone, 0.3f, 0.32f * level, 0.36f, 0.5f).At(0, 0.1f, 0.78f).AtCorners()),
        From(3, level, Band(Gold, 8, 0.95f, floor - 0.14f, 0.09f)),
        From(3, level, Drape(blue, Gold, 0.6f).At(0, floor - 0.2f, -0.76f).Around(4)));

    /// <summary>
    /// The cheek's outline is drawn across X, then turned to run along the gun and mirrored to the
    /// other side.
    /// </summary>
    private static Shape Carriage(int level) => Shape.Join(
        Cylinder(DarkTimber, 0.46f, 0.12f, 6),
        Slab(blue, 0.13f, new(-0.42f, 0.1f), new(-0.16f, 0.64f), new(0.16f, 0.64f), new(0.36f, 0.1f))
            .Turned(0, 90, 0).At(0.33f, 0, 0).Mirrored(),
        Stud(MetalOf(level), 0.14f).Turned(0, 90, 0).At(0.4f, 0.48f, 0).Mirrored());

    /// <summary>
    /// The gun is modelled standing on its breech and laid along +Z by the last turn. The bore must
    /// be painted before that, since it is found by distance from the upright axis: facets centred
    /// within 0.21 become dark, and the wider lip stays metal.
    /// </summary>
    private static Shape Gun(int level)
    {
        var metal = MetalOf(level);
        return Shape.Join(
            Lathe(Iron, 8, (0, -0.56f), (0.24f, -0.46f), (0.33f, -0.2f), (0.23f, 0.68f)),
            Lathe(metal, 8, (0.25f, 0.64f), (0.33f, 0.72f), (0.33f, 0.88f), (0.22f, 0.88f), (0.2f, 0.72f))
                .Painted((center, _, color) => center.XZ.Length() < 0.21f ? Ink : color),
            Band(metal, 8, 0.345f, -0.16f),
            From(2, level, Band(metal, 8, 0.305f, 0.24f, 0.1f)),
            Jewel(metal, 0.11f, 0.24f).At(0, -0.62f, 0)).Turned(90, 0, 0);
    }
}
