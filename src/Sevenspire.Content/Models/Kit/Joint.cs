namespace Sevenspire.Content;

/// <summary>
/// A piece of a model that moves as one, about its pivot. Shapes and pivots are all given in the model's own space,
/// however deep the joint hangs. Every tree built from a joint shares its mesh.
/// </summary>
internal sealed class Joint(string name, Shape shape, Vec3 pivot, params Joint[] children)
{
    // Units shine a little by themselves, so that even their shaded sides stand out from the land.
    private const float LeastGlow = 0.24f;

    private readonly Mesh? mesh = shape.TriangleCount > 0
        ? shape.At(-pivot).Map(vertex => vertex with { Glow = MathF.Max(vertex.Glow, LeastGlow) }).ToMesh()
        : null;

    /// <summary>A loop that runs by itself, on top of whatever other clips do to the joint.</summary>
    public Clip? Idle { get; init; }

    /// <summary>A joint with nothing to show.</summary>
    public static Joint Bare(string name, Vec3 pivot, params Joint[] children) =>
        new(name, Shape.Empty, pivot, children);

    /// <summary>A fresh inert tree.</summary>
    public Entity Build(Vec3 parentPivot = default)
    {
        var entity = new Entity(name) { Transform = { LocalPosition = pivot - parentPivot } };
        var holder = Idle == null ? entity : entity.Child(Idle.Name).With(new ClipPlayer { DefaultClip = Idle });
        if (mesh != null)
            holder.Showing(mesh);
        foreach (var child in children)
            child.Build(pivot).Transform.SetParent(holder.Transform, keepWorld: false);
        return entity;
    }
}
