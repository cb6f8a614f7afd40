namespace Sevenspire.Game;

/// <summary>The circle of the build menu, in interface units from the bottom left.</summary>
public static class PieLayout
{
    public const float Radius = ButtonRoom * 4.5f / MathF.Tau;

    private const float ButtonRoom = 110;
    private const float LoneButtonLift = 90;
    private const float EdgeMargin = ButtonRoom / 2 + 2, BottomMargin = ButtonRoom / 2 + 25;

    /// <summary>Fills in the buttons' places: from straight below the centre, anticlockwise.</summary>
    public static void GetPieMenuPos(Span<Vec2> points, Vec2 centre)
    {
        for (var i = 0; i < points.Length; i++)
        {
            var angle = i * (360 / points.Length);
            points[i] = centre + (points.Length == 1 ? new Vec2(0, LoneButtonLift) : Spoke(angle) * Radius);
        }
    }

    /// <summary>How far all the places must move for the buttons to stay in the window.</summary>
    public static Vec2 CheckShiftPiePos(ReadOnlySpan<Vec2> points) =>
        ShiftInto(points, new Vec2(EdgeMargin, BottomMargin), WidgetRoot.Size - new Vec2(EdgeMargin));

    /// <summary>The direction that lies some degrees anticlockwise from straight down.</summary>
    internal static Vec2 Spoke(float degrees) => new(Scalar.Sin(degrees), -Scalar.Cos(degrees));

    /// <summary>The shortest move that brings all the points between two corners.</summary>
    internal static Vec2 ShiftInto(ReadOnlySpan<Vec2> points, Vec2 least, Vec2 most)
    {
        var (inward, backward) = (Vec2.Zero, Vec2.Zero);
        foreach (var point in points)
        {
            inward = Vec2.Max(inward, least - point);
            backward = Vec2.Min(backward, most - point);
        }
        return inward + backward;
    }
}
