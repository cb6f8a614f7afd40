using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Sevenspire.Engine;

/// <summary>Consecutive vertices of a patch that lie close together.</summary>
public readonly record struct SceneryCell(int First, int Count, Bounds Bounds);

/// <summary>All the still triangles of one kind in world space, in cells so that some can be left out.</summary>
public sealed record SceneryPatch(Mesh Mesh, SceneryCell[] Cells, Material Material, bool CastsShadow, int Layer);

/// <summary>Merges the meshes that never move into a few patches, and does so again when one comes or goes.</summary>
internal sealed class StillScenery
{
    private const float CellSize = 2;
    private const int CellsInARow = 1 << 15;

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
        var kinds = Renderer.All.OfType<MeshRenderer>().Where(Holds).GroupBy(renderer => (renderer.Material,
            CastsShadow: renderer is { CastsShadow: true, Material.Shading: Shading.Lit }, renderer.Entity.Layer));
        foreach (var kind in kinds)
        {
            var (mesh, cells) = SortIntoCells(Merge(kind));
            Patches.Add(new SceneryPatch(mesh, cells, kind.Key.Material, kind.Key.CastsShadow, kind.Key.Layer));
        }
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

    private static ReadOnlySpan<Vertex> Merge(IEnumerable<MeshRenderer> renderers)
    {
        // A landscape comes as one great mesh that is in its place already.
        if (renderers.ToList() is [{ Transform.DrawnMatrix.IsIdentity: true } only])
            return only.Mesh!.Vertices;
        var merged = new List<Vertex>(renderers.Sum(renderer => renderer.Mesh!.Vertices.Length));
        foreach (var renderer in renderers)
        {
            var (matrix, first) = (renderer.Transform.DrawnMatrix, merged.Count);
            if (!Mat4.Invert(matrix, out var inverse))
                continue;
            merged.AddRange(renderer.Mesh!.Vertices);
            var added = CollectionsMarshal.AsSpan(merged)[first..];
            var normals = Mat4.Transpose(inverse);
            foreach (ref var vertex in added)
            {
                vertex.Position = Vec3.Transform(vertex.Position, matrix);
                vertex.Normal = Vec3.TransformNormal(vertex.Normal, normals).Normalized;
            }
            if (matrix.GetDeterminant() < 0)
                added.Reverse();
        }
        return CollectionsMarshal.AsSpan(merged);
    }

    // Cells run in rows from -z to +z, which is from front to back for the game's cameras.
    private static (Mesh, SceneryCell[]) SortIntoCells(ReadOnlySpan<Vertex> vertices)
    {
        var order = new long[vertices.Length / 3];
        for (var i = 0; i < order.Length; i++)
        {
            var middle = (vertices[3 * i].Position + vertices[3 * i + 1].Position + vertices[3 * i + 2].Position) / 3;
            var cell = (int)MathF.Floor(middle.Z / CellSize) * CellsInARow + (int)MathF.Floor(middle.X / CellSize);
            order[i] = (long)cell << 32 | (uint)i;
        }
        Array.Sort(order);
        var (sorted, cells, first) = (new Vertex[order.Length * 3], new List<SceneryCell>(), 0);
        for (var i = 0; i < order.Length; i++)
        {
            vertices.Slice((int)order[i] * 3, 3).CopyTo(sorted.AsSpan(3 * i));
            if (i + 1 < order.Length && order[i + 1] >> 32 == order[i] >> 32)
                continue;
            var end = 3 * i + 3;
            cells.Add(new SceneryCell(first, end - first, Bounds.Of(sorted.AsSpan(first..end))));
            first = end;
        }
        return (new Mesh(sorted), [.. cells]);
    }
}
