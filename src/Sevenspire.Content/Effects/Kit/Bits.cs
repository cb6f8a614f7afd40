namespace Sevenspire.Content;

/// <summary>The small meshes that particles are drawn as: white, about one unit across, and very few triangles.</summary>
internal static class Bits
{
    /// <summary>Half self-lit, so that smoke and dust stay light on their shaded side.</summary>
    public static Mesh Puff { get; } = Solids.Ball(Rgba.White, 0.55f, 6, 3).Glowing(0.45f).ToMesh();

    /// <summary>Its facets show without any light.</summary>
    public static Mesh Flame { get; } = Solids.Ball(Rgba.White, 0.55f, 5, 3)
        .Painted((center, _, _) => new Rgba(1, 0.88f + center.Y * 0.3f + center.X * 0.12f, 0.8f + center.Y * 0.5f))
        .ToMesh();

    public static Mesh Rock { get; } = Solids.Ball(Rgba.White, 0.6f, 4, 3).Rough(0.12f).ToMesh();

    public static Mesh Shard { get; } = Solids.Ball(Rgba.White, 0.3f, 4, 2).Scaled(1, 2.4f, 1).Glowing(0.5f).ToMesh();

    public static Mesh Plank { get; } = Solids.Box(Rgba.White, 0.3f, 0.14f, 1.2f).ToMesh();

    public static Mesh Coin { get; } = Solids.Cylinder(Rgba.White, 0.5f, 0.16f, 7).Glowing(0.55f).ToMesh();
}
