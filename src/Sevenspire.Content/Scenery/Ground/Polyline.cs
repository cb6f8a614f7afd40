/*
 * Rounds the corners of a line once, in the constructor, and keeps the result in two forms. The
 * points serve Walk, which strides along them; the same points, paired into stretches and packed
 * by fours, serve DistanceTo. Neither changes after construction.
 */
using System.Numerics;

namespace Sevenspire.Content;

/// <summary>A line over the ground with its corners rounded: a road, a river or a trail.</summary>
internal sealed class Polyline
{
    /// <summary>A distance beyond anything on the map.</summary>
    public const float Far = 1000;

    private const int StepsPerCorner = 3;

    private readonly Vec2[] points;
    private readonly FourStretches[] stretches;

    /// <summary>
    /// Two corners give a straight line. A single corner becomes a stretch of no length, and an
    /// empty list leaves no stretches, so that DistanceTo returns Far.
    /// </summary>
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
                // A quadratic curve that leaves entry toward the corner and arrives at exit,
                // passing inside the corner itself.
                rounded.Add(Blend.Linear(Blend.Linear(entry, corner, t), Blend.Linear(corner, exit, t), t));
            }
        }
        points = [.. rounded, .. corners.TakeLast(1)];
        stretches = [.. points.Zip(points.Skip(1)).Chunk(4).Select(chunk => new FourStretches(chunk))];

        // The cut goes at most halfway to the neighbour, so that the curves of two close corners
        // can't overlap. With a radius of 4, a side of 10 is cut at 4 and a side of 6 at 3.
        Vec2 CutToward(Vec2 from, Vec2 to) =>
            Blend.Linear(from, to, MathF.Min(0.5f, Scalar.Ratio(cornerRadius, Vec2.Distance(from, to))));
    }

    public float DistanceTo(Vec2 point)
    {
        // Distances stay squared until the end, so one root is enough. Starting from Far squared
        // also caps the result at Far.
        var nearest = new Vector4(Far * Far);
        foreach (var four in stretches)
            nearest = Vector4.MinNative(nearest, four.SquaredDistancesTo(point));
        return MathF.Sqrt(MathF.Min(MathF.Min(nearest.X, nearest.Y), MathF.Min(nearest.Z, nearest.W)));
    }

    /// <summary>Evenly spaced points from end to end, each with the direction of travel.</summary>
    public IEnumerable<(Vec2 Point, Vec2 Heading)> Walk(float stride)
    {
        // Carries what is left of a stride over each joint. With a stride of 2 and stretches of 5
        // and 3, points fall at 0, 2 and 4, then at 1 on the second stretch. The stride must be
        // positive, or the walk would not end.
        var travelled = 0f;
        foreach (var (from, to) in points.Zip(points.Skip(1)))
        {
            var (length, heading) = (Vec2.Distance(from, to), (to - from).Normalized);
            for (; travelled < length; travelled += stride)
                yield return (from + heading * travelled, heading);
            travelled -= length;
        }
    }

    /// <summary>Straight stretches, measured four at a time: making a landscape is mostly this measuring.</summary>
    private sealed class FourStretches((Vec2 From, Vec2 To)[] ends)
    {
        // Two points in one place must not divide by zero.
        private const float ShortestSquared = 1e-12f;

        private readonly Vector4 fromX = Lanes(ends, (from, _) => from.X);
        private readonly Vector4 fromY = Lanes(ends, (from, _) => from.Y);
        private readonly Vector4 alongX = Lanes(ends, (from, to) => to.X - from.X);
        private readonly Vector4 alongY = Lanes(ends, (from, to) => to.Y - from.Y);

        /// <summary>
        /// For a stretch of no length the offset along it is zero too, so t becomes 0 and the
        /// distance is that to its start.
        /// </summary>
        private readonly Vector4 lengthSquared =
            Lanes(ends, (from, to) => MathF.Max(Vec2.DistanceSquared(from, to), ShortestSquared));

        public Vector4 SquaredDistancesTo(Vec2 point)
        {
            var (x, y) = (new Vector4(point.X) - fromX, new Vector4(point.Y) - fromY);
            // How far along the stretch the nearest point lies. Clamping it to 0 to 1 makes points
            // beyond an end measure to that end.
            var t = Vector4.ClampNative((x * alongX + y * alongY) / lengthSquared, Vector4.Zero, Vector4.One);
            (x, y) = (x - alongX * t, y - alongY * t);
            return x * x + y * y;
        }

        // Fewer than four stretches are repeated.
        private static Vector4 Lanes((Vec2 From, Vec2 To)[] ends, Func<Vec2, Vec2, float> measure)
        {
            // Three stretches fill the lanes as 0, 1, 2, 0. A repeated stretch can't change the
            // minimum, so DistanceTo needs no special case for a short chunk.
            return new Vector4(Lane(0), Lane(1), Lane(2), Lane(3));

            float Lane(int index) => measure(ends[index % ends.Length].From, ends[index % ends.Length].To);
        }
    }
}
