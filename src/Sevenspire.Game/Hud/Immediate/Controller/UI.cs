namespace Sevenspire.Game;

/// <summary>A level's whole interface in immediate mode. It takes the place of <see cref="WidgetUI"/>.</summary>
public sealed partial class UI : Component
{
    /// <summary>The depth of the bars, menus and windows; tooltips and messages lie in front.</summary>
    private const int PanelDepth = 10;

    public static UI ui = null!;

    public GuiSkin skin = new();

    /// <summary>Whether the game-over screen offers the next level after a loss too.</summary>
    public bool alwaysEnableNextButton = true;

    /// <summary>Whether the level was won, once it has ended.</summary>
    public bool winLostFlag;

    /// <summary>Whether the window of <see cref="UIPerk"/> is open.</summary>
    public bool perkWindow;

    private (int Width, int Height) laidOutFor;

    static UI() => App.OnReset(() => ui = null!);

    private static bool HasEnded => GameControl.gameState == _GameState.Ended;

    protected override void OnCreate() => (ui, placedBuildPanelY) = (this, buildPanelPos.y);

    protected override void OnEnable()
    {
        GameControl.onGameOverE += OnGameOver;
        GameControl.onGameMessageE += DisplayMessage;
        UnitTower.onTowerSelectedE += OnTowerSelected;
        UnitTower.onDestroyE += OnTowerDestroy;
        UnitTower.onDragNDropE += OnTowerDragNDropEnd;
        SpawnManager.onClearForSpawningE += OnClearForSpawning;
        SpawnManager.onWaveStartSpawnE += OnNewWave;
        UIPerk.onPerkWindowE += OnUIPerkWindow;
        PerkManager.onPerkUnlockedE += OnPerkUnlocked;
        (perkAnnouncer ??= new(this, DisplayMessage, () => showPerkMessage)).Listen();
        PerkManager.onNewTowerE += UpdateBuildListRect;
        PerkManager.onNewAbilityE += UpdateAbilityListRect;
    }

    // The ability manager's selection outlives a level.
    protected override void OnStart() => DropAbility();

    protected override void OnGui()
    {
        (Gui.Skin, Gui.Depth) = (skin, PanelDepth);
        if (laidOutFor != (Gui.Width, Gui.Height))
            LayOut();
        if (previewWaveInfo)
            WavePreview.Draw();
        DrawTopBar();
        DrawBottomBar();
        if (HasEnded)
            GameOverPanel.Draw(winLostFlag, offersNext: alwaysEnableNextButton || winLostFlag);
        else
        {
            DrawBuildMenu();
            SelectedTowerUI();
            DrawPauseWindows();
        }
        AbilityRoutine();
        MessageRoutine();
    }

    protected override void OnDisable()
    {
        GameControl.onGameOverE -= OnGameOver;
        GameControl.onGameMessageE -= DisplayMessage;
        UnitTower.onTowerSelectedE -= OnTowerSelected;
        UnitTower.onDestroyE -= OnTowerDestroy;
        UnitTower.onDragNDropE -= OnTowerDragNDropEnd;
        SpawnManager.onClearForSpawningE -= OnClearForSpawning;
        SpawnManager.onWaveStartSpawnE -= OnNewWave;
        UIPerk.onPerkWindowE -= OnUIPerkWindow;
        PerkManager.onPerkUnlockedE -= OnPerkUnlocked;
        perkAnnouncer?.Stop();
        PerkManager.onNewTowerE -= UpdateBuildListRect;
        PerkManager.onNewAbilityE -= UpdateAbilityListRect;
    }

    /// <summary>Works out the areas that depend on the window's size.</summary>
    private void LayOut()
    {
        laidOutFor = (Gui.Width, Gui.Height);
        topPanelRect = new ScreenRect(Gui.Width - 130, 7, 125, 41);
        bottomPanelRect = new ScreenRect(-3, Gui.Height - 25, Gui.Width + 6, 28);
        UpdateBuildListRect();
        UpdateAbilityListRect();
        if (buildMenu)
            InitBuildListRect();
    }

    private void OnGameOver(bool flag)
    {
        winLostFlag = flag;
        CloseWorldPanels();
        DropAbility();
    }

    private void OnUIPerkWindow(bool flag)
    {
        perkWindow = flag;
        if (flag)
            CloseWorldPanels();
    }
}
