/*
 * Straightens or rounds a found path before the finder hands it to the callback. SmoothPath picks
 * the method by the finder's setting; for line of sight, the backward pass runs first and the
 * forward pass works on what it left.
 */
namespace Sevenspire.Game;

public enum _PathSmoothing { None, LOS, Mean }

// Every kind of smoothing changes the list in place and keeps its two ends.
public sealed partial class PathFinderTD
{
    private const float SightRadiusInCells = 0.4f;

    public static bool IsPathSmoothingOn() => CheckInit().pathSmoothing != _PathSmoothing.None;

    public static List<Vec3> SmoothPath(List<Vec3> p) => CheckInit().pathSmoothing switch
    {
        _PathSmoothing.Mean => MeanSmoothPath(p),
        _PathSmoothing.LOS => LOSPathSmoothingForward(LOSPathSmoothingBackward(p)),
        _ => p,
    };

    private static List<Vec3> MeanSmoothPath(List<Vec3> p)
    {
        // Each average uses the point before it as already moved: heights 0, 6, 3, 0 become 0, 3,
        // 2, 0.
        for (var i = 1; i < p.Count - 1; i++)
            p[i] = (p[i - 1] + p[i] + p[i + 1]) / 3;
        return p;
    }

    private static List<Vec3> LOSPathSmoothingBackward(List<Vec3> p)
    {
        for (var far = p.Count - 1; far > 1; far--)
        {
            // A removal shifts the far point down by one, so the loop's own decrement stays on it.
            if (IsInSight(p[far], p[far - 2], Physics.AllLayers))
                p.RemoveAt(far - 1);
            else
                far--;
        }
        return p;
    }

    private static List<Vec3> LOSPathSmoothingForward(List<Vec3> p)
    {
        for (var near = 0; near + 2 < p.Count;)
        {
            // Terrain is ignored here, so this pass can drop points that the backward one kept.
            if (IsInSight(p[near], p[near + 2], ~LayerMasks.Terrain))
                p.RemoveAt(near + 1);
            else
                near++;
        }
        return p;
    }

    private static bool IsInSight(Vec3 from, Vec3 to, int mask)
    {
        var (sight, radius) = (new Ray(from, to - from), BuildManager.GetGridSize() * SightRadiusInCells);
        // Only points of exactly equal height can see each other, so slopes keep their points.
        return from.Y == to.Y && !Physics.SphereCast(sight, radius, out _, Vec3.Distance(from, to), mask);
    }
}
