namespace Sevenspire.Content;

/// <summary>A piece of scenery, standing on y = 0 with its front to +z, ready to be stamped into a diorama.</summary>
internal sealed class Prop
{
    private const float FacingTheGround = -0.75f;
    private const float LowestShadow = 0.55f;

    public Prop(Shape shape, float radius)
    {
        Mesh = shape.Without((center, normal) => normal.Y < FacingTheGround || center.Y < -0.9f).ToMesh();
        (Radius, Height) = (radius, Mesh.Vertices.Max(vertex => vertex.Position.Y));
    }

    public Mesh Mesh { get; }

    /// <summary>The room that it needs on the ground.</summary>
    public float Radius { get; }

    public float Height { get; }

    public bool CastsShadow => Height > LowestShadow;

    /// <summary>Hangs what moves (smoke, flames, sails) on an entity that stands where the prop does.</summary>
    public Action<Entity>? Dress { get; init; }

    /// <summary>Several props of one kind, each made with its own dice.</summary>
    public static Prop[] Kind(float radius, Func<Dice, Shape> make, int count = 3) =>
        [.. Enumerable.Range(1, count).Select(seed => new Prop(make(new Dice(seed)), radius))];
}
