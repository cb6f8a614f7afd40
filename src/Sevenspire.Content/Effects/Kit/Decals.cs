namespace Sevenspire.Content;

/// <summary>Flat shapes that lie just above the ground.</summary>
internal static class Decals
{
    /// <summary>High enough to clear roads and the bases of plots.</summary>
    public const float Lift = 0.14f;

    /// <summary>A square of side 2 that shows its whole texture.</summary>
    public static Mesh Square { get; } =
        new Shape(Mesh.Plane.Vertices).Scaled(0.2f).At(0, Lift, 0).ToMesh();

    /// <summary>A band between two radii over an arc centred on +z, shading from one to the other.</summary>
    public static Shape Arc(float inner, Rgba innerColor, float outer, Rgba outerColor, float degrees = 360)
    {
        const float degreesPerStep = 6;
        var steps = (int)MathF.Ceiling(degrees / degreesPerStep);
        return new Shape(Enumerable.Range(0, steps).SelectMany(step => new[]
        {
            At(step, false), At(step, true), At(step + 1, true),
            At(step, false), At(step + 1, true), At(step + 1, false),
        }));

        Vertex At(int step, bool isOuter)
        {
            var way = Quat.Euler(0, degrees * step / steps - degrees / 2, 0) * Vec3.Forward;
            var (radius, color) = isOuter ? (outer, outerColor) : (inner, innerColor);
            return new Vertex(way * radius + Vec3.Up * Lift, Vec3.Up, color);
        }
    }

    public static Shape Arc(float inner, float outer, Rgba color, float degrees = 360) =>
        Arc(inner, color, outer, color, degrees);

    /// <summary>Adds a child that shows a picture on the ground.</summary>
    public static Entity Decal(
        this Entity parent, string name, Material brush, Rgba color, float radius, float above = 0)
    {
        var material = brush.Clone();
        material.Color = color;
        var decal = parent.Child(name, Vec3.Up * above).Showing(Square, material);
        decal.Transform.LocalScale = new Vec3(radius, 1, radius);
        return decal;
    }
}
