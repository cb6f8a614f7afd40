/*
 * Draws the enabled perks as cells in rows inside a scroll view, with a label under each finished
 * group, and turns a click into selectedID. SetUp calls EstimateGridHeight once, a frame after the
 * start; DrawWindow then calls DrawGrid at each drawing, which calls DrawCell for each enabled
 * perk. They share scrollAreaLength, which the estimate sets and the drawing can only raise. A
 * perk is known by its place in the unfiltered list, so disabled perks still use up a number.
 */
namespace Sevenspire.Game;

// The scrolling grid of the level's perks.
public sealed partial class UIPerk
{
    private const int CellHeight = 50, WideCellWidth = 160, GridMargin = 10;
    private const int LeastGridHeight = 310;

    private static readonly GuiStyle cellStyle = new(12) { Alignment = Align.Center };
    /// <summary>
    /// Copies cellStyle, so it must stay below it: static fields are initialised in the order of
    /// the text.
    /// </summary>
    private static readonly GuiStyle selectedCellStyle = cellStyle with { Size = 14, IsBold = true };
    private static readonly GuiStyle groupStyle = new(IsBold: true, Color: Writing.Highlight);

    /// <summary>At least 1.</summary>
    public int maxItemPerRow = 3;

    /// <summary>Square cells without the perks' names.</summary>
    public bool iconOnly;

    /// <summary>Each begins a row and has its label below it.</summary>
    public PerkGroup[] perkGroups = [];

    public int spaceX = 10, spaceY = 10;
    public int groupSpacing = 15;

    /// <summary>The height of the whole grid.</summary>
    public int scrollAreaLength = 300;

    public Vec2 scrollPosition;

    private int RowStep => CellHeight + spaceY;

    private void EstimateGridHeight()
    {
        var beyondFirstRows = Perks.Count(perk => perk.enableInlvl)
            - perkGroups.Sum(group => Math.Min(group.itemCount, maxItemPerRow));
        // Each group counts one first row; the perks beyond those fill further rows, rounded up.
        // With 18 perks in two groups of 9, three to a row, 18 - 6 = 12 lie beyond, which gives 2
        // + 11 / 3 + 1 = 6 rows and a height of 30 + 360 + 10 = 400.
        var rows = perkGroups.Length + (beyondFirstRows - 1) / maxItemPerRow + 1;
        scrollAreaLength = Math.Max(LeastGridHeight, groupSpacing * perkGroups.Length + RowStep * rows + GridMargin);
    }

    private void DrawGrid(ScreenRect place)
    {
        Gui.Box(place, 4);
        using var view = Gui.ScrollView(place, "Perks", scrollAreaLength, ref scrollPosition);
        var (width, top) = (iconOnly ? CellHeight : WideCellWidth, GridMargin);
        var (column, group, inGroup) = (0, 0, 0);
        for (var id = 0; id < Perks.Count; id++)
        {
            if (!Perks[id].enableInlvl)
                continue;
            DrawCell(new ScreenRect((width + spaceX) * column + GridMargin, top, width, CellHeight), id);
            // Disabled perks never get here, so a group's itemCount must leave them out. Perks
            // after the last group run on without a label.
            var endsGroup = group < perkGroups.Length && ++inGroup >= perkGroups[group].itemCount;
            if (endsGroup)
            {
                Gui.Label(new ScreenRect(GridMargin, top + CellHeight, 500, 20), perkGroups[group].label, groupStyle);
                (group, inGroup, top) = (group + 1, 0, top + groupSpacing);
            }
            // The estimate falls short when several groups end in a row that is not full.
            scrollAreaLength = Math.Max(scrollAreaLength, top + RowStep);
            if (endsGroup || ++column == maxItemPerRow)
                (column, top) = (0, top + RowStep);
        }
    }

    private void DrawCell(ScreenRect cell, int id)
    {
        // isSelected is read before the click is handled, so a newly chosen cell is highlighted
        // from the next drawing on.
        var (perk, isSelected) = (Perks[id], id == selectedID);
        var isAvailable = perk.IsAvailable() == PerkStatus.Available;
        if (perk.unlocked)
            Gui.Box(cell);
        if (perk.unlocked ? Gui.Hotspot(cell, perk.name) : Gui.Button(cell, perk.name, icon: null, GuiRole.Cell))
            selectedID = id;
        if (isSelected)
            Gui.Rim(cell.Inset(2), takesPointer: false);

        var picture = new ScreenRect(cell.X + (iconOnly ? 4 : 5), cell.Y + 4, 42, 42);
        if (perk.icon == null)
            Gui.Backing(picture);
        else
            Gui.Image(picture, perk.unlocked ? perk.iconUnlocked : isAvailable ? perk.icon : perk.iconUnavailable);
        if (iconOnly)
            return;
        var color = isSelected && isAvailable ? Writing.Chosen
            : perk.unlocked ? Writing.Success
            : isAvailable ? Rgba.White
            : Writing.Warning;
        var caption = cell with { X = cell.X + 50, Width = 100 };
        Gui.Label(caption, perk.name, isSelected ? selectedCellStyle : cellStyle, color);
    }
}
