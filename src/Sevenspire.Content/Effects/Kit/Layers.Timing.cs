namespace Sevenspire.Content;

// When a layer plays, and how layers are put together.
internal static partial class Layers
{
    public static ParticleSystem Burst(Material material, int count, ParticleStyle style) =>
        new() { Material = material, Burst = count, Style = style };

    /// <summary>Adds a steady stream that lasts some seconds or, without them, for good.</summary>
    public static ParticleSystem Streaming(this ParticleSystem layer, float rate, float? seconds = null)
    {
        (layer.Rate, layer.Duration, layer.Looping) = (rate, MathF.Max(0, seconds ?? 0), seconds == null);
        return layer;
    }

    public static ParticleSystem Delayed(this ParticleSystem layer, float seconds)
    {
        layer.Delay = seconds;
        return layer;
    }

    /// <summary>Puts layers on an entity, the longest first: the rules time the entity by that one.</summary>
    public static Entity Emitting(this Entity entity, params ParticleSystem[] layers)
    {
        foreach (var layer in layers.OrderByDescending(EndOf))
            entity.Add(layer);
        return entity;
    }

    /// <summary>An effect that returns to its pool when its last particle has gone.</summary>
    public static Entity OneShot(string name, params ParticleSystem[] layers) => new Entity(name).Emitting(layers).With(
        layers.Any(layer => layer.Delay > 0)
            ? new SelfDeactivator { duration = layers.Max(EndOf) }
            : new ParticleControl());

    private static float EndOf(ParticleSystem layer) => layer.Delay + layer.Duration + layer.StartLifetime;
}
