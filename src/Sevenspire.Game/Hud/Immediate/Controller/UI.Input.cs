namespace Sevenspire.Game;

// What a press on the world does: select a tower, choose a build point or trigger an ability.
public sealed partial class UI
{
    /// <summary>The areas that the interface covers, in its own units.</summary>
    public ScreenRect topPanelRect, bottomPanelRect, buildListRect, abilityListRect, towerUIRect;

    /// <summary>The areas of the pie menu's buttons.</summary>
    public List<ScreenRect> scatteredRectList = [];

    /// <summary>Whether this interface keeps the pointer from the world, by lying under it or by a window.</summary>
    public static bool HoldsPointer =>
        ui.Exists() && (IsCursorOnUI(Input.Pointer) || ui.paused || UIPerk.IsWindowOn() || HasEnded);

    /// <param name="point">In pixels from the bottom left.</param>
    public static bool IsCursorOnUI(Vec2 point) => ui._IsCursorOnUI(Gui.FromScreen(point)) || Gui.Covers(point);

    /// <summary>Gives the selected tower the creep under the pointer as its target.</summary>
    public void CheckForTarget() => currentSelectedTower?.CheckForTarget(Input.Pointer);

    protected override void OnFrame()
    {
        if (selectedAbilityID >= 0)
            Aim();
        else if (Input.Pressed() && !HoldsPointer && !BuildManager.buildManager.DnDInProgress)
            Press(Input.Pointer);
        else if (Input.Released(MouseButton.Right))
        {
            CloseBuildMenu();
            CheckForTarget();
        }
        if (Input.Released(Key.Escape))
            TogglePause();
    }

    private bool _IsCursorOnUI(Vec2 point)
    {
        ReadOnlySpan<ScreenRect> areas =
            [topPanelRect, bottomPanelRect, abilityListRect, buildListRect, towerUIRect, .. scatteredRectList];
        foreach (var area in areas)
        {
            if (area.Contains(point))
                return true;
        }
        return false;
    }

    private void Press(Vec2 pointer)
    {
        CloseWorldPanels();
        currentSelectedTower = GameControl.Select(pointer);
        if (currentSelectedTower != null || buildMode != _BuildMode.PointNBuild)
            return;
        if (BuildManager.CheckBuildPoint(pointer) == _TileStatus.Available)
            OpenBuildMenu();
        else
            BuildManager.ClearBuildPoint();
    }

    private void Aim()
    {
        AbilityManager.ShowIndicator(Input.Pointer);
        if (!(Input.Pressed() || Input.Released(MouseButton.Right)) || HoldsPointer)
            return;
        if (Input.Pressed())
            Trigger();
        DropAbility();
    }

    private void Trigger()
    {
        if (!AbilityManager.CheckTriggerPoint(Input.Pointer))
            DisplayMessage(Notices.InvalidPosition);
        else if (AbilityManager.ActivateAbility(selectedAbilityID) == AbilityStatus.Invalid)
            DisplayMessage(Notices.InvalidTarget);
    }

    private void CloseWorldPanels()
    {
        CloseBuildMenu();
        if (currentSelectedTower == null)
            return;
        GameControl.ClearSelection();
        (currentSelectedTower, towerUIRect) = (null, default);
    }
}
