/*
 * Writes the credits as one tall column of labels and moves it upwards through a scroll view. Add
 * builds the page and sets the path; Write reads the file and returns the column's length, which
 * Add needs to know where the path ends.
 */
namespace Sevenspire.Content;

/// <summary>Rolls <c>content/credits.yaml</c> under the logo.</summary>
internal static class CreditsScreen
{
    private const float Speed = 40;
    private const float LineHeight = 29;

    private static readonly Vec2 viewSize = new(480, 430);

    public static void Add(Entity root, MenuControl menu)
    {
        var (page, body, _) = root.AddWindow("CreditsPage", "Credits", 560, 540, menu.CreditClose);
        menu.creditPage = page;
        var roll = body.AddScrollView("View", 0, -6, viewSize, spacing: 0).Entity.AddGroup("Roll", 0, viewSize.Y / 2);
        var length = Write(roll);
        // The roll's origin starts at the view's lower edge, -215, and ends its own length above
        // the upper edge, so that the last line has left the view by then.
        roll.Add(new SmoothMoveCredit
        {
            smooth = Speed,
            startPos = new Vec3(0, -viewSize.Y / 2, 0),
            newPosition = new Vec3(0, viewSize.Y / 2 + length, 0),
        });
    }

    /// <summary>Writes downward from the roll's origin, and returns how far.</summary>
    private static float Write(Entity roll)
    {
        roll.AddIcon("Logo", 0, -130, 340, "Logo");
        // The logo is centred at -130, so the text starts at twice that depth.
        var length = 260f;
        var file = ContentFolder.Yaml("credits.yaml");
        foreach (var section in file.Items)
        {
            WriteLine(section["heading"].Text, Lettering.Heading with { Size = 21, Color = Inks.Red });
            foreach (var line in section["lines"].Items)
                WriteLine(line.Text, Lettering.Body with { Size = 21 });
            // Leaves an empty line after each section: a heading with three lines adds 5 * 29 =
            // 145.
            length += LineHeight;
        }
        // Has to follow the loop, as the headings and lines count as read only then.
        file.RefuseUnread();
        return length;

        void WriteLine(string text, Lettering lettering)
        {
            roll.AddLabel("Line", text, 0, -length, lettering, width: viewSize.X, height: LineHeight);
            length += LineHeight;
        }
    }
}
