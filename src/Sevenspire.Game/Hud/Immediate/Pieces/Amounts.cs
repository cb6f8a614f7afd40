namespace Sevenspire.Game;

/// <summary>Draws amounts of resources, each with its icon or, when it has none, its name.</summary>
internal static class Amounts
{
    /// <summary>The height of a row in a column of amounts, and the distance from one row to the next.</summary>
    public const float RowHeight = 25, RowStep = 20;

    /// <summary>The amounts above zero, each with its resource and that resource's place in the level's list.</summary>
    public static List<(int Index, Resource Kind, int Amount)> Positive(int[] amounts) =>
    [
        .. GameControl.GetResourceList().Take(amounts.Length)
            .Select((kind, index) => (index, kind, amount: amounts[index])).Where(row => row.amount > 0),
    ];

    /// <summary>Draws one amount of a line of them, and answers where the next begins.</summary>
    public static float DrawInLine(float x, float y, Resource kind, int amount)
    {
        if (kind.icon != null)
        {
            Gui.Image(new ScreenRect(x, y, 20, RowHeight), kind.icon);
            Gui.Label(new ScreenRect(x + 20, y + 2, 40, RowHeight), $"{amount}");
            return x + 60;
        }
        var text = Gui.Text($"{amount}{kind.name}");
        var width = GuiStyle.Plain.Measure(text).X;
        Gui.Label(new ScreenRect(x, y + 2, width, RowHeight), text);
        return x + width + 20;
    }

    /// <summary>Draws one row of a column, after a plus or a minus sign.</summary>
    public static void DrawRow(float x, float y, Resource kind, char sign, int amount)
    {
        var row = new ScreenRect(x, y, 150, RowHeight);
        if (kind.icon == null)
        {
            Gui.Label(row, $" {sign} {amount}{kind.name}");
            return;
        }
        Gui.Image(row with { Width = RowHeight }, kind.icon);
        Gui.Label(row.Moved(new Vec2(RowHeight, 3)), $"{sign} {amount}");
    }

    /// <summary>Lists the positive amounts above a button.</summary>
    public static void DrawAbove(ScreenRect button, char sign, int[] amounts)
    {
        var rows = Positive(amounts);
        var y = button.Y - (RowHeight * rows.Count + 1);
        foreach (var (_, kind, amount) in rows)
        {
            DrawRow(button.X + 10, y, kind, sign, amount);
            y += RowStep;
        }
    }
}
