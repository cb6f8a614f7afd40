namespace Sevenspire.Engine;

/// <summary>Where a cast met a collider.</summary>
public readonly record struct Hit(Collider Collider, Vec3 Point, float Distance)
{
    public Entity Entity => Collider.Entity;

    public Transform Transform => Collider.Transform;
}

/// <summary>A shape that answers the queries of <see cref="Physics"/> while it is enabled and active.</summary>
public abstract class Collider : Component
{
    private static long created;

    /// <summary>What <see cref="ColliderIndex"/> knows of it.</summary>
    [NotCopied] internal ColliderIndex.Entry Entry;

    [NotCopied] private bool isChained;

    private protected Collider()
    {
    }

    /// <summary>The order of creation, which is the order of an overlap's results.</summary>
    [field: NotCopied]
    internal long Serial { get; } = created++;

    /// <summary>The centre and radius of a sphere around the shape, in world space, as of the last placement.</summary>
    internal Vec3 WorldCenter { get; private protected set; }

    internal float Reach { get; private protected set; }

    [field: NotCopied]
    internal Collider? NextOnEntity { get; private set; }

    internal override void OnListed(bool isListed)
    {
        if (!isChained)
            (NextOnEntity, Transform.FirstCollider, isChained) = (Transform.FirstCollider, this, true);
        if (isListed)
            ColliderIndex.Add(this);
        else
            ColliderIndex.Remove(this);
    }

    /// <summary>Takes the shape's world placement from its transform.</summary>
    internal abstract void Place(Vec3 scale);

    internal abstract bool Touches(Vec3 center, float radius);

    /// <summary>How far a sphere travels along a ray before it meets the shape; null if it starts inside.</summary>
    internal abstract float? Cast(Ray ray, float radius);
}
