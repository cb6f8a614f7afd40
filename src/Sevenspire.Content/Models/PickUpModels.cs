namespace Sevenspire.Content;

/// <summary>What the player taps to collect: fresh inert entities, upright and centred on the origin.</summary>
public static class PickUpModels
{
    private static readonly Lazy<Mesh> coin = new(() => Ornaments.Coin(0.6f).ToMesh());

    private static readonly Lazy<Mesh> gem = new(() => Solids
        .Lathe(Rgba.Hex(0xB355F0), 6, (0, -0.8f), (0.52f, 0.4f), (0.52f, 0.46f), (0.28f, 0.7f))
        .Painted((_, normal, color) => Blend.Linear(color, Rgba.White, Glint(normal)))
        .Glowing(0.45f)
        .ToMesh());

    public static Entity Coin() => new Entity("Coin").Showing(coin.Value);

    public static Entity Gem() => new Entity("Gem").Showing(gem.Value);

    /// <summary>How pale a facet is: most of all on top, and unevenly round the sides, so that it twinkles.</summary>
    private static float Glint(Vec3 normal) =>
        MathF.Pow(MathF.Max(0, normal.Y), 4) * 0.6f + MathF.Abs(normal.X * normal.Z);
}
