namespace Sevenspire.Engine;

/// <summary>A range from which each particle draws its own value.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    public float Draw() => Dice.Decor.Range(Min, Max);
}

public enum ParticleShape
{
    /// <summary>From inside a ball, outward.</summary>
    Sphere,

    /// <summary>From a level disc, upward within the cone angle.</summary>
    Fountain,

    /// <summary>From a level circle, outward.</summary>
    Ring,

    /// <summary>From the origin, along the transform's forward axis within the cone angle.</summary>
    Jet,
}

public enum ParticleFacing
{
    Camera,

    /// <summary>Lying flat, as rings and marks on the ground do.</summary>
    Up,

    /// <summary>Facing the camera and drawn out along its motion, as sparks are.</summary>
    Motion,
}

/// <summary>How particles are born, move and look. Up is the world's, however their source is turned.</summary>
public sealed class ParticleStyle : Asset
{
    public ParticleShape Shape { get; init; }

    public float Radius { get; init; }

    /// <summary>In degrees from the axis.</summary>
    public float ConeAngle { get; init; } = 20;

    /// <summary>From the source's position, in world axes.</summary>
    public Vec3 Offset { get; init; }

    /// <summary>A world height that stands in for the source's, so that a mark lands on the ground below it.</summary>
    public float? Height { get; init; }

    public Spread Lifetime { get; init; } = 1;

    public Spread Speed { get; init; }

    public Vec3 Acceleration { get; init; }

    /// <summary>The rate at which the starting speed dies away.</summary>
    public float Drag { get; init; }

    /// <summary>Degrees per second about the vertical through the source.</summary>
    public float Swirl { get; init; }

    public Spread Size { get; init; } = 0.3f;

    /// <summary>The size at death over the size at birth.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>The starting turn, clockwise.</summary>
    public Spread Degrees { get; init; } = (0, 360);

    /// <summary>Degrees per second.</summary>
    public Spread Spin { get; init; }

    public Rgba StartColor { get; init; } = Rgba.White;

    public Rgba EndColor { get; init; } = Rgba.White.Faded(0);

    /// <summary>The share of its life over which a particle appears.</summary>
    public float FadeIn { get; init; }

    public ParticleFacing Facing { get; init; }

    /// <summary>Draws each particle as this mesh in place of a square; it tumbles unless it faces up.</summary>
    public Mesh? Mesh { get; init; }
}
