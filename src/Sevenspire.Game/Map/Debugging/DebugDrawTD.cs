/*
 * Breaks squares, crosses, rectangles and paths down into single calls of DebugLines.Line. The
 * shorter overloads fill in white or DefaultWidth and pass on to the fuller ones. Squares become
 * rectangles and rectangles become closed polylines, while the PathPoint methods go through
 * MarkAll, which sets one square or cross on each point. No state is kept between calls.
 */
namespace Sevenspire.Game;

/// <summary>Level shapes in debug lines, each shown for some seconds.</summary>
public static class DebugDrawTD
{
    private const float DefaultWidth = 0.5f;

    /// <summary>
    /// Has the parameters of the fullest Square and Cross, which is how MarkAll's callers can pass
    /// either by its bare name.
    /// </summary>
    private delegate void Mark(Vec3 point, float width, Rgba color, float duration);

    public static void Square(Vec3 point, float duration) => Square(point, Rgba.White, duration);

    public static void Square(Vec3 point, Rgba color, float duration) => Square(point, DefaultWidth, color, duration);

    public static void Square(Vec3 point, float width, Rgba color, float duration) =>
        Rect(point, width, width, color, duration);

    public static void Cross(Vec3 point, float duration) => Cross(point, Rgba.White, duration);

    public static void Cross(Vec3 point, Rgba color, float duration) => Cross(point, DefaultWidth, color, duration);

    public static void Cross(Vec3 point, float width, Rgba color, float duration)
    {
        // Half the width on each side of the point: a width of 0.5 reaches 0.25 along x and along
        // z, and the two lines join opposite corners.
        var (x, z) = (Vec3.Right * width / 2, Vec3.Forward * width / 2);
        DebugLines.Line(point - x - z, point + x + z, color, duration);
        DebugLines.Line(point - x + z, point + x - z, color, duration);
    }

    /// <summary>The width runs along x and the height along z.</summary>
    public static void Rect(Vec3 center, float width, float height, Rgba color, float duration)
    {
        var (x, z) = (Vec3.Right * width / 2, Vec3.Forward * height / 2);
        Rect(center - x - z, center - x + z, center + x + z, center + x - z, color, duration);
    }

    /// <summary>
    /// The corners must follow one another round the edge, or the sides would cross; p1 is repeated
    /// to close the outline.
    /// </summary>
    public static void Rect(Vec3 p1, Vec3 p2, Vec3 p3, Vec3 p4, Rgba color, float duration) =>
        Polyline([p1, p2, p3, p4, p1], color, duration);

    public static void Polyline(List<Vec3> p, Rgba color, float duration = 0)
    {
        // Joins each point to the one before it, so four points give three lines, and fewer than
        // two give none.
        for (var i = 1; i < p.Count; i++)
            DebugLines.Line(p[i - 1], p[i], color, duration);
    }

    public static void PathPointSquare(List<Vec3> p, float duration)
    {
        Log.Debug("draw");
        PathPointSquare(p, DefaultWidth, duration);
    }

    /// <summary>
    /// The null colour makes MarkAll shade the marks by their place in the list.
    /// </summary>
    public static void PathPointSquare(List<Vec3> p, float width, float duration) =>
        MarkAll(Square, p, width, color: null, duration);

    public static void PathPointSquare(List<Vec3> p, Rgba color, float duration) =>
        MarkAll(Square, p, DefaultWidth, color, duration);

    public static void PathPointSquare(List<Vec3> p, float width, Rgba color, float duration) =>
        MarkAll(Square, p, width, color, duration);

    public static void PathPointCross(List<Vec3> p, float duration) => PathPointCross(p, DefaultWidth, duration);

    public static void PathPointCross(List<Vec3> p, float width, float duration) =>
        MarkAll(Cross, p, width, color: null, duration);

    public static void PathPointCross(List<Vec3> p, Rgba color, float duration) =>
        MarkAll(Cross, p, DefaultWidth, color, duration);

    public static void PathPointCross(List<Vec3> p, float width, Rgba color, float duration) =>
        MarkAll(Cross, p, width, color, duration);

    /// <summary>Without a colour the marks run from green to red.</summary>
    private static void MarkAll(Mark mark, List<Vec3> points, float width, Rgba? color, float duration)
    {
        // Counting from i + 1 makes the last mark pure red: four points give 0.25, 0.5, 0.75 and
        // 1. The float 1f also keeps the division from being cut to a whole number.
        foreach (var (i, point) in points.Index())
            mark(point, width, color ?? Blend.Linear(Rgba.Green, Rgba.Red, (i + 1f) / points.Count), duration);
    }
}
