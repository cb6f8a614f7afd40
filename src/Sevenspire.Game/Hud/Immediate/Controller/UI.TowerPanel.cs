/*
 * Draws the panel of the selected tower and passes the player's choices on to that tower. OnEnable
 * in the main part subscribes OnTowerSelected and OnTowerDestroy to the tower events, and these
 * set and clear the selection. On each pass before the level's end, SelectedTowerUI reads the
 * tower afresh and draws its texts, then the targeting rows, then the upgrade and sell buttons. It
 * also records the panel's area in towerUIRect.
 */
namespace Sevenspire.Game;

// The panel of the selected tower.
public sealed partial class UI
{
    /// <summary>
    /// One short of a full turn, since 360 would be the same heading as 0.
    /// </summary>
    private const float LargestDirection = 359;
    private const float TargetingRowHeight = 30;

    private static readonly GuiStyle levelStyle = new(13, IsBold: true, Writing.Warning);

    public bool enableTargetPrioritySwitch = true;
    public bool enableTargetDirectionSwitch = true;
    public UnitTower? currentSelectedTower;

    public void SelectedTowerUI()
    {
        // Cleared before the test, so that no area from an earlier pass remains once nothing is
        // selected.
        towerUIRect = default;
        if (currentSelectedTower is not { } tower)
            return;
        towerUIRect = new ScreenRect(Gui.Width - 260, 90, 250, 450);
        Gui.Box(towerUIRect, 3);
        var x = Gui.Width - 240;
        Gui.Label(new ScreenRect(x, 110, 210, 20), tower.unitName, Writing.Name);
        Gui.Label(new ScreenRect(x, 130, 210, 20), $"Level: {tower.GetLevel()}", levelStyle);
        Gui.Label(new ScreenRect(x, 160, 210, 200), $"{TowerDescription.Compact(tower)}\n\n{tower.description}");

        // The rows close up: direction stands at 395 below a priority row, but at 365 when that
        // row is left out.
        var y = 365f;
        if (enableTargetPrioritySwitch && tower.HasChoiceOfPriority)
        {
            DrawPriority(tower, x, y);
            y += TargetingRowHeight;
        }
        if (enableTargetDirectionSwitch && tower.HasChoiceOfDirection)
            DrawDirection(tower, x, y);

        // A null cost means no upgrade button. The buttons end at 525, inside the panel's foot at
        // 540.
        if (tower.IsBuilt() && tower.GetCost() is { } cost)
            DrawUpgrade(tower, new ScreenRect(x, 495, 100, 30), cost);
        // Selling what the player is there to guard would leave a level that cannot be lost.
        if (tower.IsBuilt() && !tower.tieToPlayerLife)
            DrawSell(tower, new ScreenRect(x + 110, 495, 100, 30));
    }

    private static void DrawPriority(UnitTower tower, float x, float y)
    {
        Gui.Label(new ScreenRect(x, y, 120, 30), "Targeting Priority:");
        // A tower that goes for the first creep is not in the round, and keeps to that.
        var place = UnitTower.ChoosablePriorities.IndexOf(tower.targetPriority);
        var caption = Gui.Text($"{tower.targetPriority}");
        // The index is -1 for a priority outside the list, which disables the button. Otherwise a
        // click steps to the next and wraps: with three choices, place 2 gives (2 + 1) % 3 = 0.
        if (Gui.Button(new ScreenRect(x + 120, y - 3, 100, 30), caption, isEnabled: place >= 0))
            tower.SetTargetPriority((place + 1) % UnitTower.ChoosablePriorities.Length);
    }

    private static void DrawDirection(UnitTower tower, float x, float y)
    {
        const string caption = "Targeting Direction:";
        Gui.Label(new ScreenRect(x, y, 120, 20), caption);
        var slider = new ScreenRect(x + 120, y, 100, 30);
        // The exact comparison below relies on an untouched slider handing back the value it was
        // given.
        var direction = Gui.Slider(slider, caption, tower.targetingDirection, 0, LargestDirection);
        // Setting it also swings the turret, which would keep it from following its target.
        if (direction != tower.targetingDirection)
            tower.SetTargetingDirection(direction);
    }

    private static void DrawUpgrade(UnitTower tower, ScreenRect place, int[] cost)
    {
        const string caption = "Upgrade";
        if (Gui.IsOver(place, caption))
            Amounts.DrawAbove(place, '-', cost);
        if (!Gui.Button(place, caption, GuiRole.Accept))
            return;
        // The button is enabled whatever the player owns, so the outcome of the attempt is handed
        // on for display.
        DisplayRefusal(tower.Upgrade());
    }

    private static void DrawSell(UnitTower tower, ScreenRect place)
    {
        const string caption = "Sell";
        if (Gui.IsOver(place, caption))
            Amounts.DrawAbove(place, '+', tower.GetTowerSellValue());
        if (Gui.Button(place, caption, GuiRole.Dismiss))
            tower.Sell();
    }

    private void OnTowerSelected(UnitTower tower) => currentSelectedTower = tower;

    private void OnTowerDestroy(UnitTower tower)
    {
        // The event reports any tower's end, so the panel closes just when it is the one on show.
        if (currentSelectedTower == tower)
            currentSelectedTower = null;
    }
}
