/*
 * Makes the tower buttons and decides which of them an opening offers. InitButtons gives each
 * tower a button at the same index in towerButtons as in the tower list, and lookups by ID rest on
 * that match. OfferTowers then fills currentBuildList with the allowed indexes and activeButtons
 * with their transforms, and rewrites the prices. InitTooltip sets hasButtons, without which Show
 * does nothing, and opens the menu at once outside point-and-build mode.
 */
namespace Sevenspire.Game;

// One button for each of the level's towers, and their tooltip.
public sealed partial class WidgetTowerButtons
{
    /// <summary>
    /// The tooltip's step must be the later one: the Show that it may call writes to labels that
    /// InitButtons has found.
    /// </summary>
    private const float ButtonsDelay = 0.1f, TooltipDelay = 0.15f;
    private const float ButtonSpacing = 65;

    private static readonly Vec3 pieTooltipShift = new(-200, 0, 0);

    private static readonly Dictionary<string, string> disabledIcons =
        ((string[])["Air", "Archer", "Cannon", "Earth", "Fire", "Ice", "Lightning"])
        .ToDictionary(tower => $"TD_TowerIcon_{tower}L01_01", tower => $"TD_TowerIcon_{tower}L01_02");

    public _Orientation buttonOrientation;

    /// <summary>In the order of the tower list; the scene supplies the first.</summary>
    public List<WidgetButton> towerButtons = [];

    /// <summary>The buttons on offer at this opening.</summary>
    public List<Transform> activeButtons = [];

    /// <summary>Their places in the tower list.</summary>
    public int[] currentBuildList = [];

    public WidgetTooltip tooltip = new();

    private bool hasButtons;

    /// <summary>
    /// Gives null for an icon outside the table. The fallback is there because a dictionary throws
    /// on a null key.
    /// </summary>
    public static string? GetDisableState(string? icon) => disabledIcons.GetValueOrDefault(icon ?? "");

    public int GetButtonID(Entity butObj) => towerButtons.PlaceOf(butObj);

    public void ShowTooltip(int ID)
    {
        var tower = BuildManager.GetTowerList()[ID];
        tooltip.Show(tower.unitName, tower.description, tower.GetCost()!.Select(cost => (float)cost),
            towerButtons[ID].rootT.LocalPosition + (usePieMenu ? pieTooltipShift : Vec3.Zero));
    }

    public void OnExtendTowerButtons(Perk perk)
    {
        // The count is the first index without a button, so the new tower must already stand at
        // that place in the tower list.
        AddButton(towerButtons.Count);
        if (IsPointNBuild)
            Hide();
        else
            OfferTowers();
    }

    /// <summary>
    /// The mode is tested first, so build info is read only in point-and-build mode, where it must
    /// not be null.
    /// </summary>
    private static bool IsAllowedHere(UnitTower tower) =>
        !IsPointNBuild || BuildManager.GetBuildInfo()!.Allows(tower.prefabID);

    private void InitButtons()
    {
        for (var i = 0; i < BuildManager.GetTowerList().Length; i++)
            AddButton(i);
    }

    private void InitTooltip()
    {
        tooltip.Init(towerButtons[0], WidgetRows.ResourceIcons);
        hasButtons = BuildManager.GetTowerList().Length > 0;
        if (!IsPointNBuild)
            Show();
    }

    private void AddButton(int index)
    {
        var button = towerButtons.Grow(index, "ButtonTower", RowOffset(index)).uiButton;
        button.NormalSprite = BuildManager.GetTowerList()[index].iconName;
        button.DisabledSprite = GetDisableState(button.NormalSprite);
        button.Area.Clicked += OnHoverTowerButton;
        button.Area.Hovered += OnPointerOverButton;
    }

    private Vec3 RowOffset(int place) => buttonOrientation.Direction() * (ButtonSpacing * place);

    private void OnPointerOverButton(Entity butObj, bool isOver)
    {
        if (isOver)
            ShowTooltip(GetButtonID(butObj));
        else
            tooltip.Hide();
    }

    // The prices are written at every opening, since perks change them.
    private void OfferTowers()
    {
        var towers = BuildManager.GetTowerList();
        currentBuildList = [.. Enumerable.Range(0, towerButtons.Count).Where(i => IsAllowedHere(towers[i]))];
        activeButtons.Clear();
        foreach (var (i, button) in towerButtons.Index())
        {
            button.label.Text = $"{towers[i].GetCost()![Resource.Coins]}";
            button.rootObj.SetActive(currentBuildList.Contains(i));
            if (!button.rootObj.ActiveSelf)
                continue;
            // Closes the gaps that refused towers leave: if only places 0 and 2 are allowed,
            // button 2 moves to 65 from the first. In the pie menu ArrangeAround sets the places
            // instead.
            if (!usePieMenu)
                button.rootT.LocalPosition = towerButtons[0].startingPos + RowOffset(activeButtons.Count);
            activeButtons.Add(button.rootT);
        }
    }
}
