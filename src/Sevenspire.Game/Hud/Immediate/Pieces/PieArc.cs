namespace Sevenspire.Game;

/// <summary>The arc of the immediate pie menu, in units from the bottom left. Buttons stand on its points.</summary>
public static class PieArc
{
    private const float LoneButtonLift = 20;
    private const float RoomPerButton = 2.1f;
    private const int Sweep = 200;
    private const float EvenStart = 82.5f, OddStart = 80;
    private const float BottomClearance = 35;

    /// <summary>Fills in the points, from the right over the top to the left.</summary>
    public static void GetPieMenuPos(Span<Vec2> points, Vec2 pos, int size)
    {
        var radius = points.Length * size * RoomPerButton / MathF.Tau;
        var (start, step) = (points.Length % 2 == 0 ? EvenStart : OddStart, Sweep / Math.Max(1, points.Length - 1));
        for (var i = 0; i < points.Length; i++)
        {
            var angle = start + step * i;
            points[i] = pos + (points.Length == 1 ? new Vec2(0, LoneButtonLift) : PieLayout.Spoke(angle) * radius);
        }
    }

    /// <summary>How far all the points must move for the buttons to stay in the window.</summary>
    public static Vec2 CheckShiftPiePos(ReadOnlySpan<Vec2> satelitePos, int sizeX, int sizeY) => PieLayout.ShiftInto(
        satelitePos,
        least: new Vec2(sizeX / 2f, sizeY + BottomClearance),
        most: new Vec2(Gui.Width - sizeX / 2f, Gui.Height - sizeY));
}
