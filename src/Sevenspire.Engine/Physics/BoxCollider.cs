namespace Sevenspire.Engine;

/// <summary>A box that turns and scales with its transform. It may be flat.</summary>
public sealed class BoxCollider : Collider
{
    private Vec3 halfSize;
    private Quat toLocal;

    public Vec3 Center { get; init; }

    public Vec3 Size { get; init; } = Vec3.One;

    internal override void Place(Vec3 scale)
    {
        WorldCenter = Transform.ToWorld(Center);
        halfSize = Size * scale / 2;
        toLocal = Quat.Conjugate(Transform.Rotation);
        Reach = halfSize.Length();
    }

    internal override bool Touches(Vec3 center, float radius)
    {
        var local = toLocal * (center - WorldCenter);
        return Vec3.Distance(local, Vec3.Clamp(local, -halfSize, halfSize)) <= radius;
    }

    // A swept sphere is treated as a ray against the box grown by its radius, which is generous only at the edges.
    internal override float? Cast(Ray ray, float radius)
    {
        var (origin, direction) = (toLocal * (ray.Origin - WorldCenter), toLocal * ray.Direction);
        var (enter, leave) = (float.NegativeInfinity, float.PositiveInfinity);
        for (var axis = 0; axis < 3; axis++)
        {
            var extent = halfSize[axis] + radius;
            if (direction[axis] == 0)
            {
                if (MathF.Abs(origin[axis]) > extent)
                    return null;
                continue;
            }
            var (a, b) = ((-extent - origin[axis]) / direction[axis], (extent - origin[axis]) / direction[axis]);
            enter = MathF.Max(enter, MathF.Min(a, b));
            leave = MathF.Min(leave, MathF.Max(a, b));
        }
        return enter > 0 && enter <= leave ? enter : null;
    }
}
