/*
 * Draws the card beside the pointer. Draw measures the texts first, because the box must have its
 * size before Place can fit it into the window and before anything is drawn on it. The contents
 * then go into a group inside the box's edge, at the offsets worked out from those measures.
 */
namespace Sevenspire.Game;

/// <summary>The side of the pointer on which a tooltip stands.</summary>
public enum _OrientationD { TopLeft, TopRight, BottomLeft, BottomRight }

/// <summary>The card beside the pointer that gives a tower's or an ability's name, price and description.</summary>
internal static class PointerTooltip
{
    /// <summary>
    /// Lower depths lie in front: the card covers the panels at 10 and stays under the pointer's
    /// picture at -100.
    /// </summary>
    private const int Depth = -10;
    private const float TextWidth = 150, Margin = 5;

    /// <summary>The room that the box's own edge takes up.</summary>
    private const float Frame = 5;

    public static void Draw(_OrientationD side, string name, int[] costs, string description, float? energy = null)
    {
        var nameHeight = Writing.Name.Measure(name, TextWidth).Y;
        // An ability's energy takes a line between the name and the costs; a null energy leaves no
        // gap.
        var costsTop = Margin + nameHeight + (energy == null ? 0 : Amounts.RowStep);
        var rows = Amounts.Positive(costs);
        var textTop = costsTop + Amounts.RowHeight * rows.Count;
        var textHeight = GuiStyle.Plain.Measure(description, TextWidth).Y;
        // The width is always 150 + 10 + 10 = 170; the height follows the contents.
        var box = Place(side, new Vec2(TextWidth + 2 * Margin, textTop + textHeight + Margin) + new Vec2(2 * Frame));

        // Kept and put back at the end, so that whatever the caller draws next returns to its own
        // depth.
        var outerDepth = Gui.Depth;
        Gui.Depth = Depth;
        Gui.Backing(box, 4);
        using (Gui.Group(box.Inset(Frame)))
        {
            Gui.Label(new ScreenRect(Margin, Margin, TextWidth, nameHeight), name, Writing.Name);
            if (energy is { } needed)
                Gui.Label(new ScreenRect(Margin, nameHeight + 7, TextWidth, Amounts.RowHeight), $"Energy - {needed}");
            foreach (var (index, kind, cost) in rows)
                Amounts.DrawRow(Margin, costsTop + Amounts.RowStep * index, kind, '-', cost);
            Gui.Label(new ScreenRect(Margin, textTop, TextWidth, textHeight), description);
        }
        Gui.Depth = outerDepth;
    }

    private static ScreenRect Place(_OrientationD side, Vec2 size)
    {
        // The side names where the card lies, so its size is taken off on the axes that lead left
        // or up. A value outside the enum gets a fixed place.
        var corner = side switch
        {
            _OrientationD.TopLeft => Gui.Pointer - size,
            _OrientationD.TopRight => Gui.Pointer - size with { X = 0 },
            _OrientationD.BottomLeft => Gui.Pointer - size with { Y = 0 },
            _OrientationD.BottomRight => Gui.Pointer,
            _ => new Vec2(5, 32),
        };
        // In a window 800 wide, a card 170 wide starts at 630 at most. Zero is applied last, so a
        // card larger than the window keeps its top left corner in view.
        var farthest = new Vec2(Gui.Width, Gui.Height) - size;
        return new ScreenRect(Vec2.Truncate(Vec2.Max(Vec2.Zero, Vec2.Min(corner, farthest))), size);
    }
}
