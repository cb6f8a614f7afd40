namespace Sevenspire.Content;

/// <summary>The things that the player taps to collect: fresh inert entities, upright and centred on the origin.</summary>
public static class PickUpModels
{
    private static readonly Lazy<Mesh> coin = new(() => Ornaments.Coin(0.6f).ToMesh());

    private static readonly Lazy<Mesh> gem = new(() => Solids
        .Lathe(Rgba.Hex(0xB355F0), 8, (0, -0.75f), (0.6f, 0.14f), (0.6f, 0.2f), (0.32f, 0.5f))
        .Painted((_, normal, color) => Blend.Linear(color, Rgba.White, Glint(normal)))
        .Glowing(0.45f)
        .ToMesh());

    public static Entity Coin() => new Entity("Coin").Showing(coin.Value);

    public static Entity Gem() => new Entity("Gem").Showing(gem.Value);

    /// <summary>Palest on top, and every other facet paler than its neighbours, so that it twinkles as it turns.</summary>
    private static float Glint(Vec3 normal) =>
        MathF.Pow(MathF.Max(0, normal.Y), 4) * 0.6f + MathF.Abs(normal.X * normal.Z);
}
