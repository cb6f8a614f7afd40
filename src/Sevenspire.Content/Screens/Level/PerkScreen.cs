/*
 * Lays out the perk window and fills a WidgetPerkMenu with references to its parts. Add computes
 * the height from the number of perks, then places everything relative to the top or bottom edge,
 * and AddDetails fills the lower panel. Texts start out empty, for the menu to write.
 */
namespace Sevenspire.Content;

/// <summary>The perk window: rows of perks above the details of the selected one.</summary>
public static class PerkScreen
{
    private const float Width = 800, HeightBesideRows = 330;
    private const float Left = -338, Right = 338;

    public static WidgetPerkMenu Add(Entity parent, int perkCount)
    {
        // The cast keeps the division from dropping the remainder, so one perk more than a full
        // row opens a second row. No perks give no rows and a height of 330.
        var rows = MathF.Ceiling((float)perkCount / WidgetPerkMenu.Columns);
        var height = HeightBesideRows + rows * WidgetPerkMenu.CellSize;
        // Positions count from the window's centre, so its upper edge is at top and its lower edge
        // at -top.
        var top = height / 2;
        var holder = parent.AddGroup("PerkMenu", 0, -48);
        var menu = holder.Add<WidgetPerkMenu>();
        var (root, body, _) = holder.AddWindow("Window", "Perks", Width, height, menu.Hide);
        menu.thisObj = root;

        body.AddIcon("Icon_Perk", Left, top - 66, 32);
        menu.lbPerkPoint =
            body.AddLabel("Points", "", Left + 22, top - 66, Lettering.Heading with { Size = 20 }, Align.Left);

        // Centres the row on x = 0: five columns would put the first one two cells to the left.
        var grid = body.AddGroup("Grid", (1 - WidgetPerkMenu.Columns) * WidgetPerkMenu.CellSize / 2, top - 124);
        // Only the first slot is made here, at the grid's origin, whatever perkCount is; the
        // height already leaves room for the other rows.
        var first = grid.AddGroup("Buttons")
            .AddSprite("ButtonAbility1", "Slot", 0, 0, 66, 66).Entity.MakeButton().Entity;
        first.AddIcon(null, 0, 0, 54);
        menu.perkButtons = [new WidgetButton { rootObj = first }];
        menu.selectedHighlight = grid.AddSprite("Highlight", "Highlight", 0, 0, 76, 76).Transform;

        // Measured from the lower edge, 134 above it, so the panel stays there when more rows make
        // the window taller.
        AddDetails(body.AddSprite("Details", "PanelInset", 0, 134 - top, 712, 184).Entity, menu);
        return menu;
    }

    private static void AddDetails(Entity details, WidgetPerkMenu menu)
    {
        menu.lbPerkName = details.AddLabel("Name", "", Left, 62, Lettering.Heading, Align.Left, 470, 34);
        // Starts with no width; its pivot is on the left, so it grows to the right from where the
        // name begins.
        menu.lbNameUnderline = details.AddSprite("Underline", "BarFill", Left, 43, 0, 4);
        (menu.lbNameUnderline.Pivot, menu.lbNameUnderline.Color) = (Align.Left, Inks.Soft);
        menu.lbPerkDesp = details.AddLabel("Description", "", Left, 32, Lettering.Body, Align.TopLeft, 470, 76);
        var warning = Lettering.Heading with { Size = 18, Color = Inks.Red };
        menu.lbRequire = details.AddLabel("Requirement", "", Left, -64, warning, Align.Left, 670, 26);
        menu.rscPerkCost = [details.AddCostRow(Right - 68, 50, 30, Lettering.Heading with { Size = 22 })];
        menu.buttonUnlock =
            details.AddButton("Unlock", "Unlock", Right - 90, -20, menu.OnUnlockPerk, width: 180).Entity;
    }
}
