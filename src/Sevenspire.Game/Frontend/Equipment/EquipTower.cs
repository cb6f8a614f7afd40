/*
 * Runs the tower choice before a level. OnStart takes the scene's name as the level, hands fixed
 * towers over at once on the first two levels, and shortly afterwards offers the cards that the
 * catalogue lists for the level. Otherwise the start button reads the slots. Both ways end in
 * HandOver, which loads the build and ability managers, hides this screen and opens the level's
 * interface.
 */
namespace Sevenspire.Game;

/// <summary>The equipment screen, where the player puts the towers that they take into a level into slots.</summary>
public sealed partial class EquipTower : Component
{
    private const float OfferDelay = 0.01f;

    public static EquipTower instance = null!;

    private static readonly int[] firstLevelTowers = [2, 1];
    private static readonly int[] secondLevelTowers = [2, 1, 13];

    public Entity rootObj = null!;
    public Entity containerRoot = null!;

    /// <summary>The slots.</summary>
    public Entity[] container = [];
    public Sprite abilityIcon = null!;
    public Label abilityDescription = null!;
    public Entity towerSelectionTutObj = null!;
    public string levelName = "";

    static EquipTower() => App.OnReset(() => instance = null!);

    /// <summary>
    /// Searched afresh at each use, so cards count wherever they now hang below this entity.
    /// </summary>
    private IEnumerable<UnitTowerEquip> Cards => Entity.AllBelow<UnitTowerEquip>();

    public void Show()
    {
        SetShown(true);
        ShowEquipTut();
    }

    public void Hide() => SetShown(false);

    public void ShowEquipTut()
    {
        // The hint keeps appearing on the third level until DisableTuts has saved the key; only
        // the key's presence is tested here, not its value.
        if (Scene.Name == SceneNames.ThirdLevel && !Preferences.HasKey(GameSaveLoad._towerSelect))
            towerSelectionTutObj.SetActive(true);
    }

    public void DisableTuts()
    {
        towerSelectionTutObj.SetActive(false);
        GameSaveLoad.SaveData(GameSaveLoad._towerSelect, "has");
    }

    public void AvailableTowersForLevel()
    {
        foreach (var offer in unitTowersInLevel.Where(offer => offer.levelName == levelName))
        {
            // Empty entries are dropped, so "2,1,,13" gives three ids. Anything else that is not a
            // whole number makes int.Parse throw in ActivateTowers.
            var ids = offer.units.Split(',', StringSplitOptions.RemoveEmptyEntries);
            Log.Debug($"{ids.Length}");
            ActivateTowers(ids);
        }
    }

    public void ActivateTowers(string[] ids)
    {
        var offered = Array.ConvertAll(ids, int.Parse);
        foreach (var card in Cards.Where(card => offered.Contains(card.prefabId)))
            card.Offer();
        // A level with a story hides the screen again once its cards are offered; Show brings it
        // back.
        if (StoryNarration.instance.getStory(levelName) != "")
            Hide();
    }

    /// <summary>The first two levels skip the screen and are played with fixed towers.</summary>
    public void StartTutorialLevels()
    {
        if (levelName == SceneNames.FirstLevel)
            HandOver(firstLevelTowers);
        else if (levelName == SceneNames.SecondLevel)
            HandOver(secondLevelTowers);
    }

    /// <summary>The start button.</summary>
    public void OverridUnitSelection()
    {
        if (isTowerEquiped())
            HandOver(GetEquipTowerID());
        else
            WidgetUI.DisplayMessage("Please Equip All Slots");
    }

    /// <summary>
    /// All is true for an empty array, so the length test keeps a screen without slots from
    /// counting as fully equipped.
    /// </summary>
    public bool isTowerEquiped() =>
        container.Length > 0 && container.All(slot => slot.GetBelow<UnitTowerEquip>() != null);

    /// <summary>The tower in each slot; none at all while a slot is free.</summary>
    public int[] GetEquipTowerID() =>
        isTowerEquiped() ? [.. container.Select(slot => slot.GetBelow<UnitTowerEquip>()!.prefabId)] : [];

    public void OnUnitTap(UnitTowerEquip card)
    {
        // A tower without a catalogue entry blanks the text, so the previous card's description
        // does not linger.
        abilityDescription.Text = GetAbilityDiscription(card.prefabId) ?? "";
        abilityIcon.SpriteName = GetAbilityIcon(card.prefabId);
    }

    /// <summary>Asks whether to leave for the menu; the dialog brings the screen back if the player stays.</summary>
    public void OnBackButton()
    {
        Hide();
        WidgetUI.instance.uiPauseMenu.OnMenuButton();
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        // The name must be set first, as both calls below compare against it. The offer is
        // delayed, so on the first two levels the hand-over comes before it.
        levelName = Scene.Name;
        After(OfferDelay, AvailableTowersForLevel);
        StartTutorialLevels();
    }

    protected override void OnAppQuit()
    {
        foreach (var card in Cards)
            card.Entity.Require<Button>().ResetState();
        Log.Debug("Application Quiting");
        GameSaveLoad.SaveData(GameSaveLoad._lastLevel, levelName);
    }

    /// <summary>
    /// Both managers get the same ids, in slot order when they come from the slots. The managers
    /// and WidgetUI.instance must already be set, which on the first two levels means by this
    /// component's OnStart.
    /// </summary>
    private void HandOver(int[] towers)
    {
        BuildManager.buildManager.InitTower(towers);
        AbilityManager.abilityManager!.Load(towers);
        Hide();
        WidgetUI.instance.Open();
    }

    private void SetShown(bool shown)
    {
        containerRoot.SetActive(shown);
        rootObj.SetActive(shown);
    }
}
