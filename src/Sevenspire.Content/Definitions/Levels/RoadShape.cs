namespace Sevenspire.Content;

/// <summary>The geometry of a road's middle line.</summary>
internal static class RoadShape
{
    private const float DegreesPerStep = 24;

    /// <summary>Replaces each corner with a bend that begins up to <paramref name="reach"/> before it.</summary>
    public static List<Vec2> Rounded(IReadOnlyList<Vec2> corners, float reach)
    {
        List<Vec2> road = [corners[0]];
        for (var i = 1; i < corners.Count; i++)
        {
            foreach (var point in i == corners.Count - 1 ? [corners[i]] : Bend(corners[i - 1], corners[i], corners[i + 1], reach))
            {
                // Two bends that share a short leg meet in one point.
                if (Vec2.Distance(point, road[^1]) > 0.01f || i == corners.Count - 1)
                    road.Add(point);
            }
        }
        return road;
    }

    public static float Distance(IReadOnlyList<Vec2> road, Vec2 point) => road.Zip(road.Skip(1), (from, to) =>
    {
        var along = Scalar.Ratio(Vec2.Dot(point - from, to - from), Vec2.DistanceSquared(from, to));
        return Vec2.Distance(point, Blend.Linear(from, to, along));
    }).Min();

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
