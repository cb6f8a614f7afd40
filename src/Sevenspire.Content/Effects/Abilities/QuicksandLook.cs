/*
 * Builds a sand pit that lasts about as long as its AbilityArea. Build lays cracks, a painted pit
 * and a solid rim on the upright part, turning the last two at different rates, and then adds the
 * particle layers to the root. Both Rim and Swallowed take the widened radius, so they stay in
 * line with the pit's drawn edge.
 */
using static Sevenspire.Content.Layers;

namespace Sevenspire.Content;

/// <summary>Sand erupts and settles into a turning pit, ringed with dunes and stone fangs, that draws all in.</summary>
internal static class QuicksandLook
{
    private static readonly Rgba sand = Rgba.Hex(0xF0C566);

    private static readonly Material pit = Brushes.Picture(64, point =>
    {
        var streaked = Blend.Linear(Rgba.Hex(0xB9792F), sand, Patterns.Arms(point, 4, 200));
        return Blend.Linear(Tints.Char, streaked, Blend.Smooth(0.02f, 0.6f, point.Length()))
            .Faded(Patterns.Inside(point.Length(), 0.95f, 0.04f));
    });

    public static Entity Build(Entity root, AbilityArea area)
    {
        // The pit takes a creep as soon as it touches the edge, so it is drawn a little wider than its area.
        var (radius, seconds) = (area.Radius + 0.5f, area.Seconds);
        // The ground outlasts the stones: the last is released at seconds - 0.8 and lives 1.2, so
        // it is gone by seconds + 0.4.
        var ground = root.Upright().Swelling(seconds + 0.6f);
        ground.Decal("Cracks", Stencils.Cracks, Tints.Char.Faded(0.7f), radius * 2.3f);
        // The picture fades out near 0.95 of its size, so the sand reaches about 1.026 times the
        // radius. For 3.5 that is 3.59, past the rim's inner lip at 3.4, which leaves no gap
        // between them.
        ground.Decal("Pit", pit, Rgba.White, radius * 1.08f).Spinning(-150);
        ground.Part("Rim", Rim(radius).ToMesh()).Spinning(-12);
        return root.Emitting(
            Wave(Stencils.Ring, sand, radius * 2.2f, 0.5f),
            Skirt(Tints.Dust, 20, radius * 0.6f, radius * 1.7f, 0.95f),
            Debris(Bits.Puff, sand, 30, 0.45f, 10, radius * 0.6f),
            Debris(Bits.Rock, Tints.Soil, 10, 0.4f, 10, radius * 0.6f),
            Debris(Bits.Puff, sand, 0, 0.28f, 6, radius * 0.9f).Streaming(14, seconds - 0.4f),
            Swallowed(radius).Streaming(9, seconds - 0.8f),
            Cloud(Tints.Dust, 10, radius * 0.6f).Delayed(seconds + 0.3f));
    }

    private static Shape Rim(float radius)
    {
        var dunes = Solids.Lathe(sand, 14, (radius + 0.75f, 0), (radius + 0.3f, 0.45f), (radius - 0.1f, 0.05f));
        // Turned before it is moved, so the fang tilts about its own origin, on the dune's outer
        // slope between the crest and the foot.
        var fang = Solids.Cone(Tints.Soil, 0.24f, 1.3f, 4).Turned(-18, 0, 0).At(0, 0, radius + 0.55f);
        return dunes.Rough(0.07f).Mottled(0.05f).Glowing(0.35f) + fang.Around(6);
    }

    /// <summary>
    /// Speed times lifetime is exactly -radius, so a stone from the ring arrives at the middle as
    /// it fades. Change the lifetime and the divisor together.
    /// </summary>
    private static ParticleSystem Swallowed(float radius) => Burst(Material.Default, 0, new()
    {
        Mesh = Bits.Rock,
        Shape = ParticleShape.Ring,
        Radius = radius,
        Height = 0.25f,
        Lifetime = 1.2f,
        Speed = -radius / 1.2f,
        Swirl = -200,
        Size = (0.2f, 0.38f),
        Spin = (-300, 300),
        FadeIn = 0.1f,
        StartColor = Tints.Stone,
        EndColor = Tints.Soil.Faded(0),
    });
}
