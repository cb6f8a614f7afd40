using System.Runtime.InteropServices;

namespace Sevenspire.Engine;

/// <summary>One placing of a mesh.</summary>
public readonly record struct Instance(Mat4 Matrix, Rgba Color);

/// <summary>A solid material apart from its colour, so that tinted copies of a mesh are still drawn together.</summary>
public readonly record struct Finish(bool IsLit, float Ripple, Texture? Texture, Vec2 TextureOffset, Vec2 TextureScale)
{
    public static Finish Of(Material material) => new(material.Shading == Shading.Lit, material.Ripple,
        material.Texture, material.TextureOffset, material.TextureScale);
}

/// <summary>What the instances of a batch have in common. A mirrored one winds its triangles the other way.</summary>
public readonly record struct BatchKind(Mesh Mesh, Finish Finish, bool CastsShadow, bool IsMirrored);

/// <summary>The opaque meshes of a view that may move, sorted into batches that take one draw call each.</summary>
public sealed class SolidBatches
{
    // In the order of their first instance. An ordered dictionary would box its key at every lookup for as long as
    // the JIT runs it unoptimised, which is the first seconds of play or longer on a busy machine.
    private readonly List<(BatchKind Kind, List<Instance> Instances)> batches = [];
    private readonly Dictionary<BatchKind, int> batchIndex = [];

    // A kind keeps its list while it is drawn frame after frame, so that each list grows only as far as its own kind
    // needs; a list that passed from kind to kind would grow again and again.
    private readonly Dictionary<BatchKind, List<Instance>> listsByKind = [];
    private readonly Stack<List<Instance>> spareLists = new();

    public int Count => batches.Count;

    public BatchKind KindAt(int index) => batches[index].Kind;

    public ReadOnlySpan<Instance> InstancesAt(int index) => CollectionsMarshal.AsSpan(batches[index].Instances);

    internal void Clear()
    {
        foreach (var (kind, instances) in listsByKind)
        {
            if (instances.Count > 0)
                instances.Clear();
            else if (listsByKind.Remove(kind))
                spareLists.Push(instances);
        }
        batches.Clear();
        batchIndex.Clear();
    }

    internal void Add(Mesh mesh, Material material, in Instance instance, bool castsShadow)
    {
        var kind = new BatchKind(mesh, Finish.Of(material), castsShadow, instance.Matrix.GetDeterminant() < 0);
        if (!batchIndex.TryGetValue(kind, out var index))
        {
            batchIndex[kind] = index = batches.Count;
            batches.Add((kind, listsByKind.TryGetValue(kind, out var own) ? own : NewList(kind)));
        }
        batches[index].Instances.Add(instance);
    }

    private List<Instance> NewList(BatchKind kind) =>
        listsByKind[kind] = spareLists.TryPop(out var spare) ? spare : [];
}
