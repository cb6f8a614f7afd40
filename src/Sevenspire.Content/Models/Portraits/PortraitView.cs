namespace Sevenspire.Content;

/// <summary>How a portrait is taken. The view is orthographic, and its angles are those of a camera.</summary>
public sealed record PortraitView
{
    /// <summary>The picture's natural size in interface units.</summary>
    public Vec2 Size { get; init; } = new(96);

    public float Pitch { get; init; } = 50;

    public float Yaw { get; init; }

    /// <summary>The world point in the middle of the picture; the middle of the subject when null.</summary>
    public Vec3? Focus { get; init; }

    /// <summary>The world units seen from top to bottom; as many as show the whole subject when null.</summary>
    public float? Span { get; init; }

    public Rgba Background { get; init; } = Rgba.Clear;

    public Atmosphere Atmosphere { get; init; } = new();

    /// <summary>The width of a dark line round the subject, in interface units.</summary>
    public float Outline { get; init; }
}
