using System.Runtime.CompilerServices;

namespace Sevenspire.Engine;

/// <summary>The merged still triangles of one material in one square of the world, inside a bounding ball.</summary>
public sealed record SceneryPatch(Mesh Mesh, Material Material, bool CastsShadow, int Layer, Vec3 Center, float Radius);

/// <summary>Merges the meshes that never move into a few patches, and does so again when one comes or goes.</summary>
internal sealed class StillScenery
{
    private const float PatchSize = 24;

    private (int Count, long Sum) mergedFrom;

    public List<SceneryPatch> Patches { get; } = [];

    public int Version { get; private set; }

    public static bool Holds(MeshRenderer renderer) =>
        renderer is { IsStill: true, Mesh: not null, Material.IsSolid: true };

    public void Refresh()
    {
        var present = Fingerprint();
        if (present == mergedFrom)
            return;
        mergedFrom = present;
        Version++;
        Patches.Clear();
        var heaps = new Dictionary<Heap, List<Vertex>>();
        foreach (var renderer in Renderer.All.OfType<MeshRenderer>().Where(Holds))
            Spread(renderer, heaps);
        Patches.AddRange(heaps.Select(heap => ToPatch(heap.Key, heap.Value)));
    }

    // The renderers are listed in no fixed order, so the fingerprint must not depend on it.
    private static (int Count, long Sum) Fingerprint()
    {
        var (count, sum) = (0, 0L);
        for (var i = 0; i < Renderer.All.Count; i++)
        {
            if (Renderer.All[i] is not MeshRenderer renderer || !Holds(renderer))
                continue;
            count++;
            sum += HashCode.Combine(RuntimeHelpers.GetHashCode(renderer), renderer.Mesh, renderer.Material);
        }
        return (count, sum);
    }

    private static void Spread(MeshRenderer renderer, Dictionary<Heap, List<Vertex>> heaps)
    {
        var matrix = renderer.Transform.DrawnMatrix;
        if (!Mat4.Invert(matrix, out var inverse))
            return;
        var (normals, isMirrored) = (Mat4.Transpose(inverse), matrix.GetDeterminant() < 0);
        var castsShadow = renderer is { CastsShadow: true, Material.Shading: Shading.Lit };
        var vertices = renderer.Mesh!.Vertices;
        var (square, heap) = (new Vec2(float.NaN), new List<Vertex>());
        for (var i = 0; i + 2 < vertices.Length; i += 3)
        {
            var first = Place(vertices[i]);
            var lyingIn = Vec2.Round(first.Position.XZ / PatchSize);
            if (lyingIn != square)
            {
                square = lyingIn;
                var key = new Heap(renderer.Material, castsShadow, renderer.Entity.Layer, (int)square.X, (int)square.Y);
                heap = heaps.GetValueOrDefault(key) ?? (heaps[key] = []);
            }
            heap.Add(first);
            heap.Add(Place(vertices[isMirrored ? i + 2 : i + 1]));
            heap.Add(Place(vertices[isMirrored ? i + 1 : i + 2]));
        }

        Vertex Place(in Vertex vertex) => vertex with
        {
            Position = Vec3.Transform(vertex.Position, matrix),
            Normal = Vec3.TransformNormal(vertex.Normal, normals).Normalized,
        };
    }

    private static SceneryPatch ToPatch(Heap heap, List<Vertex> vertices)
    {
        var (low, high) = (vertices[0].Position, vertices[0].Position);
        foreach (var vertex in vertices)
            (low, high) = (Vec3.Min(low, vertex.Position), Vec3.Max(high, vertex.Position));
        return new SceneryPatch(new Mesh([.. vertices]), heap.Material, heap.CastsShadow, heap.Layer,
            (low + high) / 2, Vec3.Distance(low, high) / 2);
    }

    private readonly record struct Heap(Material Material, bool CastsShadow, int Layer, int Column, int Row);
}
