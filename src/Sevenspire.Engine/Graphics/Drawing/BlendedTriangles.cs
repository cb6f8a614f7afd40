using System.Runtime.InteropServices;

namespace Sevenspire.Engine;

/// <summary>
/// A corner of a see-through triangle. Its colour is premultiplied, and its alpha is how much it hides of what lies
/// behind: 0 for additive light, so that both shadings are drawn in one way.
/// </summary>
public readonly record struct BlendedVertex(Vec3 Position, Vec2 Uv, Rgba Color);

/// <summary>Consecutive vertices that share a texture.</summary>
public readonly record struct BlendedRun(Texture? Texture, int First, int Count);

/// <summary>The see-through things of a view as world-space triangles, from the farthest to the nearest.</summary>
public sealed partial class BlendedTriangles
{
    // Room for the see-through things of the busiest battle, taken once, so that the lists do not grow while the
    // smoke and sparks of a big wave pile up.
    private const int BusyCorners = 1 << 15, BusyThings = 256;

    private readonly List<BlendedVertex> unsorted = new(BusyCorners);
    private readonly List<(float Distance, BlendedRun Run)> things = new(BusyThings);
    private readonly List<BlendedVertex> vertices = new(BusyCorners);
    private readonly List<BlendedRun> runs = new(BusyThings);
    private Lens lens;
    private int thingStart;

    public ReadOnlySpan<BlendedVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<BlendedRun> Runs => CollectionsMarshal.AsSpan(runs);

    internal void Begin(Lens seenThrough)
    {
        (lens, thingStart) = (seenThrough, 0);
        unsorted.Clear();
        things.Clear();
    }

    internal void AddMesh(Mesh mesh, Material material, in Mat4 matrix, Rgba tint)
    {
        if (material.Color.A * tint.A <= 0)
            return;
        foreach (var vertex in mesh.Vertices)
            unsorted.Add(Corner(Vec3.Transform(vertex.Position, matrix), vertex.Uv, vertex.Color * tint, material));
        EndThing(matrix.Translation, material);
    }

    internal void End()
    {
        vertices.Clear();
        runs.Clear();
        // Every corner gathered is drawn, so the sorted copy takes the room that gathering has already grown to.
        if (vertices.Capacity < unsorted.Capacity)
            vertices.Capacity = unsorted.Capacity;
        things.Sort(static (a, b) => (b.Distance, a.Run.First).CompareTo((a.Distance, b.Run.First)));
        foreach (var (_, thing) in things)
        {
            if (runs.Count > 0 && runs[^1].Texture == thing.Texture)
                runs[^1] = runs[^1] with { Count = runs[^1].Count + thing.Count };
            else
                runs.Add(thing with { First = vertices.Count });
            vertices.AddRange(CollectionsMarshal.AsSpan(unsorted).Slice(thing.First, thing.Count));
        }
    }

    private static BlendedVertex Corner(Vec3 position, Vec2 uv, Rgba color, Material material)
    {
        color *= material.Color;
        var alpha = Scalar.Clamp01(color.A);
        return new BlendedVertex(position, uv * material.TextureScale + material.TextureOffset,
            color.Shaded(alpha) with { A = material.Shading == Shading.Additive ? 0 : alpha });
    }

    private void AddQuad(in BlendedVertex a, in BlendedVertex b, in BlendedVertex c, in BlendedVertex d) =>
        unsorted.AddRange(a, b, c, a, c, d);

    private void EndThing(Vec3 position, Material material)
    {
        var run = new BlendedRun(material.Texture, thingStart, unsorted.Count - thingStart);
        if (run.Count > 0)
            things.Add((Vec3.Dot(position - lens.Position, lens.Forward), run));
        thingStart = unsorted.Count;
    }
}
