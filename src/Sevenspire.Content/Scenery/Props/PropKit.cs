namespace Sevenspire.Content;

/// <summary>Shapes, finishes and fittings that many props share.</summary>
internal static class PropKit
{
    public static readonly Rgba Oak = Rgba.Hex(0x9c683e);
    public static readonly Rgba Bark = Rgba.Hex(0x68442c);
    public static readonly Rgba Bone = Rgba.Hex(0xf3ead2);
    public static readonly Rgba Lamplight = Rgba.Hex(0xffd46b);
    public static readonly Rgba FreshSnow = Rgba.Hex(0xf2f7fb);

    private static readonly Rgba atFoot = new(0.76f, 0.79f, 0.86f);
    private static readonly Rgba atTop = new(1.05f, 1.04f, 1);
    private static readonly Shape icosahedron = Icosahedron();

    /// <summary>An uneven ball of twenty faces about the origin: a boulder, or a crown of leaves.</summary>
    public static Shape Lump(Rgba color, float radius, Dice dice) => icosahedron
        .Turned(dice.Range(0, 360), dice.Range(0, 360), 0)
        .Rough(0.13f, dice.Int(0, 1000))
        .Scaled(radius)
        .Map(vertex => vertex with { Color = color });

    /// <summary>A flat, uneven round that lies on the ground.</summary>
    public static Shape Blot(Rgba color, float radius, Dice dice, int sides = 7) => Solids.Face(color,
        [.. Enumerable.Range(0, sides).Select(i => Spoke(360f * i / sides, radius * dice.Range(0.85f, 1.1f)))]);

    /// <summary>An upright rectangle that stands on the origin and faces +z: a door, a window, a banner.</summary>
    public static Shape Pane(Rgba color, float width, float height, float peak = 0) => Solids.Face(color,
        new(width / 2, 0, 0), new(width / 2, height, 0), new(0, height + peak, 0), new(-width / 2, height, 0),
        new(-width / 2, 0, 0));

    /// <summary>A point at a yaw and a distance from the y axis.</summary>
    public static Vec3 Spoke(float yaw, float distance, float y = 0) =>
        new(Scalar.Sin(yaw) * distance, y, Scalar.Cos(yaw) * distance);

    public static Shape Several(int count, Func<int, Shape> make) =>
        Shape.Join(Enumerable.Range(0, count).Select(make));

    /// <summary>A rod that bends through several points and tapers to its tip.</summary>
    public static Shape Limb(Rgba color, float radius, float tipRadius, int sides, params Vec3[] joints)
    {
        var path = joints.Select((joint, i) => (joint, Blend.Linear(radius, tipRadius, i / (joints.Length - 1f))));
        return Solids.Tube(color, sides, [.. path]);
    }

    /// <summary>Darker and cooler toward the ground, where less of the sky is seen.</summary>
    public static Shape Grounded(this Shape shape, float height) => shape.Map(vertex =>
        vertex with { Color = vertex.Color * Blend.Linear(atFoot, atTop, vertex.Position.Y / height) });

    /// <summary>Covers the faces that look up with snow or moss, if there is any.</summary>
    public static Shape Capped(this Shape shape, Rgba? cover, float steepest = 0.72f) =>
        cover is { } cap ? shape.Painted((_, normal, color) => normal.Y > steepest ? cap : color) : shape;

    /// <summary>Hangs a looping effect on an entity.</summary>
    public static Entity Effect(this Entity parent, string name, Vec3 position) =>
        parent.Child(name, position).With(new EffectSite { effect = name });

    /// <summary>Keeps an entity moving for ever.</summary>
    public static Entity Looping(this Entity entity, Clip motion) =>
        entity.With(new ClipPlayer { DefaultClip = motion });

    /// <summary>Keeps an entity moving: its pose by the progress through each round, from 0 to 1.</summary>
    public static Entity Looping(this Entity entity, float seconds, Func<float, Pose> poseAt) =>
        entity.Looping(new Clip(entity.Name, seconds, new Track("", poseAt)));

    private static Shape Icosahedron()
    {
        var (upper, lower) = (Spoke(0, 0.894f, 0.447f), Spoke(36, 0.894f, -0.447f));
        var fifth = Quat.Euler(0, 72, 0);
        var (nextUpper, nextLower) = (fifth * upper, fifth * lower);
        return Shape.Join(
            Solids.Face(Rgba.White, Vec3.Up, upper, nextUpper),
            Solids.Face(Rgba.White, upper, lower, nextUpper),
            Solids.Face(Rgba.White, nextUpper, lower, nextLower),
            Solids.Face(Rgba.White, lower, -Vec3.Up, nextLower)).Around(5);
    }
}
