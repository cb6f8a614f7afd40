namespace Sevenspire.Content;

/// <summary>Flat shapes that lie just above the ground.</summary>
internal static class Decals
{
    /// <summary>High enough to clear roads and the bases of plots.</summary>
    public const float Lift = 0.14f;

    private static readonly Mesh square = new Shape(Mesh.Plane.Vertices).Scaled(0.1f).ToMesh();

    /// <summary>A band between two radii over an arc centred on +z, shading from one to the other.</summary>
    public static Shape Arc(float inner, Rgba innerColor, float outer, Rgba outerColor, float degrees = 360)
    {
        const float degreesPerStep = 6;
        return Stencils.Strip((int)MathF.Ceiling(degrees / degreesPerStep), along => (
            Stencils.Point((along - 0.5f) * degrees, inner, innerColor),
            Stencils.Point((along - 0.5f) * degrees, outer, outerColor))).At(0, Lift, 0);
    }

    public static Shape Arc(float inner, float outer, Rgba color, float degrees = 360) =>
        Arc(inner, color, outer, color, degrees);

    /// <summary>Adds a child that shows a picture on the ground.</summary>
    public static Entity Decal(this Entity parent, string name, Material brush, Rgba color, float radius) =>
        parent.Lay(name, square, brush, color, radius, Lift);

    /// <summary>Adds a child that shows a stencil on the ground, beneath any picture.</summary>
    public static Entity Decal(this Entity parent, string name, Mesh stencil, Rgba color, float radius) =>
        parent.Lay(name, stencil, Brushes.Sheer, color, radius, Lift - 0.02f);

    private static Entity Lay(
        this Entity parent, string name, Mesh mesh, Material brush, Rgba color, float radius, float height)
    {
        var material = brush.Clone();
        material.Color = color;
        var decal = parent.Child(name, Vec3.Up * height).Showing(mesh, material);
        decal.Transform.LocalScale = new Vec3(radius * 2, 1, radius * 2);
        return decal;
    }
}
