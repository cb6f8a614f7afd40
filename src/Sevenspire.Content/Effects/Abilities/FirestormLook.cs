using static Sevenspire.Content.Layers;

namespace Sevenspire.Content;

/// <summary>The ground bursts open and glows, flames ring it and climb from it, and fire rains down.</summary>
internal static class FirestormLook
{
    private const int GlowFrames = 6;

    private static readonly Texture[] embers =
        [.. Enumerable.Range(0, GlowFrames).Select(frame => Embers(MathF.Tau * frame / GlowFrames))];

    public static Entity Build(Entity root, AbilityArea area)
    {
        var (radius, seconds) = area;
        root.Upright().Swelling(seconds + 0.5f)
            .With(new ovSwapTextureInTimePeriod { textureArray = embers, timeToWaitBeforeSwapping = 0.09f })
            .Decal("Embers", Brushes.Sheer, Rgba.White, radius * 1.1f, above: 0.02f);
        return root.Emitting(
            Flash(Brushes.Blaze, Hues.Spark, radius * 2, 0.15f),
            Fireball(16, radius * 0.65f),
            Wave(Brushes.Ring, Hues.Blaze, radius * 1.7f, 0.5f),
            Wall(radius).Streaming(radius * 26, seconds - 0.2f),
            Flames(radius * 0.8f, 0.85f).Streaming(radius * 5, seconds - 0.2f),
            Rain(radius).Streaming(9, seconds - 0.6f),
            Motes(Brushes.Dot, Hues.Flame, 0, radius, 0.18f, height: 1.5f).Streaming(25, seconds),
            Plume(Hues.Soot, 0.8f, radius * 0.8f, above: 1.8f).Streaming(3, seconds),
            Mark(Brushes.Soft, Hues.Char.Faded(0.7f), radius * 1.3f, 2.5f).Delayed(seconds));
    }

    /// <summary>Plates of dark crust with lava between them, which brightens in waves.</summary>
    private static PaintedTexture Embers(float phase) => new(48, point =>
    {
        var bent = point * 9 + new Vec2(MathF.Sin(point.Y * 7), MathF.Sin(point.X * 8)) * 0.9f;
        var seam = MathF.Abs(MathF.Sin(bent.X) + MathF.Sin(bent.X / -2 + bent.Y * 0.87f) + MathF.Sin(bent.Y * 0.8f + 1));
        var heat = 0.5f + 0.5f * MathF.Sin(point.Length() * 7 - phase);
        var lava = Blend.Linear(Hues.Ember, Hues.Flame, heat * (1 - seam * 1.5f));
        return Blend.Linear(Rgba.Hex(0x4A1A10), lava, Brushes.Inside(seam, 0.38f, 0.15f))
            .Faded(0.92f * Brushes.Inside(point.Length(), 0.9f, 0.08f));
    });

    private static ParticleSystem Wall(float radius) => Burst(Brushes.Bright, 0, new()
    {
        Mesh = Bits.Flame, Shape = ParticleShape.Ring, Radius = radius * 0.95f, Height = 0.25f, Lifetime = (0.4f, 0.7f),
        Speed = -0.4f, Acceleration = Vec3.Up * 8, Swirl = 40, Size = (0.65f, 1.05f), Growth = 0.5f, FadeIn = 0.15f,
        Spin = (-250, 250), StartColor = Hues.Flame, EndColor = Hues.Ember.Faded(0.05f),
    });

    private static ParticleSystem Rain(float radius) => Burst(Brushes.Streak, 0, new()
    {
        Shape = ParticleShape.Fountain, Facing = ParticleFacing.Motion, Radius = radius * 0.8f, ConeAngle = 0,
        Offset = new Vec3(-3, 11, 0), Lifetime = 0.5f, Speed = -22, Acceleration = Vec3.Right * 24, Size = (0.45f, 0.7f),
        FadeIn = 0.3f, StartColor = Hues.Blaze, EndColor = Hues.Flame,
    });
}
