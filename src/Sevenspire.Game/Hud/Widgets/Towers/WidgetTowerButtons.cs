namespace Sevenspire.Game;

/// <summary>
/// The build menu: a circle of towers around the build point, or a standing row to drag them from. Its own entity
/// stays active, so that it hears of a perk's new tower while it is closed.
/// </summary>
public sealed partial class WidgetTowerButtons : Component
{
    private static readonly Vec3 arrowOverMenu = new(-152, 208, 0);
    private static readonly Quat upward = Quat.Euler(0, 0, 180);

    public static WidgetTowerButtons instance = null!;

    public bool isOn;

    /// <summary>What is shown while the menu is open; it lies on the window's bottom left corner.</summary>
    public Entity thisObj = null!;

    public Button buildOkButoon = null!;
    public bool usePieMenu = true;

    /// <summary>Follows the middle of the circle.</summary>
    public Entity towerHolder = null!;

    /// <summary>Leads a new player to the first build.</summary>
    public Entity arrow = null!;

    /// <summary>The button of the chosen tower, which has made way for the OK button.</summary>
    public Entity? currentButtonObj;

    private Vec3 arrowOverPlot;

    static WidgetTowerButtons() => App.OnReset(() => instance = null!);

    private static bool IsPointNBuild => WidgetUI.GetBuildMode() == _BuildMode.PointNBuild;

    /// <summary>Readies the menu once the level's towers are known.</summary>
    public void Init()
    {
        After(ButtonsDelay, InitButtons);
        After(TooltipDelay, InitTooltip);
        buildOkButoon.Area.Clicked += OnTowerButton;
        if (IsPointNBuild)
            BuildManager.InitiateSampleTowers();
        else
            usePieMenu = false;
    }

    public void Show()
    {
        if (!hasButtons)
            return;
        isOn = true;
        BuildManager.ClearSampleTower();
        // A menu that was open at another point opens anew.
        thisObj.SetActive(false);
        ClearChoice();
        OfferTowers();
        thisObj.SetActive(true);
        if (!Preferences.HasKey(GameSaveLoad._tutorial))
            PlaceArrow(arrowOverMenu);
    }

    public void Hide()
    {
        isOn = false;
        activeButtons.Clear();
        thisObj.SetActive(false);
        ClearChoice();
        PlaceArrow(arrowOverPlot);
        if (IsPointNBuild)
            BuildManager.ClearSampleTower();
    }

    public void ShowArrow() => arrow.SetActive(true);

    public void HideArrow()
    {
        GameSaveLoad.SaveData(GameSaveLoad._arrow, "a");
        arrow.SetActive(false);
        WidgetUI.StartTimer();
    }

    /// <summary>Chooses the tower of a button that was clicked.</summary>
    public void OnHoverTowerButton(Entity butObj)
    {
        Log.Debug(butObj.Name);
        if (IsPointNBuild)
            BuildManager.ShowSampleTower(GetButtonID(butObj));
        else
            OfferTowers();
        ClearChoice();
        currentButtonObj = butObj;
        buildOkButoon.Transform.LocalPosition = butObj.Transform.LocalPosition;
        buildOkButoon.Entity.SetActive(true);
        butObj.SetActive(false);
        PointArrowAt(butObj.Transform);
    }

    /// <summary>Builds the chosen tower.</summary>
    public void OnTowerButton(Entity butObj)
    {
        HideArrow();
        var tower = BuildManager.GetTowerList()[GetButtonID(currentButtonObj!)];
        if (!IsPointNBuild)
        {
            ClearChoice();
            OfferTowers();
            WidgetUI.DisplayRefusal(BuildManager.BuildTowerDragNDrop(tower));
        }
        else if (BuildManager.BuildTowerPointNBuild(tower) is not "" and var refusal)
            WidgetUI.DisplayMessage(refusal);
        else
        {
            BuildManager.buildManager.ActivateAllPlatform(true);
            Hide();
        }
    }

    protected override void OnCreate() => (instance, arrowOverPlot) = (this, arrow.Transform.LocalPosition);

    protected override void OnEnable() => PerkManager.onNewTowerE += OnExtendTowerButtons;

    protected override void OnLateFrame()
    {
        if (isOn && usePieMenu && BuildManager.GetBuildInfo() is { } point)
            ArrangeAround(UIUtility.WorldToInterface(point.position).XY);
    }

    protected override void OnDisable() => PerkManager.onNewTowerE -= OnExtendTowerButtons;

    /// <summary>
    /// Puts the arrow over a button, as it stands over the circle's top one. Over a button below the middle it would
    /// hide the tower on the plot, so there it turns round and points up from beneath the button.
    /// </summary>
    private void PointArrowAt(Transform button)
    {
        var circleTop = towerHolder.Transform.LocalPosition + Vec3.Up * PieLayout.Radius;
        var over = arrowOverMenu + button.LocalPosition - circleTop;
        var isBelow = button.LocalPosition.Y < towerHolder.Transform.LocalPosition.Y;
        var buttonNearArrow = arrow.Transform.Parent?.ToLocal(button.Position) ?? button.Position;
        // Mirrored through the button, in the arrow's own space, so that it holds at any scale of the interface.
        arrow.Transform.LocalPosition = isBelow ? 2 * buttonNearArrow - over : over;
        arrow.Transform.LocalRotation = isBelow ? upward : Quat.Identity;
    }

    private void PlaceArrow(Vec3 position) =>
        (arrow.Transform.LocalPosition, arrow.Transform.LocalRotation) = (position, Quat.Identity);

    private void ClearChoice()
    {
        currentButtonObj = null;
        tooltip.Hide();
        buildOkButoon.Entity.SetActive(false);
    }

    private void ArrangeAround(Vec2 centre)
    {
        Span<Vec2> points = stackalloc Vec2[activeButtons.Count];
        PieLayout.GetPieMenuPos(points, centre);
        var shift = PieLayout.CheckShiftPiePos(points);
        towerHolder.Transform.LocalPosition = new Vec3(centre + shift, 0);
        for (var i = 0; i < points.Length; i++)
            activeButtons[i].LocalPosition = new Vec3(points[i] + shift, 0);
        if (currentButtonObj != null)
            buildOkButoon.Transform.LocalPosition = currentButtonObj.Transform.LocalPosition;
    }
}
