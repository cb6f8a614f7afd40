/*
 * Joins boxes, lathes and cones into roadside props, with the parts placed by hand so that they
 * meet. Brazier adds a torch effect through Dress to the plain shape that BrazierShape returns.
 */
using static Sevenspire.Content.PropKit;
using static Sevenspire.Content.Solids;

namespace Sevenspire.Content;

/// <summary>What stands beside a road, running along z.</summary>
internal static class WaysideProps
{
    /// <summary>
    /// The posts stand at z = -0.85, 0 and 0.85, so the rails, 2.1 long, reach 0.2 past the centres
    /// of the outer posts.
    /// </summary>
    public static Prop Fence(Rgba wood, Rgba? cover = null) => new(Shape.Join(
        Several(3, i => Box(wood, 0.17f, 0.72f, 0.17f).Turned(i * 5 - 5, 0, 4 - i * 3).At(0, 0, i * 0.85f - 0.85f)),
        Several(2, i => Box(wood.Shaded(1.15f), 0.08f, 0.13f, 2.1f).Turned(i * 4 - 2, 0, 0).At(0, 0.2f + i * 0.28f, 0)))
        .Capped(cover), 0.45f);

    /// <summary>
    /// For i = 0, 1 and 2 the heights come to 0.46, 0.58 and 0.38, which leaves the top uneven.
    /// </summary>
    public static Prop Wall(Rgba stone, Rgba? cover = null) => new(Several(3, i =>
        Box(stone.Shaded(0.9f + i % 2 * 0.12f), 0.42f, 0.62f - MathF.Abs(i - 0.8f) * 0.2f, 0.62f, 0.88f)
            .At(0, 0, i * 0.64f - 0.64f)).Rough(0.05f).Capped(cover).Grounded(0.5f), 0.45f);

    /// <summary>
    /// The light sits on the post's top at 1.15 and is 0.42 high, so the cap goes at 1.57; change
    /// the three together.
    /// </summary>
    public static Prop Lantern(Rgba light) => new(Shape.Join(
        Lathe(Bark, 4, (0.17f, 0), (0.09f, 0.3f), (0.08f, 1.15f)),
        Box(light, 0.32f, 0.42f, 0.32f, 1.2f).At(0, 1.15f, 0).Glowing(),
        Cone(Bark, 0.22f, 0.22f, 4).At(0, 1.57f, 0)), 0.3f);

    public static Prop Brazier(Rgba stone) => new(BrazierShape(stone), 0.35f)
    {
        Dress = anchor => anchor.Effect("torch", new(0, 1, 0)),
    };

    /// <summary>A bowl of embers one unit high.</summary>
    public static Shape BrazierShape(Rgba stone) =>
        Lathe(stone, 5, (0.28f, 0), (0.15f, 0.6f), (0.34f, 0.92f))
            + Cone(Hues.Ember, 0.27f, 0.24f, 5).At(0, 0.92f, 0).Glowing();
}
