/*
 * Builds a burning patch of ground sized and timed by an AbilityArea. Build hangs an animated
 * decal from the root's upright part and puts the particle layers on the root itself, with stream
 * lengths cut from the area's seconds. The decal's pictures come from Embers, painted once into a
 * static array that all builds share.
 */
using static Sevenspire.Content.Layers;

namespace Sevenspire.Content;

/// <summary>The ground bursts open and glows, flames ring it and climb from it, and fire rains down.</summary>
internal static class FirestormLook
{
    private const int GlowFrames = 6;

    /// <summary>
    /// The phases split one full turn evenly, so the last picture leads back into the first without
    /// a jump.
    /// </summary>
    private static readonly Texture[] embers =
        [.. Enumerable.Range(0, GlowFrames).Select(frame => Embers(MathF.Tau * frame / GlowFrames))];

    public static Entity Build(Entity root, AbilityArea area)
    {
        var (radius, seconds) = area;
        root.Upright().Swelling(seconds + 0.5f)
            .With(new ovSwapTextureInTimePeriod { textureArray = embers, timeToWaitBeforeSwapping = 0.09f })
            .Decal("Embers", Brushes.Sheer, Rgba.White, radius * 1.1f);
        // Scorch starts at seconds and lasts 2.5 more, so it outlives the swelling ground. In
        // Rain, a sideways pull of 24 over 0.5 seconds covers 3 units, which cancels the offset of
        // -3 and lands the drops inside the circle.
        return root.Emitting(
            Flash(Brushes.Blaze, Tints.Spark, radius * 2, 0.15f),
            Fireball(16, radius * 0.65f),
            Wave(Stencils.Ring, Tints.Blaze, radius * 1.7f, 0.5f),
            Flames(radius * 0.95f, 1.9f, ParticleShape.Ring).Streaming(radius * 17, seconds - 0.2f),
            Flames(radius * 0.7f, 2.6f).Streaming(radius * 2.5f, seconds - 0.2f),
            Rain(radius).Streaming(9, seconds - 0.6f),
            Motes(Brushes.Dot, Tints.Flame, 0, radius, 0.18f, height: 1.5f).Streaming(25, seconds),
            Plume(Tints.Soot, 0.8f, radius * 0.8f, above: 1.8f).Streaming(3, seconds),
            Scorch(radius * 1.3f, 2.5f).Delayed(seconds));
    }

    /// <summary>Plates of dark crust with lava between them, which brightens in waves.</summary>
    private static PaintedTexture Embers(float phase) => new(48, point =>
    {
        var seam = Patterns.ToSeam(point * 3.2f);
        // Heat runs from 0.2 to 1, and a growing phase moves its crests outward.
        var heat = 0.6f + 0.4f * MathF.Sin(point.Length() * 7 - phase);
        // Heat holds the crust nearer to Ember: at seam 0.1 the weight is 0.44 for heat 0.2, but
        // 0.2 for heat 1.
        var crust = Blend.Linear(Tints.Ember, Rgba.Hex(0x4A1A10), seam * 5 - heat * 0.3f);
        return Blend.Linear(crust, Blend.Linear(Tints.Blaze, Tints.Flame, heat), Patterns.Inside(seam, 0.04f, 0.03f))
            .Faded(0.92f * Patterns.Inside(point.Length(), 0.9f, 0.08f));
    });

    /// <summary>The flame's tip trails behind it as it falls.</summary>
    private static ParticleSystem Rain(float radius) => Burst(Brushes.Flame, 0, new()
    {
        Shape = ParticleShape.Fountain,
        Radius = radius * 0.8f,
        ConeAngle = 0,
        Offset = new Vec3(-3, 11.5f, 0),
        Lifetime = 0.5f,
        Speed = -22,
        Acceleration = Vec3.Right * 24,
        Size = (1.1f, 1.7f),
        Degrees = -25,
        FadeIn = 0.3f,
        EndColor = Rgba.White,
    });
}
