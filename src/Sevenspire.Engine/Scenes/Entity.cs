namespace Sevenspire.Engine;

/// <summary>
/// A named node of the scene tree that carries components. A new entity is inert, which is all that a template is:
/// it gets no callbacks and no query finds it until it is added to the scene or put under an entity that is there.
/// </summary>
public sealed class Entity : SceneItem
{
    internal readonly List<Component> components = [];
    private int layer;

    public Entity(string name, Transform? parent = null)
    {
        Name = name;
        Transform = new Transform(this);
        if (parent != null)
            Transform.SetParent(parent, keepWorld: false);
    }

    public string Name { get; set; }

    public Transform Transform { get; }

    /// <summary>0 to 31; queries and cameras choose entities by layer.</summary>
    public int Layer
    {
        get => layer;
        set
        {
            layer = value;
            Transform.NotifyColliders();
        }
    }

    /// <summary>The entity's own switch, whatever its ancestors say.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Whether the entity is in the scene and switched on, with all its ancestors.</summary>
    public bool IsActive { get; private set; }

    /// <summary>The names from the root down, for messages.</summary>
    public string Path => Transform.Parent is { } parent ? $"{parent.Entity.Path}/{Name}" : Name;

    /// <summary>Set on a root that the scene holds.</summary>
    internal bool IsSceneRoot { get; set; }

    /// <summary>Counts deactivations, which tells one use of a pooled entity from the next.</summary>
    public int Life { get; private set; }

    /// <summary>Makes an empty entity in the running scene.</summary>
    public static Entity Create(string name) => Scene.Add(new Entity(name));

    public void SetActive(bool active)
    {
        ActiveSelf = active;
        RefreshActive();
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Attaches a component; on an active entity it wakes inside this call.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Entity = this;
        components.Add(component);
        component.RefreshListing();
        component.RefreshAwake();
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>The component that the entity is known to carry.</summary>
    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>The first match on this entity or its ancestors.</summary>
    public T? GetAbove<T>() where T : class => Get<T>() ?? Transform.Parent?.Entity.GetAbove<T>();

    /// <summary>The first match on this entity or its descendants, active or not.</summary>
    public T? GetBelow<T>() where T : class => AllBelow<T>().FirstOrDefault();

    /// <summary>Every match on this entity and its descendants, active or not, depth first.</summary>
    public IEnumerable<T> AllBelow<T>() where T : class =>
        Transform.Descendants().Prepend(Transform).SelectMany(node => node.Entity.components).OfType<T>();

    /// <summary>Puts a copy into the scene, under <paramref name="parent"/> with the same local placement.</summary>
    public Entity Copy(Transform? parent = null) => Place(Copier.Copy(this), parent);

    /// <summary>Puts a copy into the scene at a world position; it wakes there.</summary>
    public Entity Copy(Vec3 position, Quat rotation)
    {
        var copy = Copier.Copy(this);
        copy.Transform.LocalPosition = position;
        copy.Transform.LocalRotation = rotation;
        return Place(copy, null);
    }

    /// <summary>An inert copy, for building templates and scenes out of other templates.</summary>
    public Entity CopyInert() => Copier.Copy(this);

    /// <summary>Removes the entity and its descendants at the end of the frame.</summary>
    public void Destroy() => Scene.DestroyLater(this);

    public void DestroyNow()
    {
        if (IsDestroyed)
            return;
        SetActive(false);
        while (Transform.Children.Count > 0)
        {
            var child = Transform.Children[^1];
            child.Entity.DestroyNow();
            child.Detach();
        }
        while (components.Count > 0)
            components[^1].DestroyNow();
        IsDestroyed = Transform.IsDestroyed = true;
        Transform.Detach();
    }

    public override string ToString() => Name;

    internal void RefreshActive()
    {
        if (MarkActive())
            Wake();
    }

    /// <summary>Updates the tree's flags and listings, so that callbacks find all of it in place.</summary>
    internal bool MarkActive()
    {
        var active = ActiveSelf && !IsDestroyed && (Transform.Parent?.Entity.IsActive ?? IsSceneRoot);
        if (active == IsActive)
            return false;
        IsActive = active;
        if (!active)
            Life++;
        foreach (var component in components)
            component.RefreshListing();
        for (var i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].Entity.MarkActive();
        return true;
    }

    /// <summary>Gives the tree the callbacks that it is due: parents first, components in their order.</summary>
    internal void Wake()
    {
        for (var i = 0; i < components.Count; i++)
            components[i].RefreshAwake();
        for (var i = 0; i < Transform.Children.Count;)
        {
            var child = Transform.Children[i];
            child.Entity.Wake();
            // A callback may have moved the child away, which brings its sibling to this place.
            if (i < Transform.Children.Count && Transform.Children[i] == child)
                i++;
        }
    }

    private static Entity Place(Entity copy, Transform? parent)
    {
        if (parent == null)
            return Scene.Add(copy);
        copy.Transform.SetParent(parent, keepWorld: false);
        return copy;
    }
}
