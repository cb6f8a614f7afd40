namespace Sevenspire.Engine;

/// <summary>A sphere, scaled by the largest axis of its transform.</summary>
public sealed class SphereCollider : Collider
{
    public Vec3 Center { get; init; }

    public float Radius { get; init; } = 0.5f;

    /// <summary>A trigger answers no query; its entity hears of the colliders that begin to touch it.</summary>
    public bool IsTrigger { get; init; }

    /// <summary>What a trigger touched in the last frame.</summary>
    [field: NotCopied]
    internal List<Collider>? Touching { get; set; }

    internal override void Place(Vec3 scale)
    {
        WorldCenter = Center == Vec3.Zero ? Transform.Position : Transform.ToWorld(Center);
        Reach = Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
    }

    internal override bool Touches(Vec3 center, float radius) =>
        Vec3.DistanceSquared(center, WorldCenter) <= (Reach + radius) * (Reach + radius);

    internal override float? Cast(Ray ray, float radius)
    {
        var toCenter = WorldCenter - ray.Origin;
        var along = Vec3.Dot(toCenter, ray.Direction);
        var depthSquared = (Reach + radius) * (Reach + radius) - (toCenter - ray.Direction * along).LengthSquared();
        return along < 0 || depthSquared < 0 || Touches(ray.Origin, radius) ? null : along - MathF.Sqrt(depthSquared);
    }
}
