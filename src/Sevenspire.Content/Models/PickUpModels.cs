namespace Sevenspire.Content;

/// <summary>The things that the player taps to collect: fresh inert entities, upright and centred on the origin.</summary>
public static class PickUpModels
{
    private static readonly Lazy<Mesh> coin = new(() => Ornaments.Coin(0.6f).ToMesh());

    private static readonly Lazy<Mesh> gem = new(() => Solids
        .Lathe(Rgba.Hex(0xF04FD0), 8, (0, -0.62f), (0.62f, 0.1f), (0.62f, 0.18f), (0.36f, 0.46f))
        .Painted((_, normal, color) => Blend.Linear(color, Rgba.White, normal.Y * 0.4f + normal.X * normal.Z * 0.5f))
        .Glowing(0.45f)
        .ToMesh());

    public static Entity Coin() => new Entity("Coin").Showing(coin.Value);

    public static Entity Gem() => new Entity("Gem").Showing(gem.Value);
}
