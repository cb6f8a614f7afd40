namespace Sevenspire.Content;

/// <summary>
/// The pieces that models are built from. Each stands on y = 0 about the y axis, unless it says otherwise.
/// </summary>
public static class Solids
{
    /// <summary>One flat, convex face; its corners run clockwise as seen from the front.</summary>
    public static Shape Face(Rgba color, params Vec3[] corners)
    {
        var triangles = new List<Vertex>();
        AddFace(triangles, color, corners);
        return new Shape(triangles);
    }

    /// <summary>
    /// A closed skin over rings of equally many points, from the bottom up, each clockwise from above.
    /// </summary>
    public static Shape Loft(Rgba color, params Vec3[][] rings)
    {
        var triangles = new List<Vertex>();
        AddFace(triangles, color, [rings[0][0], .. rings[0].Skip(1).Reverse()]);
        foreach (var (lower, upper) in rings.Zip(rings.Skip(1)))
        {
            for (int i = 0, next = 1; i < lower.Length; i++, next = (i + 1) % lower.Length)
                AddFace(triangles, color, [lower[i], lower[next], upper[next], upper[i]]);
        }
        AddFace(triangles, color, rings[^1]);
        return new Shape(triangles);
    }

    /// <summary>A profile, from the bottom up, turned about the y axis. A flat side faces +z.</summary>
    public static Shape Lathe(Rgba color, int sides, params (float Radius, float Y)[] profile) => Loft(color,
    [
        .. profile.Select(ring => Enumerable.Range(0, sides)
            .Select(i => (i + 0.5f) * 360 / sides)
            .Select(angle => new Vec3(Scalar.Sin(angle) * ring.Radius, ring.Y, Scalar.Cos(angle) * ring.Radius))
            .ToArray()),
    ]);

    public static Shape Cylinder(Rgba color, float radius, float height, int sides = 8) =>
        Lathe(color, sides, (radius, 0), (radius, height));

    public static Shape Cone(Rgba color, float radius, float height, int sides = 8) =>
        Lathe(color, sides, (radius, 0), (0, height));

    /// <summary>A box whose top is <paramref name="taper"/> times the size of its bottom.</summary>
    public static Shape Box(Rgba color, float width, float height, float depth, float taper = 1) =>
        Loft(color, Outline(width, depth, 0, 0), Outline(width * taper, depth * taper, height, 0));

    /// <summary>A box with its upright and top edges cut off.</summary>
    public static Shape Bevelled(Rgba color, float width, float height, float depth, float bevel) => Loft(color,
        Outline(width, depth, 0, bevel),
        Outline(width, depth, height - bevel, bevel),
        Outline(width - 2 * bevel, depth - 2 * bevel, height, bevel / 2));

    /// <summary>A gabled roof whose ridge runs along z.</summary>
    public static Shape Roof(Rgba color, float width, float height, float depth) =>
        Loft(color, Outline(width, depth, 0, 0), Outline(0, depth, height, 0));

    /// <summary>A faceted ball about the origin.</summary>
    public static Shape Ball(Rgba color, float radius, int sides = 7, int bands = 4) => Lathe(color, sides,
    [
        .. Enumerable.Range(0, bands + 1).Select(band => 180f * band / bands)
            .Select(angle => (angle is 0 or 180 ? 0 : Scalar.Sin(angle) * radius, -Scalar.Cos(angle) * radius)),
    ]);

    /// <summary>A tapering rod between two points: a limb, a horn, a branch, a beam.</summary>
    public static Shape Rod(Rgba color, Vec3 from, Vec3 to, float startRadius, float endRadius, int sides = 5) =>
        Lathe(color, sides, (startRadius, 0), (endRadius, Vec3.Distance(from, to)))
            .Turned(Quat.Look(to - from) * Quat.Euler(90, 0, 0))
            .At(from);

    /// <summary>A bent rod through points, each with its own radius: a tail, a tusk, a pipe.</summary>
    public static Shape Tube(Rgba color, int sides, params (Vec3 Center, float Radius)[] path)
    {
        var rings = new Vec3[path.Length][];
        var across = Quat.Look(path[1].Center - path[0].Center) * Vec3.Up;
        for (var i = 0; i < path.Length; i++)
        {
            var (center, radius) = path[i];
            var along = (path[Math.Min(i + 1, path.Length - 1)].Center - path[Math.Max(i - 1, 0)].Center).Normalized;
            var side = Vec3.Cross(along, across).Normalized;
            across = Vec3.Cross(side, along);
            rings[i] = [.. Enumerable.Range(0, sides).Select(corner => 360f * corner / sides)
                .Select(angle => center + (across * Scalar.Cos(angle) + side * Scalar.Sin(angle)) * radius)];
        }
        return Loft(color, rings);
    }

    /// <summary>An outline in x and y, all in sight of its first corner, given a thickness about z = 0.</summary>
    public static Shape Slab(Rgba color, float thickness, params Vec2[] outline)
    {
        var isClockwise = outline.Zip([.. outline[1..], outline[0]], (a, b) => a.X * b.Y - a.Y * b.X).Sum() < 0;
        var back = isClockwise ? thickness / 2 : -thickness / 2;
        return Loft(color,
            [.. outline.Select(point => new Vec3(point, back))], [.. outline.Select(point => new Vec3(point, -back))]);
    }

    private static Vec3[] Outline(float width, float depth, float y, float cut)
    {
        var (x, z) = (width / 2, depth / 2);
        return cut == 0
            ? [new(x, y, z), new(x, y, -z), new(-x, y, -z), new(-x, y, z)]
            :
            [
                new(x - cut, y, z), new(x, y, z - cut), new(x, y, cut - z), new(x - cut, y, -z),
                new(cut - x, y, -z), new(-x, y, cut - z), new(-x, y, z - cut), new(cut - x, y, z),
            ];
    }

    private static void AddFace(List<Vertex> triangles, Rgba color, Vec3[] corners)
    {
        for (var i = 2; i < corners.Length; i++)
        {
            var (a, b, c) = (corners[0], corners[i - 1], corners[i]);
            if (Vec3.Cross(b - a, c - a).LengthSquared() > 1e-14f)
                triangles.AddRange(new Vertex(a, default, color), new(b, default, color), new(c, default, color));
        }
    }
}
