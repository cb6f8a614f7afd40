namespace Sevenspire.Content;

/// <summary>The geometry of a road's middle line.</summary>
internal static class RoadShape
{
    private const float DegreesPerStep = 24;

    // Where two bends share a short leg, their ends come too close together to be worth walking to.
    private const float ShortestStep = 0.7f;

    /// <summary>Replaces each corner with a bend that begins up to <paramref name="reach"/> before it.</summary>
    public static List<Vec2> Rounded(IReadOnlyList<Vec2> corners, float reach)
    {
        List<Vec2> road = [corners[0]];
        for (var i = 1; i < corners.Count - 1; i++)
        {
            foreach (var point in Bend(corners[i - 1], corners[i], corners[i + 1], reach))
            {
                if (Vec2.Distance(point, road[^1]) >= ShortestStep)
                    road.Add(point);
            }
        }
        return corners.Count > 1 ? [.. road, corners[^1]] : road;
    }

    /// <summary>The same road as points at equal steps, none longer than <paramref name="spacing"/>.</summary>
    public static List<Vec2> Evened(IReadOnlyList<Vec2> road, float spacing)
    {
        var length = road.Zip(road.Skip(1), Vec2.Distance).Sum();
        var steps = (int)MathF.Ceiling(length / spacing);
        return [.. Enumerable.Range(0, steps).Select(step => PointAt(road, length * step / steps)), road[^1]];
    }

    public static float Distance(IReadOnlyList<Vec2> road, Vec2 point) => road.Zip(road.Skip(1), (from, to) =>
    {
        var along = Scalar.Ratio(Vec2.Dot(point - from, to - from), Vec2.DistanceSquared(from, to));
        return Vec2.Distance(point, Blend.Linear(from, to, along));
    }).Min();

    private static Vec2 PointAt(IReadOnlyList<Vec2> road, float distance)
    {
        foreach (var (from, to) in road.Zip(road.Skip(1)))
        {
            var leg = Vec2.Distance(from, to);
            if (distance < leg)
                return Blend.Linear(from, to, distance / leg);
            distance -= leg;
        }
        return road[^1];
    }

    private static IEnumerable<Vec2> Bend(Vec2 before, Vec2 corner, Vec2 after, float reach)
    {
        var (back, forth) = (before - corner, after - corner);
        var cut = MathF.Min(reach, MathF.Min(back.Length(), forth.Length()) / 2);
        var (from, to) = (corner + back.Normalized * cut, corner + forth.Normalized * cut);
        var turn = Quat.Angle(Quat.Look(-back.AtHeight()), Quat.Look(forth.AtHeight()));
        var steps = Math.Max(1, (int)MathF.Ceiling(turn / DegreesPerStep));
        return Enumerable.Range(0, steps + 1).Select(step => (float)step / steps)
            .Select(t => Blend.Linear(Blend.Linear(from, corner, t), Blend.Linear(corner, to, t), t));
    }
}
