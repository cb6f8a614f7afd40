namespace Sevenspire.Engine;

/// <summary>An entity's place in the tree and in space. World values are worked out when they are read.</summary>
public sealed class Transform : SceneItem
{
    private readonly List<Transform> children = [];
    private Vec3 localPosition;
    private Quat localRotation = Quat.Identity;
    private Vec3 localScale = Vec3.One;
    private Vec3 position;
    private Quat rotation;
    private Vec3 scale;
    private Pose pose = Pose.Rest;
    private Mat4 drawnMatrix;

    // A stale transform has only stale descendants, so marking can stop there.
    private bool worldIsStale = true;
    private bool drawnIsStale = true;

    // Most parts of a moving model are not read between two moves, and then need not even be visited: a move tells
    // only the children that have worked out a value since the last one, which are listed here.
    private Transform?[]? freshChildren;
    private int freshCount;
    private bool isFreshInParent;

    internal Transform(Entity entity) => Entity = entity;

    public Entity Entity { get; }

    public Transform? Parent { get; private set; }

    public IReadOnlyList<Transform> Children => children;

    public Vec3 LocalPosition
    {
        get => localPosition;
        set { localPosition = value; MarkMoved(); }
    }

    public Quat LocalRotation
    {
        get => localRotation;
        set { localRotation = value; MarkMoved(); }
    }

    public Vec3 LocalScale
    {
        get => localScale;
        set { localScale = value; MarkMoved(); }
    }

    public Vec3 Position
    {
        get => Parent == null ? localPosition : Resolved().position;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quat Rotation
    {
        get => Parent == null ? localRotation : Resolved().rotation;
        set => LocalRotation = Parent == null ? value : Quat.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>The local scale multiplied, axis by axis, by that of every ancestor.</summary>
    public Vec3 Scale => Resolved().scale;

    public Vec3 Right => Rotation * Vec3.Right;

    public Vec3 Up => Rotation * Vec3.Up;

    public Vec3 Forward => Rotation * Vec3.Forward;

    /// <summary>
    /// What animation adds to the local placement. It shows only in <see cref="DrawnMatrix"/>, so the rules come out
    /// the same whether or not anything is drawn.
    /// </summary>
    public Pose Pose
    {
        get => pose;
        set { pose = value; MarkRedrawn(); }
    }

    /// <summary>Local to world space as it is seen, poses included.</summary>
    public Mat4 DrawnMatrix
    {
        get
        {
            if (!drawnIsStale)
                return drawnMatrix;
            var local = Mat4.CreateScale(localScale * pose.Scale)
                * Mat4.CreateFromQuaternion(localRotation * pose.Rotation);
            local.Translation = localPosition + pose.Offset;
            drawnIsStale = false;
            Parent?.ListFresh(this);
            return drawnMatrix = Parent == null ? local : local * Parent.DrawnMatrix;
        }
    }

    /// <summary>The head of the chain of colliders on this entity, which want to hear of every move.</summary>
    internal Collider? FirstCollider { get; set; }

    /// <summary>Moves the entity to the end of another's children, or to the top of the scene.</summary>
    public void SetParent(Transform? parent, bool keepWorld = true)
    {
        var world = keepWorld ? (Position, Rotation, Scale) : default;
        var wasInScene = Root().Entity.IsSceneRoot;
        Detach();
        Parent = parent;
        parent?.children.Add(this);
        if (parent == null && wasInScene)
            Scene.AddRoot(Entity);
        if (keepWorld)
            (Position, Rotation, LocalScale) = (world.Position, world.Rotation, Divide(world.Scale, parent));
        MarkMoved();
        Entity.RefreshActive();
    }

    /// <summary>Faces a world point, upright; a point at the transform's own position changes nothing.</summary>
    public void LookAt(Vec3 point)
    {
        if (point != Position)
            Rotation = Quat.Look(point - Position);
    }

    public Vec3 ToWorld(Vec3 localPoint) => Position + Rotation * (Scale * localPoint);

    public Vec3 ToLocal(Vec3 worldPoint) => Divide(Quat.Conjugate(Rotation) * (worldPoint - Position), this);

    /// <summary>The first descendant of that name, depth first.</summary>
    public Transform? Find(string name)
    {
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].Entity.Name == name)
                return children[i];
            if (children[i].Find(name) is { } below)
                return below;
        }
        return null;
    }

    /// <summary>Everything below this transform, each child before its own children.</summary>
    public IEnumerable<Transform> Descendants()
    {
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            yield return child;
            foreach (var descendant in child.Descendants())
                yield return descendant;
        }
    }

    public override string ToString() => Entity.Name;

    internal void Detach()
    {
        Parent?.children.Remove(this);
        Parent?.UnlistFresh(this);
        Parent = null;
        if (Entity.IsSceneRoot)
            Scene.RemoveRoot(Entity);
    }

    internal void NotifyColliders()
    {
        for (var collider = FirstCollider; collider != null; collider = collider.NextOnEntity)
            ColliderIndex.MarkMoved(collider);
    }

    private static Vec3 Divide(Vec3 value, Transform? by) => by?.Scale is { } scale
        ? new Vec3(Scalar.Ratio(value.X, scale.X), Scalar.Ratio(value.Y, scale.Y), Scalar.Ratio(value.Z, scale.Z))
        : value;

    private Transform Root() => Parent?.Root() ?? this;

    private Transform Resolved()
    {
        if (!worldIsStale)
            return this;
        worldIsStale = false;
        Parent?.ListFresh(this);
        (position, rotation, scale) = Parent?.Resolved() is { } parent
            ? (parent.position + parent.rotation * (parent.scale * localPosition),
                parent.rotation * localRotation, parent.scale * localScale)
            : (localPosition, localRotation, localScale);
        return this;
    }

    private void MarkMoved()
    {
        if (worldIsStale && drawnIsStale)
            return;
        worldIsStale = drawnIsStale = true;
        NotifyColliders();
        var count = freshCount;
        freshCount = 0;
        for (var i = 0; i < count; i++)
        {
            var child = freshChildren![i]!;
            (freshChildren[i], child.isFreshInParent) = (null, false);
            child.MarkMoved();
        }
    }

    private void ListFresh(Transform child)
    {
        if (child.isFreshInParent)
            return;
        child.isFreshInParent = true;
        if (freshChildren == null || freshCount == freshChildren.Length)
            Array.Resize(ref freshChildren, Math.Max(2, freshCount * 2));
        freshChildren[freshCount++] = child;
    }

    private void UnlistFresh(Transform child)
    {
        if (!child.isFreshInParent)
            return;
        child.isFreshInParent = false;
        var at = Array.IndexOf(freshChildren!, child, 0, freshCount);
        Array.Copy(freshChildren!, at + 1, freshChildren!, at, freshCount - at - 1);
        freshChildren![--freshCount] = null;
    }

    private void MarkRedrawn()
    {
        if (drawnIsStale)
            return;
        drawnIsStale = true;
        foreach (var child in children)
            child.MarkRedrawn();
    }
}
