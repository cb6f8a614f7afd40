namespace Sevenspire.Engine;

/// <summary>A camera as it stands at one moment. Two equal lenses see the world alike.</summary>
public readonly record struct Lens(
    Vec3 Position, Quat Rotation, Vec2 HalfExtent, bool IsOrthographic, float Near, float Far)
{
    public Vec3 Right => Rotation * Vec3.Right;

    public Vec3 Up => Rotation * Vec3.Up;

    public Vec3 Forward => Rotation * Vec3.Forward;

    public static Lens Of(Camera camera) => new(camera.Transform.Position, camera.Transform.Rotation,
        camera.HalfExtent, camera.IsOrthographic, camera.Near, camera.Far);

    /// <summary>The ray through a point of the picture, which runs from -1 to 1 both ways.</summary>
    public Ray RayThrough(Vec2 point) => IsOrthographic
        ? new Ray(Position + Rotation * new Vec3(point * HalfExtent, 0), Forward)
        : new Ray(Position, Rotation * new Vec3(point * HalfExtent, 1));

    /// <summary>The way from the camera to a point, of any length.</summary>
    public Vec3 Toward(Vec3 point) => IsOrthographic ? Forward : point - Position;

    /// <summary>False only when no part of a ball is in the picture.</summary>
    public bool Sees(Vec3 center, float radius)
    {
        var local = Quat.Conjugate(Rotation) * (center - Position);
        if (local.Z + radius < Near || local.Z - radius > Far)
            return false;
        var reach = IsOrthographic
            ? HalfExtent + new Vec2(radius)
            : HalfExtent * local.Z + Vec2.SquareRoot(Vec2.One + HalfExtent * HalfExtent) * radius;
        return MathF.Abs(local.X) <= reach.X && MathF.Abs(local.Y) <= reach.Y;
    }
}
