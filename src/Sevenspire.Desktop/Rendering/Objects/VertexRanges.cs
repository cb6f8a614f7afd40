/*
 * Collects the visible cells of a patch as parallel lists of first vertices and counts, ready for
 * one draw call. Each Choose replaces the previous selection, so spans taken from Firsts and
 * Counts must be used before the next one.
 */
using System.Runtime.InteropServices;

namespace Sevenspire.Desktop;

/// <summary>The cells of a patch of scenery that one call draws.</summary>
internal sealed class VertexRanges
{
    private readonly List<int> firsts = [];
    private readonly List<uint> counts = [];

    public ReadOnlySpan<int> Firsts => CollectionsMarshal.AsSpan(firsts);

    public ReadOnlySpan<uint> Counts => CollectionsMarshal.AsSpan(counts);

    public int Vertices { get; private set; }

    /// <summary>Takes the cells that a lens sees.</summary>
    public void Choose(SceneryPatch patch, in Lens lens)
    {
        firsts.Clear();
        counts.Clear();
        Vertices = 0;
        foreach (var (first, count, bounds) in patch.Cells)
        {
            if (!lens.Sees(bounds.Center, bounds.Radius))
                continue;
            Vertices += count;
            // Adjoining cells merge: (0, 36), (36, 36) and (108, 36) become firsts 0, 108 and
            // counts 72, 36.
            if (firsts.Count > 0 && firsts[^1] + counts[^1] == first)
            {
                counts[^1] += (uint)count;
                continue;
            }
            firsts.Add(first);
            counts.Add((uint)count);
        }
    }
}
