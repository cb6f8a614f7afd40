/*
 * Keeps a shared list of coloured lines, which Line fills, Sphere fills through Line, and Current
 * reads. Adding and reading both prune first, but the list is swept at most once a frame. Turning
 * the setting off stops new lines only; those already held last until they run out.
 */
namespace Sevenspire.Engine;

/// <summary>Lines drawn over the scene while the setting <c>debug</c> is on.</summary>
public static class DebugLines
{
    private const int CircleSegments = 12;

    private static readonly List<(Vec3 From, Vec3 To, Rgba Color, float Until, long Frame)> lines = [];
    private static long prunedInFrame;

    static DebugLines() => App.OnReset(lines.Clear);

    public static bool AreOn => Log.IsDebugOn;

    public static IEnumerable<(Vec3 From, Vec3 To, Rgba Color)> Current
    {
        get
        {
            Prune();
            // Runs lazily over the live list, so adding a line while going through the result
            // throws.
            return lines.Select(line => (line.From, line.To, line.Color));
        }
    }

    /// <summary>Shows a line in this frame, and for some seconds of game time.</summary>
    public static void Line(Vec3 from, Vec3 to, Rgba color, float duration = 0)
    {
        if (!AreOn)
            return;
        Prune();
        lines.Add((from, to, color, Time.Now + duration, Time.Frame));
    }

    /// <summary>Shows three circles round a point in this frame.</summary>
    public static void Sphere(Vec3 center, float radius, Rgba color)
    {
        for (var i = 0; i < CircleSegments && AreOn; i++)
        {
            // Step 12 comes to 360 degrees, which closes the circle.
            var (a, b) = (OnCircle(i) * radius, OnCircle(i + 1) * radius);
            Line(center + a.AtHeight(), center + b.AtHeight(), color);
            Line(center + new Vec3(a, 0), center + new Vec3(b, 0), color);
            Line(center + new Vec3(0, a.X, a.Y), center + new Vec3(0, b.X, b.Y), color);
        }
    }

    private static Vec2 OnCircle(int step) =>
        new(Scalar.Cos(step * 360f / CircleSegments), Scalar.Sin(step * 360f / CircleSegments));

    private static void Prune()
    {
        // The frame test keeps a line of duration 0, whose time is already up, through the frame
        // that added it.
        if (prunedInFrame != Time.Frame)
            lines.RemoveAll(static line => line.Frame < Time.Frame && line.Until <= Time.Now);
        prunedInFrame = Time.Frame;
    }
}
