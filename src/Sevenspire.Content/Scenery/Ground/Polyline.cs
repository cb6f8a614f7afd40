namespace Sevenspire.Content;

/// <summary>A line over the ground with its corners rounded: a road, a river or a trail.</summary>
internal sealed class Polyline
{
    /// <summary>A distance beyond anything on the map.</summary>
    public const float Far = 1000;

    private const int StepsPerCorner = 3;

    private readonly Vec2[] points;

    public Polyline(IReadOnlyList<Vec2> corners, float cornerRadius)
    {
        var rounded = new List<Vec2>(corners.Take(1));
        for (var i = 1; i < corners.Count - 1; i++)
        {
            var corner = corners[i];
            var (entry, exit) = (CutToward(corner, corners[i - 1]), CutToward(corner, corners[i + 1]));
            for (var step = 0; step <= StepsPerCorner; step++)
            {
                var t = (float)step / StepsPerCorner;
                rounded.Add(Blend.Linear(Blend.Linear(entry, corner, t), Blend.Linear(corner, exit, t), t));
            }
        }
        points = [.. rounded, .. corners.TakeLast(1)];

        Vec2 CutToward(Vec2 from, Vec2 to) =>
            Blend.Linear(from, to, MathF.Min(0.5f, Scalar.Ratio(cornerRadius, Vec2.Distance(from, to))));
    }

    public float DistanceTo(Vec2 point)
    {
        var nearest = Far * Far;
        for (var i = 1; i < points.Length; i++)
        {
            var (along, offset) = (points[i] - points[i - 1], point - points[i - 1]);
            var t = Scalar.Clamp01(Vec2.Dot(offset, along) / along.LengthSquared());
            nearest = MathF.Min(nearest, (offset - along * t).LengthSquared());
        }
        return MathF.Sqrt(nearest);
    }

    /// <summary>Evenly spaced points from end to end, each with the direction of travel.</summary>
    public IEnumerable<(Vec2 Point, Vec2 Heading)> Walk(float stride)
    {
        var travelled = 0f;
        foreach (var (from, to) in points.Zip(points.Skip(1)))
        {
            var (length, heading) = (Vec2.Distance(from, to), (to - from).Normalized);
            for (; travelled < length; travelled += stride)
                yield return (from + heading * travelled, heading);
            travelled -= length;
        }
    }
}
