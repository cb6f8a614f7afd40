/*
 * Bakes props and loose triangles into one vertex heap per Stratum, and keeps a grid of the shade
 * that props cast on the ground. Place copies a prop's mesh into world space, darkens the grid and
 * lets the prop dress a live anchor; Add takes single triangles. ShadeAt knows only the props
 * placed before it is called, so they must go in ahead of any ground coloured by it. Finish comes
 * last and hangs a renderer under Root for each heap in use.
 */
namespace Sevenspire.Content;

/// <summary>Collects everything that stands still into a few large meshes.</summary>
internal sealed class Diorama(string name)
{
    private const float ShadeCell = 1;

    /// <summary>
    /// Indexed by the value of Stratum, so a new stratum needs a heap here as well.
    /// </summary>
    private readonly VertexHeap[] strata = [new(), new(), new()];
    /// <summary>
    /// Shade at the corners of a grid. A missing corner counts as unshaded.
    /// </summary>
    private readonly Dictionary<(int X, int Z), float> shade = [];

    /// <summary>Only what stands casts a shadow, and only liquid moves.</summary>
    public enum Stratum { Standing, Floor, Liquid }

    public Entity Root { get; } = new(name);

    public void Place(Prop prop, Vec3 position, float yaw = 0, float scale = 1, Rgba? tint = null)
    {
        var (rotation, tone) = (Quat.Euler(0, yaw, 0), tint ?? Rgba.White);
        var vertices = strata[(int)(prop.CastsShadow ? Stratum.Standing : Stratum.Floor)];
        foreach (var vertex in prop.Mesh.Vertices)
        {
            vertices.Add(new Vertex(position + rotation * (vertex.Position * scale), rotation * vertex.Normal,
                vertex.Color * tone, Glow: vertex.Glow));
        }
        if (prop.CastsShadow)
            Darken(position.XZ, prop.Radius * scale);
        // The anchor gets the same position, turn and scale as the baked vertices, so Dress can
        // use the coordinates of the prop's own mesh.
        if (prop.Dress is { } dress)
        {
            var anchor = Root.Child("Prop", position);
            (anchor.Transform.LocalRotation, anchor.Transform.LocalScale) = (rotation, new Vec3(scale));
            dress(anchor);
        }
    }

    /// <summary>Adds one flat-shaded triangle, clockwise from its front.</summary>
    public void Add(Stratum stratum, Vertex a, Vertex b, Vertex c)
    {
        var normal = Vec3.Cross(b.Position - a.Position, c.Position - a.Position).Normalized;
        a.Normal = b.Normal = c.Normal = normal;
        // A triangle without area has no normal and is left out.
        if (normal != Vec3.Zero)
            strata[(int)stratum].Add(a, b, c);
    }

    /// <summary>How much of the sky the props placed so far hide from a spot of ground, from 0 to 1.</summary>
    public float ShadeAt(Vec2 point)
    {
        var cell = point / ShadeCell;
        // Floor, not a cast, so that -0.5 falls in cell -1 and the weights stay between 0 and 1 on
        // negative ground too.
        var (x, z) = ((int)MathF.Floor(cell.X), (int)MathF.Floor(cell.Y));
        return Scalar.Clamp01(Blend.Linear(Row(z), Row(z + 1), cell.Y - z));

        float Row(int row) =>
            Blend.Linear(shade.GetValueOrDefault((x, row)), shade.GetValueOrDefault((x + 1, row)), cell.X - x);
    }

    public Entity Finish(Material? liquid = null)
    {
        foreach (var stratum in Enum.GetValues<Stratum>().Where(stratum => strata[(int)stratum].Count > 0))
        {
            Root.Child(stratum.ToString()).Add(new MeshRenderer
            {
                Mesh = new Mesh(strata[(int)stratum].ToArray()),
                Material = (stratum == Stratum.Liquid ? liquid : null) ?? Material.Default,
                CastsShadow = stratum == Stratum.Standing,
                IsStill = true,
            });
        }
        return Root;
    }

    private void Darken(Vec2 center, float radius)
    {
        // A prop of radius 1 gives its full 0.75 up to 0.5 from its centre and fades to nothing at
        // 2.3. Smaller props are fainter, and overlapping ones add up until ShadeAt clamps them.
        var (reach, depth) = (radius + 1.3f, MathF.Min(radius, 0.75f));
        // The cast rounds toward zero. On positive ground that may start one corner too early,
        // which adds nothing because the blend is zero beyond reach.
        for (var x = (int)((center.X - reach) / ShadeCell); x * ShadeCell <= center.X + reach; x++)
        {
            for (var z = (int)((center.Y - reach) / ShadeCell); z * ShadeCell <= center.Y + reach; z++)
            {
                var distance = Vec2.Distance(center, new Vec2(x, z) * ShadeCell);
                shade[(x, z)] = shade.GetValueOrDefault((x, z)) + depth * Blend.Smooth(reach, radius / 2, distance);
            }
        }
    }
}
