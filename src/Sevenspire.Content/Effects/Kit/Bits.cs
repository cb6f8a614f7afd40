namespace Sevenspire.Content;

/// <summary>The small meshes that particles are drawn as: white, and about one unit across.</summary>
internal static class Bits
{
    /// <summary>Smoothly shaded and half self-lit, so that smoke and dust look soft.</summary>
    public static Mesh Puff { get; } = new([.. Solids.Ball(Rgba.White, 0.55f, 7, 4).Glowing(0.5f).ToMesh().Vertices
        .Select(vertex => vertex with { Normal = vertex.Position.Normalized })]);

    public static Mesh Rock { get; } = Solids.Ball(Rgba.White, 0.6f, 4, 3).Rough(0.12f).ToMesh();

    public static Mesh Shard { get; } = Solids.Ball(Rgba.White, 0.3f, 4, 2).Scaled(1, 2.4f, 1).Glowing(0.5f).ToMesh();

    public static Mesh Plank { get; } = Solids.Box(Rgba.White, 0.3f, 0.14f, 1.2f).ToMesh();

    public static Mesh Coin { get; } = Solids.Cylinder(Rgba.White, 0.5f, 0.16f, 7).Glowing(0.55f).ToMesh();
}
