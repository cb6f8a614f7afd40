/*
 * Maps the names of scenery effects to functions that build them from particle layers. Effects
 * merges this table with those of weapons and units, and runs a function with its own key as the
 * entity's name when that template is first asked for. The private methods below supply the layers
 * that several entries share, and the weather ones spread theirs over SkyRadius.
 */
using static Sevenspire.Content.Layers;

namespace Sevenspire.Content;

/// <summary>The endless effects of the scenery: fires, smoke, glimmer and weather.</summary>
internal static class AmbientEffects
{
    /// <summary>Weather falls on a disc about its entity that covers all that the camera sees.</summary>
    private const float SkyRadius = 32;

    /// <summary>
    /// Streaming is called without seconds here, which makes a layer loop for good. The entry
    /// pathIndicator alone is given neither a burst nor a stream. A key must also be unused in the
    /// weapon and unit tables, because Effects joins them with ToDictionary, which throws on a
    /// duplicate.
    /// </summary>
    public static readonly Dictionary<string, Func<string, Entity>> All = new()
    {
        ["keepFire"] = name => new Entity(name).Emitting(
            Flames(0.35f, 1.7f).Streaming(11), Plume(Tints.Soot, 0.7f, 0.2f, above: 1.1f).Streaming(2.5f)),
        ["torch"] = Torch,
        ["chimneySmoke"] = name => new Entity(name).Emitting(Plume(Tints.Smoke, 0.45f).Streaming(2.2f)),
        ["portal"] = name => new Entity(name).Emitting(
            Motes(Brushes.Star, Tints.Hex, 0, 1.1f, 0.55f).Streaming(7), Shimmer(Tints.Hex, 3).Streaming(1.5f)),
        ["sparkle"] = name => new Entity(name).Emitting(Burst(Brushes.Star, 0, new()
        {
            Radius = 1,
            Lifetime = (0.5f, 0.8f),
            Speed = 0.3f,
            Size = (0.45f, 0.75f),
            Growth = 0.4f,
            Degrees = 0,
            FadeIn = 0.3f,
            StartColor = Rgba.White,
            EndColor = Tints.Spark.Faded(0),
        }).Streaming(4)),
        ["pathIndicator"] = name => new Entity(name).Emitting(Burst(Brushes.Chevron, 0, new()
        {
            Facing = ParticleFacing.Up,
            Height = Decals.Lift + 0.06f,
            Lifetime = 1.6f,
            Size = 1.05f,
            Growth = 0.8f,
            FadeIn = 0.06f,
            StartColor = Rgba.White,
            EndColor = Tints.Gold.Faded(0),
        })),

        ["weatherForest"] = name => new Entity(name).Emitting(
            Falling(Brushes.Leaf, Rgba.Hex(0xE9C845), 0.34f, 0.8f).Streaming(3),
            Falling(Brushes.Leaf, Rgba.Hex(0xFFD9E6), 0.28f, 0.7f).Streaming(3)),
        ["weatherBarren"] = name => new Entity(name).Emitting(
            Blown(Brushes.Streak, Tints.Smoke.Faded(0.55f), 0.14f, 16, ParticleFacing.Motion).Streaming(16),
            Blown(Brushes.Soft, Tints.Dust.Faded(0.3f), 3.2f, 2.5f, ParticleFacing.Camera).Streaming(1.5f)),
        ["weatherSnow"] = name => new Entity(name).Emitting(
            Falling(Brushes.Dot, Rgba.White, 0.25f, 1.5f).Streaming(55)),
        ["weatherMarsh"] = name => new Entity(name).Emitting(
            Rising(Rgba.Hex(0xE4FF7A), 0.28f, 0.3f).Streaming(16),
            Blown(Brushes.Soft, Tints.Wind.Faded(0.14f), 4.5f, 0.5f, ParticleFacing.Up).Streaming(1.2f)),
        ["weatherVolcanic"] = name => new Entity(name).Emitting(
            Rising(Tints.Flame, 0.24f, 1.4f).Streaming(22),
            Falling(Brushes.Leaf, Rgba.Hex(0x9A9296), 0.2f, 1).Streaming(10)),
    };

