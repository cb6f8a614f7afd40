using System.Runtime.InteropServices;

namespace Sevenspire.Desktop;

/// <summary>One texture that holds the small pictures and glyphs, packed in rows.</summary>
internal sealed class PictureSheet(Gpu gpu, Studio studio)
{
    private const int Size = 2048;

    // Each height has rows of its own, so a few large pictures would fill the sheet and be repainted in every frame.
    private const int LargestSide = 128;
    private const int RowStep = 8;

    private readonly Dictionary<Painting, ScreenRect> places = [];

    // The row that is being filled, for each height of row.
    private readonly Dictionary<int, (int X, int Y)> rows = [];
    private int usedHeight;

    // Room for a picture with its rim, kept for the next one.
    private uint[] rimmedPixels = [];

    public GpuTexture Texture { get; } = new(gpu, Size, Size, TextureWrapMode.ClampToEdge);

    public static bool Takes(Painting painting) => Math.Max(painting.Width, painting.Height) <= LargestSide;

    public bool Holds(Painting painting) => places.ContainsKey(painting);

    /// <summary>Where a painting lies, in fractions from the top left; null when there is no room for it.</summary>
    public ScreenRect? Place(Painting painting)
    {
        if (places.TryGetValue(painting, out var known))
            return known;
        var (width, height) = (painting.Width + 2, painting.Height + 2);
        if (Reserve(width, height) is not var (x, y))
            return null;
        Texture.Write(x, y, width, height, MemoryMarshal.AsBytes(PaintWithRim(painting)));
        return places[painting] = new ScreenRect(
            (x + 1f) / Size, (y + 1f) / Size, (float)painting.Width / Size, (float)painting.Height / Size);
    }

    public void Clear()
    {
        places.Clear();
        rows.Clear();
        usedHeight = 0;
    }

    // The outermost pixels are repeated all round, so that filtering never reaches a neighbour.
    private Span<uint> PaintWithRim(Painting painting)
    {
        var (_, width, height) = painting;
        var pixels = MemoryMarshal.Cast<byte, uint>(studio.Take(painting).AsSpan());
        if (rimmedPixels.Length < (width + 2) * (height + 2))
            rimmedPixels = new uint[(width + 2) * (height + 2)];
        var rimmed = rimmedPixels.AsSpan(0, (width + 2) * (height + 2));
        for (var y = 0; y < height + 2; y++)
        {
            var source = pixels.Slice(Math.Clamp(y - 1, 0, height - 1) * width, width);
            var row = rimmed.Slice(y * (width + 2), width + 2);
            source.CopyTo(row[1..]);
            (row[0], row[^1]) = (source[0], source[^1]);
        }
        return rimmed;
    }

    private (int X, int Y)? Reserve(int width, int height)
    {
        var rowHeight = (height + RowStep - 1) / RowStep * RowStep;
        if (!rows.TryGetValue(rowHeight, out var free) || free.X + width > Size)
        {
            if (usedHeight + rowHeight > Size)
                return null;
            free = (0, usedHeight);
            usedHeight += rowHeight;
        }
        rows[rowHeight] = (free.X + width, free.Y);
        return free;
    }
}
