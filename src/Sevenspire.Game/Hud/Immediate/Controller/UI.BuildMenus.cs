/*
 * Draws the build menu in the form that the build mode and menu type call for, and acts on clicks.
 * DrawBuildMenu clears hoveredTower, runs one form, and then uses what the buttons recorded for
 * the tooltip and the sample tower. The three point menus work out one place per offered tower
 * plus a last one for the closing button, and pass them to DrawOffers. The box and pie forms also
 * store their areas as they draw, since the pointer test relies on them to keep presses from the
 * world.
 */
namespace Sevenspire.Game;

// The four forms of the build menu.
public sealed partial class UI
{
    private const int ButtonSize = 50;
    private const int ButtonStep = ButtonSize + PanelPosInfo.Gap;

    /// <summary>The box menu keeps below the counters.</summary>
    private const int BoxMenuTop = 29;

    /// <summary>The place in the tower list of the button under the pointer.</summary>
    private int? hoveredTower;

    /// <summary>In units from the bottom left.</summary>
    private static Vec2 BuildPointOnScreen =>
        Camera.Main!.WorldToScreen(BuildManager.GetBuildInfo()!.position).XY / Gui.Scale;

    public void BuildMenuFix()
    {
        Gui.Box(buildListRect, 3);
        Span<ScreenRect> places = stackalloc ScreenRect[currentBuildList.Length + 1];
        for (var i = 0; i < places.Length; i++)
            places[i] = buildPanelPos.ButtonAt(i, PanelPosInfo.Gap);
        DrawOffers(places);
    }

    public void BuildMenuBox()
    {
        // Two buttons to a row, counting the closing one and rounding up: 3 towers make 5 / 2 = 2
        // rows, and 4 make 3.
        var (point, height) = (BuildPointOnScreen, (currentBuildList.Length + 2) / 2 * ButtonStep);
        var x = Math.Clamp((int)point.X - ButtonSize, PanelPosInfo.Gap, Gui.Width - 2 * ButtonStep);
        // Never less than BoxMenuTop, because Math.Clamp throws when its upper limit is below the
        // lower. In a low window the menu may therefore reach over the bottom bar.
        var lowest = Math.Max(BoxMenuTop, Gui.Height - height - (int)bottomPanelRect.Height);
        var y = Math.Clamp(Gui.Height - (int)point.Y - height / 2 + 3, BoxMenuTop, lowest);
        buildListRect = new ScreenRect(x - 3, y - 3, 109, height + 4);
        Gui.Box(buildListRect, 3);
        Span<ScreenRect> places = stackalloc ScreenRect[currentBuildList.Length + 1];
        for (var i = 0; i < places.Length; i++)
            places[i] = new ScreenRect(x + i % 2 * ButtonStep, y + i / 2 * ButtonStep, ButtonSize, ButtonSize);
        DrawOffers(places);
    }

    public void BuildMenuPie()
    {
        // Needs a chosen build point, which CloseBuildMenu gives up only after buildMenu is false.
        // Reading it at each draw lets the menu follow the camera.
        var point = BuildPointOnScreen;
        Span<Vec2> centres = stackalloc Vec2[currentBuildList.Length];
        PieArc.GetPieMenuPos(centres, point, ButtonSize);
        var shift = PieArc.CheckShiftPiePos(centres, ButtonSize, ButtonSize);
        Span<ScreenRect> places = stackalloc ScreenRect[centres.Length + 1];
        for (var i = 0; i < centres.Length; i++)
            places[i] = Hung(centres[i], -ButtonSize);
        places[^1] = Hung(point, ButtonSize / 2);
        // Replaced at each draw, or the list would grow and keep areas that the menu has left.
        scatteredRectList.Clear();
        scatteredRectList.AddRange(places);
        foreach (var place in places[..^1])
            Gui.Box(place);
        DrawOffers(places);

        // Turns a point measured from the bottom into a top edge. With a height of 600, no shift
        // and a point at 300, a tower button spans 250 to 300 and the closing button 325 to 375.
        ScreenRect Hung(Vec2 at, float drop) =>
            new(at.X + shift.X - ButtonSize / 2, Gui.Height - at.Y - shift.Y + drop, ButtonSize, ButtonSize);
    }

    /// <summary>A tower is picked up by a click on its button, or by a drag away from it.</summary>
    public void BuildMenuAllTowersFix()
    {
        Gui.Box(buildListRect, 3);
        var towers = BuildManager.GetTowerList();
        for (var i = 0; i < towers.Length; i++)
        {
            var place = buildPanelPos.ButtonAt(i, PanelPosInfo.Gap);
            if (TowerButton(place, i) || Gui.IsDraggedOff(place, towers[i].unitName))
                PickUp(towers[i]);
        }
    }

    private void DrawBuildMenu()
    {
        hoveredTower = null;
        // The drag-and-drop bar needs no build point, so it is drawn whether or not buildMenu is
        // set.
        if (buildMode == _BuildMode.DragNDrop)
            BuildMenuAllTowersFix();
        else if (buildMenu && buildMenuType == _BuildMenuType.Pie)
            BuildMenuPie();
        else if (buildMenu && buildMenuType == _BuildMenuType.Box)
            BuildMenuBox();
        else if (buildMenu)
            BuildMenuFix();

        if (hoveredTower is { } hovered)
            ShowToolTip(hovered);
        // Runs at each draw, so the sample goes as soon as the pointer leaves the buttons.
        if (buildMode != _BuildMode.PointNBuild || !showBuildSample)
            return;
        if (hoveredTower is { } previewed)
            BuildManager.ShowSampleTower(previewed);
        else
            BuildManager.ClearSampleTower();
    }

    /// <summary>Draws the towers on offer at those places, and the closing button at the last.</summary>
    private void DrawOffers(ReadOnlySpan<ScreenRect> places)
    {
        for (var i = 0; i < currentBuildList.Length; i++)
        {
            // The slot in the menu and the place in the tower list differ: with offers 0 and 2,
            // slot 1 is tower 2.
            var index = currentBuildList[i];
            // A successful build has closed the menu, so the remaining buttons are skipped; after
            // a refusal the drawing goes on.
            if (TowerButton(places[i], index) && BuildButtonPressed(BuildManager.GetTowerList()[index]))
                return;
        }
        if (Gui.Button(places[^1], "X", GuiRole.Dismiss))
            CloseBuildMenu();
    }

    private bool TowerButton(ScreenRect place, int index)
    {
        var tower = BuildManager.GetTowerList()[index];
        if (Gui.IsOver(place, tower.unitName))
            hoveredTower = index;
        return Gui.Button(place, tower.unitName, tower.icon);
    }
}