    private static Entity Torch(string name)
    {
        const int frames = 6;
        // This query is lazy and paints its textures whenever it is enumerated, so it is read just
        // once, into the array below. The six phases split a full turn evenly, which lets the
        // flicker repeat without a jump.
        var pictures = Enumerable.Range(0, frames)
            .Select(frame => new PaintedTexture(20, point => Patterns.Tongue(point, MathF.Tau * frame / frames)));
        var torch = new Entity(name).Emitting(Shimmer(Tints.Blaze, 1.5f).Streaming(1.5f));
        // Sheer has no texture of its own; the pictures give the flame its shape and colours.
        var flame = torch.Child("Flame", Vec3.Up * 0.35f).Showing(Mesh.Quad, Brushes.Sheer)
            .With(new ovSwapTexture { textureArray = [.. pictures], timeToWaitBeforeSwapping = 0.08f });
        // Scaling the child alone stretches the flame and leaves the shimmer on the parent as it
        // is.
        flame.Transform.LocalScale = new Vec3(0.9f, 1.4f, 1);
        return torch;
    }

    /// <summary>A patch of light that waxes and wanes.</summary>
    private static ParticleSystem Shimmer(Rgba color, float size) => Burst(Brushes.Light, 0, new()
    {
        Offset = Vec3.Up * size * 0.25f,
        Lifetime = 1.3f,
        Size = (size * 0.8f, size),
        FadeIn = 0.45f,
        StartColor = color.Faded(0.45f),
        EndColor = color.Faded(0),
    });

    /// <summary>
    /// Lifetime is the height of 7 divided by the mean speed, so a particle of average speed
    /// travels 7 units before it goes, and the slowest and fastest 5.6 and 8.4. Snow at 1.5 lives
    /// about 4.7 seconds, which at 55 a second keeps some 257 flakes in the air. Speed must be
    /// above zero.
    /// </summary>
    private static ParticleSystem Falling(Material brush, Rgba color, float size, float speed) => Burst(brush, 0, new()
    {
        Shape = ParticleShape.Fountain,
        Radius = SkyRadius,
        Height = 7,
        ConeAngle = 30,
        Lifetime = 7 / speed,
        Speed = (-speed * 1.2f, -speed * 0.8f),
        Acceleration = Vec3.Right * 0.15f,
        Size = (size * 0.7f, size * 1.3f),
        Spin = (-140, 140),
        FadeIn = 0.1f,
        StartColor = color,
        EndColor = color.Faded(0.3f),
    });

    /// <summary>
    /// Nothing slows or speeds these up, so a path is speed times lifetime: at most 1.96 * 4, or
    /// about 7.8 units, for the volcanic embers, and about 1.7 for the marsh.
    /// </summary>
    private static ParticleSystem Rising(Rgba color, float size, float speed) => Burst(Brushes.Dot, 0, new()
    {
        Shape = ParticleShape.Fountain,
        Radius = SkyRadius,
        Height = 0.6f,
        ConeAngle = 60,
        Lifetime = (2.5f, 4),
        Speed = (speed * 0.6f, speed * 1.4f),
        Size = (size * 0.7f, size * 1.3f),
        Growth = 0.6f,
        FadeIn = 0.25f,
        StartColor = color,
        EndColor = color.Faded(0),
    });

    /// <summary>Carried along x by a wind that reaches <paramref name="speed"/> in mid-life.</summary>
    private static ParticleSystem Blown(Material brush, Rgba color, float size, float speed, ParticleFacing facing)
    {
        // Limits the distance blown to 20 units and the life to 6 seconds. Speed 16 gives 1.25
        // seconds and the full 20 units; speed 2.5 would need 8 seconds, so it is cut to 6 and
        // covers 15. A speed of zero also gives 6.
        var seconds = MathF.Min(6, 20 / speed);
        // The acceleration adds twice the given speed over the whole life, hence exactly that
        // speed by the middle: for 16 it is 25.6, and 25.6 * 0.625 is 16.
        return Burst(brush, 0, new()
        {
            Shape = ParticleShape.Fountain,
            Facing = facing,
            Radius = SkyRadius,
            Height = 1.5f,
            Lifetime = seconds,
            Acceleration = Vec3.Right * speed * 2 / seconds,
            Size = (size * 0.7f, size * 1.3f),
            FadeIn = 0.45f,
            StartColor = color,
            EndColor = color.Faded(0),
        });
    }
}
