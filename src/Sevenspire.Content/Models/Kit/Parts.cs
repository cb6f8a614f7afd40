namespace Sevenspire.Content;

/// <summary>Shorthand for putting entity trees together.</summary>
public static class Parts
{
    /// <summary>Adds an empty child at a local position: a pivot, a muzzle, an anchor.</summary>
    public static Entity Child(this Entity parent, string name, Vec3 position = default) =>
        new(name, parent.Transform) { Transform = { LocalPosition = position } };

    /// <summary>Adds a child that shows a mesh.</summary>
    public static Entity Part(this Entity parent, string name, Mesh mesh, Vec3 position = default) =>
        parent.Child(name, position).Showing(mesh);

    public static Entity Showing(this Entity entity, Mesh mesh, Material? material = null) =>
        entity.With(new MeshRenderer { Mesh = mesh, Material = material ?? Material.Default });

    public static Entity With(this Entity entity, Component component) => entity.Add(component).Entity;

    /// <summary>Hangs a tree under a parent at a local position.</summary>
    public static Entity Under(this Entity entity, Entity parent, Vec3 position = default)
    {
        entity.Transform.LocalPosition = position;
        entity.Transform.SetParent(parent.Transform, keepWorld: false);
        return entity;
    }
}
