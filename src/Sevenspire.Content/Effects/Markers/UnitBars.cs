namespace Sevenspire.Content;

/// <summary>The hit point and shield bars that float over a unit. They lie facing up; the rules turn them.</summary>
public static class UnitBars
{
    private const float Gap = 0.35f;
    private const float Thickness = 0.17f;
    private const float Edge = 0.055f;

    private static readonly Mesh hitPoints = Strip(Rgba.Hex(0x4FD83E), Thickness);
    private static readonly Mesh shield = Strip(Rgba.Hex(0x38B6FF), Thickness * 0.85f);
    private static readonly Dictionary<float, Mesh> backings = [];

    /// <summary>Hangs the bars over a unit of some height, and tells its attributes of them.</summary>
    public static void Attach(Entity unit, UnitAttribute attributes, float height, float width)
    {
        var middle = Vec3.Up * (height + Gap);
        attributes.overlayBase = Add(unit, "BarBacking", Backing(width), middle, 1);
        attributes.overlayHP = Add(unit, "HPBar", hitPoints, middle + Vec3.Up * 0.02f, width);
        attributes.overlayShield = Add(unit, "ShieldBar", shield, middle + new Vec3(0, 0.02f, Thickness + Edge), width);
    }

    private static Transform Add(Entity unit, string name, Mesh mesh, Vec3 position, float width)
    {
        var bar = unit.Child(name, position)
            .With(new MeshRenderer { Mesh = mesh, Material = Brushes.Bright, Enabled = false });
        (bar.Layer, bar.Transform.LocalScale) = (LayerManager.LayerOverlay(), new Vec3(width, 1, 1));
        return bar.Transform;
    }

    private static Mesh Backing(float width) => backings.TryGetValue(width, out var known)
        ? known
        : backings[width] = (Rectangle(Tints.Char, width + 2 * Edge, Thickness + 2 * Edge)
            + Rectangle(Rgba.Hex(0xA3261E), width, Thickness).At(0, 0.01f, 0)).ToMesh();

    /// <summary>One unit long, with a lighter upper half.</summary>
    private static Mesh Strip(Rgba color, float thickness) => (
        Rectangle(color, 1, thickness / 2).At(0, 0, -thickness / 4)
        + Rectangle(Blend.Linear(color, Rgba.White, 0.3f), 1, thickness / 2).At(0, 0, thickness / 4)).ToMesh();

    private static Shape Rectangle(Rgba color, float width, float depth) => new Shape(Mesh.Plane.Vertices)
        .Scaled(width / 10, 1, depth / 10).Map(vertex => vertex with { Color = color });
}
