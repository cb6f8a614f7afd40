namespace Sevenspire.Game;

/// <summary>Holds the panels of a level's widget interface and is the door to them for the rest of the game.</summary>
public sealed partial class WidgetUI : Component
{
    private const float GameOverDelay = 0.5f;

    public static WidgetUI instance = null!;

    /// <summary>The tower that the tower panel was last opened for.</summary>
    public static UnitTower? selectedTower;

    public _BuildMode buildMode;
    public float fastForwardModifier = 2;
    public bool enableDamageOverlay;
    public bool enableRscGainOverlay = true;

    public WidgetHUD uiHUD = null!;
    public WidgetWavePreview uiWavePreview = null!;
    public WidgetTowerButtons uiTowerButtons = null!;
    public WidgetTowerInfo uiTowerInfo = null!;
    public WidgetAbilityButtons uiAbilityButtons = null!;
    public WidgetPerkMenu uiPerkMenu = null!;
    public WidgetPauseMenu uiPauseMenu = null!;
    public WidgetGameOverMenu uiGameOverMenu = null!;
    public WidgetOverlay uiOverlay = null!;

    /// <summary>The gem market.</summary>
    public WidgetTowerUpgrade upgrade = null!;

    public Toggle music = null!, sfx = null!;

    private bool? isWon;

    static WidgetUI() => App.OnReset(() => (instance, selectedTower) = (null!, null));

    public static _BuildMode GetBuildMode() => instance.buildMode;

    public static void StartTimer() => instance.uiWavePreview.StartWaveTimer();

    /// <summary>Readies the buttons and shows the display, once the level's towers and abilities are known.</summary>
    public void Open()
    {
        uiAbilityButtons.InitAbility();
        uiTowerButtons.Init();
        ShowHUD();
    }

    public void ShowHUD()
    {
        SetHUDShown(true);
        // The first level waits for the player's first tower, and any level for its story to be read.
        if (Scene.Name != SceneNames.FirstLevel && !StoryNarration.IsTelling)
            StartTimer();
    }

    public void HideHUD()
    {
        SetHUDShown(false);
        uiWavePreview.StopWaveTimer();
    }

    public void OnFFButton()
    {
        Log.Debug($"{TutorialPopup.ISActive()}");
        if (TutorialPopup.ISActive() || pause)
            return;
        Time.Scale = Time.Scale == 1 ? fastForwardModifier : 1;
        uiHUD.OnFastForward();
    }

    public void OnPerkMenuButton()
    {
        uiAbilityButtons.ClearSelection();
        CloseWorldPanels();
        uiPerkMenu.Show();
    }

    protected override void OnCreate()
    {
        (instance, selectedTower) = (this, null);
        uiOverlay.enableDamageOverlay = enableDamageOverlay;
        uiOverlay.enableRscGainOverlay = enableRscGainOverlay;
    }

    protected override void OnEnable()
    {
        GameControl.onGameOverE += OnGameOver;
        UnitTower.onTowerSelectedE += OnTowerSelected;
        UnitTower.onDestroyE += OnTowerDestroy;
        UnitTower.onDragNDropE += OnTowerDragNDropEnd;
        (perkAnnouncer ??= new(this, DisplayMessage, () => showPerkMessage)).Listen();
    }

    protected override void OnStart()
    {
        music.Value = GameSaveLoad.IsSwitchOn(GameSaveLoad._music);
        sfx.Value = GameSaveLoad.IsSwitchOn(GameSaveLoad._sfx);
        AudioManager.SetMusicVolume(music.Value ? 1 : 0);
        AudioManager.SetSFXVolume(sfx.Value ? 1 : 0);
    }

    protected override void OnDisable()
    {
        GameControl.onGameOverE -= OnGameOver;
        UnitTower.onTowerSelectedE -= OnTowerSelected;
        UnitTower.onDestroyE -= OnTowerDestroy;
        UnitTower.onDragNDropE -= OnTowerDragNDropEnd;
        perkAnnouncer?.Stop();
    }

    private void SetHUDShown(bool shown)
    {
        GameControl.gameState = _GameState.Idle;
        uiHUD.Entity.SetActive(shown);
        uiWavePreview.slider.Entity.SetActive(shown);
    }

    // The last creep can clear the last wave and take the last life in one step: a loss outweighs a win.
    private void OnGameOver(bool won)
    {
        if (isWon == null)
            After(GameOverDelay, ShowResult);
        isWon = won && isWon != false;
    }

    private void ShowResult()
    {
        uiAbilityButtons.ClearSelection();
        CloseWorldPanels();
        if (uiPerkMenu.isOn)
            uiPerkMenu.Hide();
        uiGameOverMenu.Show(isWon == true);
    }
}
