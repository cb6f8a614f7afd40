namespace Sevenspire.Content;

/// <summary>Which triangle is nearest at each pixel of a view, and how far off it is.</summary>
internal sealed class DepthMap
{
    public const int Nothing = -1;

    // Lets a pixel centre that lies on a shared edge count as inside, so that no seam opens.
    private const float EdgeTolerance = -1e-5f;

    private readonly int width;
    private readonly int height;
    private readonly Mat4 toPixels;
    private readonly Vec3[] corners;
    private readonly float[] depths;
    private readonly int[] nearest;

    /// <summary>Draws the front faces. <paramref name="toPixels"/> gives x, y from the top left, and depth.</summary>
    public DepthMap(Vertex[] triangles, Mat4 toPixels, int width, int height)
    {
        (this.width, this.height, this.toPixels) = (width, height, toPixels);
        corners = Array.ConvertAll(triangles, vertex => Vec3.Transform(vertex.Position, toPixels));
        depths = new float[width * height];
        nearest = new int[width * height];
        Array.Fill(depths, float.PositiveInfinity);
        Array.Fill(nearest, Nothing);
        for (var first = 0; first < corners.Length; first += 3)
            Draw(first);
    }

    /// <summary>The index of the first vertex of the triangle seen at a pixel, or <see cref="Nothing"/>.</summary>
    public int TriangleAt(int x, int y) => nearest[y * width + x];

    /// <summary>How much each corner of that triangle counts at the pixel's centre.</summary>
    public Vec3 WeightsAt(int x, int y)
    {
        var first = TriangleAt(x, y);
        var (a, b, c) = (corners[first], corners[first + 1], corners[first + 2]);
        var (centerX, centerY) = (x + 0.5f, y + 0.5f);
        return new Vec3(Side(b, c, centerX, centerY), Side(c, a, centerX, centerY), Side(a, b, centerX, centerY))
            / Side(a, b, c.X, c.Y);
    }

    /// <summary>Whether something lies between the viewer and a world point.</summary>
    public bool Hides(Vec3 point)
    {
        var seen = Vec3.Transform(point, toPixels);
        var (x, y) = ((int)seen.X, (int)seen.Y);
        return x >= 0 && x < width && y >= 0 && y < height && depths[y * width + x] < seen.Z;
    }

    /// <summary>Twice the area of the triangle from, to, (x, y); positive when it runs clockwise.</summary>
    private static float Side(Vec3 from, Vec3 to, float x, float y) =>
        (to.X - from.X) * (y - from.Y) - (to.Y - from.Y) * (x - from.X);

    private void Draw(int first)
    {
        var (a, b, c) = (corners[first], corners[first + 1], corners[first + 2]);
        var area = Side(a, b, c.X, c.Y);
        if (area <= 0)
            return;
        var least = Vec3.Max(Vec3.Min(Vec3.Min(a, b), c), Vec3.Zero);
        var most = Vec3.Min(Vec3.Max(Vec3.Max(a, b), c), new Vec3(width - 1, height - 1, 0));
        var (left, stepA, stepB) = ((int)least.X, (b.Y - c.Y) / area, (c.Y - a.Y) / area);
        for (var y = (int)least.Y; y <= most.Y; y++)
        {
            var startA = Side(b, c, left + 0.5f, y + 0.5f) / area;
            var startB = Side(c, a, left + 0.5f, y + 0.5f) / area;
            for (var x = left; x <= most.X; x++)
            {
                var ofA = startA + stepA * (x - left);
                var ofB = startB + stepB * (x - left);
                var ofC = 1 - ofA - ofB;
                if (ofA < EdgeTolerance || ofB < EdgeTolerance || ofC < EdgeTolerance)
                    continue;
                var depth = a.Z * ofA + b.Z * ofB + c.Z * ofC;
                if (depth < depths[y * width + x])
                    (depths[y * width + x], nearest[y * width + x]) = (depth, first);
            }
        }
    }
}
