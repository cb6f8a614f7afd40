namespace Sevenspire.Content;

/// <summary>Seeded unevenness over the ground. Each layer number gives an unrelated pattern.</summary>
internal readonly struct GroundNoise(int seed)
{
    // Turning the lattice keeps its rows from lining up with roads and the screen.
    private const float Cosine = 0.8f;
    private const float Sine = 0.6f;

    /// <summary>A smooth value from -1 to 1 whose hills are about <paramref name="size"/> across.</summary>
    public float At(Vec2 point, float size, int layer)
    {
        var (u, v) = ((point.X * Cosine + point.Y * Sine) / size, (point.Y * Cosine - point.X * Sine) / size);
        var (x, z) = ((int)MathF.Floor(u), (int)MathF.Floor(v));
        var across = Blend.Smooth(0, 1, u - x);
        return Blend.Linear(
            Blend.Linear(Cell(x, z, layer), Cell(x + 1, z, layer), across),
            Blend.Linear(Cell(x, z + 1, layer), Cell(x + 1, z + 1, layer), across),
            Blend.Smooth(0, 1, v - z));
    }

    /// <summary>Like <see cref="At"/>, with finer detail on top.</summary>
    public float Ragged(Vec2 point, float size, int layer) =>
        At(point, size, layer) * 0.75f + At(point, size * 0.37f, ~layer) * 0.25f;

    /// <summary>An unrelated value from -1 to 1 for every cell of a lattice.</summary>
    public float Cell(int x, int z, int layer)
    {
        var hash = (uint)(x * 374761393 + z * 668265263 + layer * 1442695041 + seed * 1103515245);
        hash = (hash ^ hash >> 13) * 1274126177;
        hash = (hash ^ hash >> 16) * 2246822519;
        return (hash >> 8) / (float)(1 << 23) - 1;
    }
}
