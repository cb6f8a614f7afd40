namespace Sevenspire.Game;

// Which towers are on offer, where their menu lies, and what choosing one does.
public sealed partial class UI
{
    /// <summary>The room that a build bar leaves below its buttons.</summary>
    private const int BuildBarClearance = 35;

    public _BuildMode buildMode;

    /// <summary>The menu that opens for a build point.</summary>
    public _BuildMenuType buildMenuType;

    /// <summary>Whether the tower under the pointer is previewed on the build point.</summary>
    public bool showBuildSample = true;

    /// <summary>The fixed menu and the drag-and-drop bar.</summary>
    public PanelPosInfo buildPanelPos = new();

    public _OrientationD buildTooltipOrientation = _OrientationD.TopLeft;

    /// <summary>Whether a menu is open for a build point.</summary>
    public bool buildMenu;

    /// <summary>The places in the tower list of the towers that the open menu offers.</summary>
    public int[] currentBuildList = [];

    /// <summary>Where the scene put the build bar, to which it returns when the window grows high enough.</summary>
    private int placedBuildPanelY;

    public enum _BuildMenuType { Pie, Fixed, Box }

    public void UpdateBuildList()
    {
        var (towers, point) = (BuildManager.GetTowerList(), BuildManager.GetBuildInfo()!);
        currentBuildList = [.. Enumerable.Range(0, towers.Length).Where(i => point.Allows(towers[i].prefabID))];
    }

    public void InitBuildListRect()
    {
        const int height = ButtonStep + PanelPosInfo.Gap;
        var width = currentBuildList.Length * ButtonStep + height;
        if (buildMenuType == _BuildMenuType.Fixed)
            buildListRect = new ScreenRect(0, Gui.Height - (int)bottomPanelRect.Height - height, width, height);
    }

    public void ClearBuildListRect()
    {
        scatteredRectList.Clear();
        if (buildMode == _BuildMode.PointNBuild)
            buildListRect = default;
    }

    public void UpdateBuildListRect(Perk? perk = null)
    {
        buildPanelPos.y = Math.Min(placedBuildPanelY, Gui.Height - buildPanelPos.itemHeight - BuildBarClearance);
        if (buildMode == _BuildMode.DragNDrop)
            buildListRect = buildPanelPos.AreaOf(BuildManager.GetTowerList().Length, PanelPosInfo.Gap);
    }

    /// <summary>Builds the tower on the build point, or tells the player why not.</summary>
    public bool BuildButtonPressed(UnitTower tower)
    {
        var refusal = BuildManager.BuildTowerPointNBuild(tower);
        DisplayRefusal(refusal);
        if (refusal == "")
            CloseBuildMenu();
        return refusal == "";
    }

    /// <param name="ID">A place in the tower list.</param>
    public void ShowToolTip(int ID)
    {
        var tower = BuildManager.GetTowerList()[ID];
        PointerTooltip.Draw(buildTooltipOrientation, tower.unitName, tower.GetCost() ?? [], tower.GetDescription());
    }

    private void PickUp(UnitTower tower)
    {
        if (perkWindow || paused)
            return;
        // The press that puts the tower down must not cast an ability as well.
        DropAbility();
        DisplayRefusal(BuildManager.BuildTowerDragNDrop(tower));
    }

    private void OpenBuildMenu()
    {
        UpdateBuildList();
        InitBuildListRect();
        buildMenu = true;
    }

    private void CloseBuildMenu()
    {
        if (!buildMenu)
            return;
        buildMenu = false;
        BuildManager.ClearBuildPoint();
        BuildManager.ClearSampleTower();
        ClearBuildListRect();
    }
}
