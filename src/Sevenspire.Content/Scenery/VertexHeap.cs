namespace Sevenspire.Content;

/// <summary>Collects very many vertices in small blocks, without the copies and rubbish of a growing list.</summary>
internal sealed class VertexHeap
{
    private const int BlockSize = 1024;

    private readonly List<Vertex[]> blocks = [];

    public int Count { get; private set; }

    public void Add(params ReadOnlySpan<Vertex> vertices)
    {
        foreach (ref readonly var vertex in vertices)
        {
            if (Count % BlockSize == 0)
                blocks.Add(new Vertex[BlockSize]);
            blocks[^1][Count++ % BlockSize] = vertex;
        }
    }

    public Vertex[] ToArray()
    {
        var all = new Vertex[Count];
        for (var first = 0; first < Count; first += BlockSize)
            blocks[first / BlockSize].AsSpan(0, Math.Min(BlockSize, Count - first)).CopyTo(all.AsSpan(first));
        return all;
    }
}
