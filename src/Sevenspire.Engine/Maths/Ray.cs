namespace Sevenspire.Engine;

/// <summary>A half-line; its direction is kept at unit length.</summary>
public readonly struct Ray(Vec3 origin, Vec3 direction)
{
    public Vec3 Origin { get; } = origin;
    public Vec3 Direction { get; } = direction.Normalized;

    public Vec3 At(float distance) => Origin + Direction * distance;
}
