namespace Sevenspire.Engine;

/// <summary>A corner of a triangle. <c>Glow</c> (0 to 1) is how far a lit surface shines by itself.</summary>
public record struct Vertex(Vec3 Position, Vec3 Normal, Rgba Color, Vec2 Uv = default, float Glow = 0);

/// <summary>
/// Triangles, three vertices each, that never change. A triangle (a, b, c) faces along (b - a) × (c - a), which is
/// clockwise seen from its front. Texture coordinates count from the picture's bottom left.
/// </summary>
public sealed class Mesh(Vertex[] vertices) : Asset
{
    /// <summary>10 × 10, facing up.</summary>
    public static Mesh Plane { get; } = Rectangle(Vec3.Right * 5, Vec3.Forward * 5);

    /// <summary>1 × 1, facing -z.</summary>
    public static Mesh Quad { get; } = Rectangle(Vec3.Right / 2, Vec3.Up / 2);

    /// <summary>A coarse ball, 1 across.</summary>
    public static Mesh Ball { get; } = Globe(bands: 4);

    public Vertex[] Vertices { get; } = vertices;

    public Bounds Bounds { get; } = Bounds.Of(vertices);

    /// <summary>The two triangles of a unit square.</summary>
    private static Vec2[] Corners => [new(0, 0), new(0, 1), new(1, 1), new(0, 0), new(1, 1), new(1, 0)];

    private static Mesh Globe(int bands) => new(
    [
        .. from band in Enumerable.Range(0, bands)
           from sector in Enumerable.Range(0, bands * 2)
           from corner in Corners
           let degrees = (corner + new Vec2(sector, band)) * (180f / bands)
           let normal = Quat.Euler(90 - degrees.Y, -degrees.X, 0) * Vec3.Forward
           select new Vertex(normal / 2, normal, Rgba.White),
    ]);

    private static Mesh Rectangle(Vec3 right, Vec3 up)
    {
        var normal = Vec3.Cross(up, right).Normalized;
        return new Mesh([.. Corners.Select(uv =>
            new Vertex(right * (uv.X * 2 - 1) + up * (uv.Y * 2 - 1), normal, Rgba.White, uv))]);
    }
}
