/*
 * Flattens an entity tree into one list of world-space triangles and paints it at whatever size is
 * asked for. The triangles are gathered at the first Paint and then kept, so later paints, at
 * other sizes too, show the subject as it stood then. Each Paint draws them with a new Rasteriser,
 * adds the outline if there is one, and lays the background behind.
 */
namespace Sevenspire.Content;

/// <summary>Pictures of entity trees, drawn without a window. They show the solid meshes, in their poses.</summary>
public static class Portraits
{
    public static Texture Of(Entity subject, PortraitView view) => Of(() => subject, view);

    /// <summary>A portrait whose subject is not even made until the picture is first painted.</summary>
    public static Texture Of(Func<Entity> subject, PortraitView view, string name = "") =>
        new Portrait(subject, view) { Name = name };

    private sealed class Portrait(Func<Entity> subject, PortraitView view) : Texture
    {
        private readonly Lazy<Vertex[]> triangles = new(() => TrianglesOf(subject()));

        public override Vec2 Size => view.Size;

        public override byte[] Paint(int width, int height)
        {
            var picture = new Rasteriser(triangles.Value, view).Draw(width, height);
            // The outline is in interface units, so it is scaled to pixels: 2 units in a view 96
            // high become 4 pixels in a picture 192 high.
            if (view.Outline > 0)
                picture.Outline(view.Outline * height / view.Size.Y);
            return picture.ToBytes(view.Background);
        }
    }

    private static Vertex[] TrianglesOf(Entity subject)
    {
        var triangles = new List<Vertex>();
        Collect(subject, triangles);
        return [.. triangles];
    }

    private static void Collect(Entity entity, List<Vertex> triangles)
    {
        // An inactive entity hides its whole subtree, whereas one that only fails the renderer
        // test below still has its children drawn.
        if (!entity.ActiveSelf)
            return;
        if (entity.Get<MeshRenderer>() is
            { Enabled: true, Mesh: { } mesh, Material: { Shading: Shading.Lit or Shading.Unlit } material })
        {
            var matrix = entity.Transform.DrawnMatrix;
            triangles.AddRange(mesh.Vertices.Select(vertex => new Vertex(
                Vec3.Transform(vertex.Position, matrix),
                Vec3.TransformNormal(vertex.Normal, matrix).Normalized,
                vertex.Color * material.Color,
                Glow: material.Shading == Shading.Unlit ? 1 : vertex.Glow)));
        }
        foreach (var child in entity.Transform.Children)
            Collect(child.Entity, triangles);
    }
}
