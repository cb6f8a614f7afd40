/*
 * Routes the pointer each frame: a selected ability claims it for aiming, and otherwise a press
 * outside the interface, while not paused, becomes a tap. A tap first collects resources under it,
 * then selects a tower or, failing that, drops the selection and may choose a build point. The
 * static selectedTower is shared with the tower panel and is cleared when that tower is destroyed.
 * CloseWorldPanels undoes both kinds of selection for the windows that cover the level.
 */
namespace Sevenspire.Game;

// What a tap on the world does: pick up, select a tower, choose a build point or trigger an ability.
public sealed partial class WidgetUI
{
    public static bool IsCursorOnUI(Vec2 point) => WidgetRoot.Covers(point);

    protected override void OnFrame()
    {
        // A negative ID means that no ability is selected; 0 is the first ability.
        if (AbilityManager.GetSelectedAbilityID() is >= 0 and var ability)
            Aim(ability);
        else if (Input.Pressed() && !pause && !IsCursorOnUI(Input.Pointer))
            Tap(Input.Pointer);
    }

    private static void OnTowerDestroy(UnitTower tower)
    {
        // The field is static and would otherwise go on referring to a tower that is gone.
        if (selectedTower == tower)
            selectedTower = null;
    }

    private void OnTowerSelected(UnitTower tower)
    {
        Log.Debug($"{tower}");
        uiTowerInfo.Show(selectedTower = tower);
    }

    private void Tap(Vec2 pointer)
    {
        GameControl.TapResources(pointer)?.AddToResources();
        if (GameControl.Select(pointer) is { } tower)
        {
            selectedTower = tower;
            // Closing the menu takes its sample's range off the ground, so the tower's is shown anew.
            CloseBuildMenu();
            GameControl.ShowIndicator(tower);
        }
        else
        {
            Deselect();
            if (buildMode == _BuildMode.PointNBuild)
                ChooseBuildPoint(pointer);
        }
        uiTowerInfo.Show(selectedTower);
    }

    private void ChooseBuildPoint(Vec2 pointer)
    {
        var status = BuildManager.CheckBuildPoint(pointer);
        Log.Debug($"Tile Status {status}");
        // A blocked tile opens the menu too; other states count as a tap beside the build area.
        if (status is _TileStatus.Available or _TileStatus.Blocked)
        {
            uiTowerButtons.Show();
            return;
        }
        CloseBuildMenu();
        // CloseBuildMenu returns early if the menu is already shut, so the build point is cleared
        // here in either case.
        BuildManager.ClearBuildPoint();
    }

    // A mouse also aims while no button is down.
    private void Aim(int ability)
    {
        AbilityManager.ShowIndicator(Input.Pointer);
        // Only the first touch can trigger; with none, as when a mouse hovers, the indicator just
        // follows the pointer.
        if (Input.Touches is not [var touch, ..])
            return;
        var onUI = IsCursorOnUI(touch.Position);
        Log.Debug($"Touch Phase {touch.Phase} Cursor ON UI {!onUI}");
        // The ability fires on lifting the finger. Lifting it over the interface leaves the
        // ability selected, so the player can aim again.
        if (touch.Phase != TouchPhase.Ended || onUI || pause || uiPerkMenu.isOn)
            return;
        if (AbilityManager.CheckTriggerPoint(touch.Position))
            Trigger(ability);
        else
            DisplayMessage(Notices.InvalidPosition);
        // One lift on the level uses up the selection, hit or miss. It comes after Trigger, whose
        // UseAbility refreshes the tooltip from the selection.
        uiAbilityButtons.ClearSelection();
    }

    private void Trigger(int ability)
    {
        var result = AbilityManager.ActivateAbility(ability);
        Log.Debug($" Ability Status {result}");
        uiAbilityButtons.EnableTutAbility(false);
        GameSaveLoad.SaveData(GameSaveLoad._tutorial, "t");
        if (result == AbilityStatus.Invalid)
            DisplayMessage(Notices.InvalidTarget);
        else
            uiAbilityButtons.UseAbility(ability);
    }

    private void CloseWorldPanels()
    {
        CloseBuildMenu();
        Deselect();
    }

    private void CloseBuildMenu()
    {
        // In drag and drop mode the tower buttons are not a menu for one build point, so they
        // stay.
        if (buildMode != _BuildMode.PointNBuild || !uiTowerButtons.isOn)
            return;
        BuildManager.ClearBuildPoint();
        uiTowerButtons.Hide();
    }

    private void Deselect()
    {
        if (selectedTower == null)
            return;
        GameControl.ClearSelection();
        selectedTower = null;
        uiTowerInfo.Hide();
    }
}
