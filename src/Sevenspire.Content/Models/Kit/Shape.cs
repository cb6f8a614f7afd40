namespace Sevenspire.Content;

/// <summary>
/// A flat-shaded, vertex-coloured model in the making. Shapes are values: each operation returns a new one, and
/// <c>+</c> joins two.
/// </summary>
public sealed class Shape
{
    private readonly Vertex[] vertices;

    /// <summary>Takes triangles, clockwise from their front; <see cref="ToMesh"/> works out their normals.</summary>
    public Shape(IEnumerable<Vertex> triangles) => vertices = [.. triangles];

    private Shape(Vertex[] owned) => vertices = owned;

    public static Shape Empty { get; } = new([]);

    public int TriangleCount => vertices.Length / 3;

    public static Shape operator +(Shape a, Shape b) => Join(a, b);

    public static Shape Join(params IEnumerable<Shape> shapes)
    {
        var parts = shapes.ToList();
        var (all, first) = (new Vertex[parts.Sum(part => part.vertices.Length)], 0);
        foreach (var part in parts)
        {
            part.vertices.CopyTo(all, first);
            first += part.vertices.Length;
        }
        return new Shape(all);
    }

    public Shape At(float x, float y, float z) => At(new Vec3(x, y, z));

    public Shape At(Vec3 offset) => Warped(point => point + offset);

    /// <summary>Turns about the origin.</summary>
    public Shape Turned(float pitch, float yaw, float roll) => Turned(Quat.Euler(pitch, yaw, roll));

    public Shape Turned(Quat rotation) => Warped(point => rotation * point);

    public Shape Scaled(float factor) => Warped(point => point * factor);

    public Shape Scaled(float x, float y, float z)
    {
        var scaled = Warped(point => point * new Vec3(x, y, z));
        return x * y * z < 0 ? scaled.InsideOut() : scaled;
    }

    /// <summary>The shape and its reflection across x = 0.</summary>
    public Shape Mirrored() => this + Scaled(-1, 1, 1);

    /// <summary>Copies spaced evenly round the y axis.</summary>
    public Shape Around(int count) => Join(Enumerable.Range(0, count).Select(i => Turned(0, 360f * i / count, 0)));

    /// <summary>Seen from behind as well, as cloth and wings are.</summary>
    public Shape TwoSided() => this + InsideOut();

    public Shape Warped(Func<Vec3, Vec3> move) => Map(vertex => vertex with { Position = move(vertex.Position) });

    /// <summary>Nudges every corner by up to <paramref name="amount"/>; corners that met still meet.</summary>
    public Shape Rough(float amount, int seed = 0) => Warped(point => point + DiceAt(point, seed).Direction() * amount);

    /// <summary>Makes each face a little lighter or darker than its neighbours.</summary>
    public Shape Mottled(float amount, int seed = 0) =>
        Painted((center, _, color) => color.Shaded(1 + DiceAt(center, seed).Range(-amount, amount)));

    /// <summary>Recolours each face from its centre, normal and present colour.</summary>
    public Shape Painted(Func<Vec3, Vec3, Rgba, Rgba> paint)
    {
        var painted = (Vertex[])vertices.Clone();
        for (var i = 0; i < painted.Length; i += 3)
        {
            var center = (painted[i].Position + painted[i + 1].Position + painted[i + 2].Position) / 3;
            painted[i].Color = painted[i + 1].Color = painted[i + 2].Color =
                paint(center, NormalOf(i), painted[i].Color);
        }
        return new Shape(painted);
    }

    /// <summary>Lets the shape shine by itself, whatever the light.</summary>
    public Shape Glowing(float glow = 1) => Map(vertex => vertex with { Glow = glow });

    public Shape Map(Func<Vertex, Vertex> change) => new(Array.ConvertAll(vertices, change.Invoke));

    /// <summary>Leaves out the faces whose centre and normal pass a test, such as those that nobody can see.</summary>
    public Shape Without(Func<Vec3, Vec3, bool> isHidden)
    {
        var kept = new List<Vertex>(vertices.Length);
        for (var i = 0; i < vertices.Length; i += 3)
        {
            var center = (vertices[i].Position + vertices[i + 1].Position + vertices[i + 2].Position) / 3;
            if (!isHidden(center, NormalOf(i)))
                kept.AddRange(vertices.AsSpan(i, 3));
        }
        return new Shape(kept.ToArray());
    }

    public Mesh ToMesh()
    {
        var finished = (Vertex[])vertices.Clone();
        for (var i = 0; i < finished.Length; i += 3)
            finished[i].Normal = finished[i + 1].Normal = finished[i + 2].Normal = NormalOf(i);
        return new Mesh(finished);
    }

    private static Dice DiceAt(Vec3 point, int seed)
    {
        var cell = Vec3.Round(point * 97);
        return new Dice((int)cell.X * 73856093 ^ (int)cell.Y * 19349663 ^ (int)cell.Z * 83492791 ^ seed * 7919);
    }

    private Vec3 NormalOf(int first) => Vec3.Cross(
        (vertices[first + 1].Position - vertices[first].Position).Normalized,
        (vertices[first + 2].Position - vertices[first].Position).Normalized).Normalized;

    private Shape InsideOut() => new(Enumerable.Reverse(vertices));
}
