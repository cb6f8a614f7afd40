/*
 * Connects the display to the game: OnEnable subscribes the label handlers and starts the two
 * label routines, and OnDisable removes the same handlers. OnStart loads the gems, then calls the
 * handlers once to fill the labels before any event arrives. The buttons act through Time.Scale
 * and SpawnManager, and OnFrame brings the fast forward sprite back in line with the speed. A
 * handler added to OnEnable needs its counterpart in OnDisable, as the events are static and
 * outlive the display.
 */
namespace Sevenspire.Game;

/// <summary>The heads-up display. It also brings the saved gem balance into the level and keeps it saved.</summary>
public sealed partial class WidgetHUD : Component
{
    private const float FirstSpawnCallDelay = 2;
    private const float SpawnButtonGrowTime = 0.25f;

    public WidgetButton buttonSpawn = new(), buttonFastForward = new(), buttonPause = new();
    public Button addCoin = null!;
    public Entity buttonPerkMenu = null!;

    /// <summary>Shown during the display's own pause, which is not that of the pause window.</summary>
    public Entity screenObject = null!;

    public bool pause;

    public static void ButtonState(WidgetButton? but, string sprite)
    {
        // The sprite goes to every state of the button as well as the background, or hovering or
        // pressing would bring the old picture back.
        if (but is { uiButton: var button })
            but.spriteBG.SpriteName = button.NormalSprite = button.HoverSprite = button.PressedSprite = sprite;
    }

    public void OnSpawnButton()
    {
        // OnStart also calls this by timer, so the checks must hold without a press: no wave is
        // called while the pause window has the game stopped or towers are being equipped.
        if (!WidgetUI.IsPaused() && GameControl.gameState != _GameState.Equip)
            SpawnManager.Spawn();
    }

    public void OnPauseClick()
    {
        if (TutorialPopup.ISActive() || GameControl.gameState == _GameState.Ended)
            return;
        pause = !pause;
        ButtonState(buttonPause, pause ? "UI_Play_Button01" : "UI_Pause_Button01");
        screenObject.SetActive(pause);
        // Resuming returns to normal speed, even if fast forward was on before.
        Time.Scale = pause ? 0 : 1;
    }

    public void OnFastForward() =>
        ButtonState(buttonFastForward, Time.Scale == 1 ? "UI_Fast_Button01" : "UI_Fast_Button02");

    /// <summary>The button grows in the first time that the player may call a wave.</summary>
    public void OnClearForSpawning(bool flag)
    {
        buttonSpawn.uiButton.IsEnabled = flag;
        // Nothing shrinks the button again, so later calls tween it to the size it already has.
        if (flag)
            buttonSpawn.rootObj.TweenScale(Vec3.One, SpawnButtonGrowTime);
    }

    protected override void OnCreate()
    {
        foreach (var item in (WidgetItem[])[.. rscItems, buttonSpawn, buttonFastForward, buttonPause])
            item.Init();
    }

    protected override void OnEnable()
    {
        GameControl.onLifeE += OnLife;
        GameControl.onResourceE += OnResource;
        UnitCreep.onScoreDeductLifeE += OnDeductLife;
        SpawnManager.onClearForSpawningE += OnClearForSpawning;
        SpawnManager.onWaveStartSpawnE += OnNewWave;
        AbilityManager.onUpdateEnergyE += OnEnergy;
        ScoreManager.onScoreUpdateE += OnScore;
        Run(WarnOfLowLife());
        Run(RefreshWave());
    }

    protected override void OnStart()
    {
        // Must come before OnResource, which shows the balance and tries to save it; SaveGems
        // refuses until the loading is done.
        LoadGems();
        buttonPerkMenu.SetActive(PerkManager.perkManager.Exists());
        OnLife();
        OnResource();
        // The zeros are placeholders that these handlers ignore.
        OnNewWave(0);
        OnEnergy(0);
        OnScore(0);
        After(FirstSpawnCallDelay, OnSpawnButton);
    }

    protected override void OnFrame()
    {
        addCoin.IsEnabled = GameSaveLoad.HasBuilt;
        // Every pause ends at normal speed, whatever the speed was before it.
        if (Time.Scale != 0)
            OnFastForward();
    }

    protected override void OnDisable()
    {
        GameControl.onLifeE -= OnLife;
        GameControl.onResourceE -= OnResource;
        UnitCreep.onScoreDeductLifeE -= OnDeductLife;
        SpawnManager.onClearForSpawningE -= OnClearForSpawning;
        SpawnManager.onWaveStartSpawnE -= OnNewWave;
        AbilityManager.onUpdateEnergyE -= OnEnergy;
        ScoreManager.onScoreUpdateE -= OnScore;
    }
}
