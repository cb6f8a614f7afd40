namespace Sevenspire.Engine;

/// <summary>A scene's light: one sun, light from the sky and the ground, and haze in the distance.</summary>
public sealed record Atmosphere
{
    /// <summary>The way the sunlight travels.</summary>
    public Vec3 SunDirection { get; init; } = new Vec3(0.55f, -0.78f, 0.3f).Normalized;

    public Rgba SunColor { get; init; } = new(0.62f, 0.55f, 0.42f);

    /// <summary>What a surface that faces up receives even in shadow.</summary>
    public Rgba SkyColor { get; init; } = new(0.56f, 0.62f, 0.74f);

    /// <summary>What a surface that faces down receives.</summary>
    public Rgba GroundColor { get; init; } = new(0.42f, 0.4f, 0.38f);

    public Rgba HazeColor { get; init; } = new(0.74f, 0.85f, 0.93f);

    /// <summary>The distances from the camera at which the haze begins and at which it hides everything.</summary>
    public float HazeStart { get; init; } = 55;

    public float HazeEnd { get; init; } = 220;
}
