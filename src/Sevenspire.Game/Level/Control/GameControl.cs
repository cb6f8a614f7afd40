/*
 * Sets a level up, follows it to its end and leads out of it. OnCreate prepares the static state
 * and the managers, OnEnable attaches the handlers, and OnStart counts the waves and splits the
 * cameras. Clearing the last wave wins and running out of life or guarded units loses; both go
 * through EndGame, which sets the state and raises onGameOverE. Leaving for another scene goes
 * through LoadBehindScreen.
 */
namespace Sevenspire.Game;

/// <summary>
/// The level's state, its win and its loss. It must wake before anything else in the level, because it empties the
/// object pool that the others fill.
/// </summary>
public sealed partial class GameControl : Component
{
    private const float SceneChangeDelay = 1;

    public static GameControl gameControl = null!;

    public float sellTowerRefundRatio = 0.5f;
    public float buildingBarWidthModifier = 1;
    public float buildingBarHeightModifier = 1;
    public Vec3 buildingBarPosOffset = new(0, -0.5f, 0);
    public bool autoCreateOverlayCamera = true;

    /// <summary>Whether a turret rolls its damage when it fires rather than when the shot lands.</summary>
    public bool calculateDmgBeforeHit;

    public bool useAudioManager;
    public string nextScene = "";
    public string mainMenu = "";
    public int totalWaveCount;
    public int waveClearedCount;

    /// <summary>
    /// This class writes the field directly where the setter would refuse: OnCreate has to put a
    /// new level back to Equip after the last one reached Ended.
    /// </summary>
    private static _GameState state;

    /// <summary>
    /// Static fields and events outlive a scene, so a reset drops the old component, the selection
    /// and the handlers still attached.
    /// </summary>
    static GameControl() => App.OnReset(() =>
    {
        (gameControl, state, selectedTower) = (null!, _GameState.Equip, null);
        (onGameMessageE, onGameOverE, onResourceE, onLifeE) = (null, null, null, null);
    });

    public delegate void GameMessageHandler(string msg);

    public delegate void GameOverHandler(bool win);

    public static event GameMessageHandler? onGameMessageE;

    /// <summary>Raised whenever the level's end is found, which can be more than once.</summary>
    public static event GameOverHandler? onGameOverE;

    /// <summary>Once it is Ended, it stays so until the next level.</summary>
    public static _GameState gameState
    {
        get => state;
        set => state = state == _GameState.Ended ? state : value;
    }

    public static bool CalculateDmgBeforeHit() => gameControl.calculateDmgBeforeHit;

    public static float GetSellTowerRefundRatio() => gameControl.sellTowerRefundRatio;

    /// <summary>
    /// GainGems multiplies this index by the stars, so a scene moved to another index pays a
    /// different amount.
    /// </summary>
    public static int GetGameLevel() => Scene.Index;

    public static void DisplayMessage(string msg) => onGameMessageE?.Invoke(msg);

    /// <summary>The delay counts game time, so the caller lets time run first.</summary>
    public static void LoadNextScene() => gameControl.LoadBehindScreen(gameControl.nextScene);

    /// <inheritdoc cref="LoadNextScene"/>
    public static void LoadMainMenu() => gameControl.LoadBehindScreen(gameControl.mainMenu);

    protected override void OnCreate()
    {
        ObjectPoolManager.Init();
        LayerManager.layerManager = Entity.GetOrAdd<LayerManager>();
        if (useAudioManager && Scene.Find<AudioManager>() == null)
            AudioManager.Init();
        (gameControl, state, selectedTower) = (this, _GameState.Equip, null);
        // Must follow the assignment of gameControl above, because it ends with ClearIndicator,
        // which reads the indicators through that static field.
        CreateIndicators();
        OverlayManager.SetModifier(buildingBarWidthModifier, buildingBarHeightModifier);
        OverlayManager.SetOffset(buildingBarPosOffset);
        Entity.GetOrAdd<ResourceManager>().Init();
        if (Scene.Find<PerkManager>() == null)
            PerkManager.InitResourceModifier();
        Time.Scale = 1;
    }

    protected override void OnEnable()
    {
        // These events are static, so each handler added here needs its removal in OnDisable. One
        // left behind would still be called after the level is gone, and one added twice would
        // deduct life twice.
        SpawnManager.onWaveStartSpawnE += OnWaveStartSpawned;
        SpawnManager.onWaveClearedE += OnWaveCleared;
        Unit.onLifeUnitAttackedE += OnDeductUnitLife;
        UnitCreep.onScoreDeductLifeE += OnDeductLife;
        UnitTower.onDestroyE += OnTowerDestroy;
        UnitTower.onDragNDropE += onTowerDragNDropEnd;
    }

    protected override void OnStart()
    {
        admanager.instance?.GetFullInterstitialAd();
        AudioManager.PlayNewWaveSound();
        GuardLifeUnits();
        // Without a spawner the total is 0. The counter is raised before it is compared, so it
        // starts at 1 and no win can come from waves.
        totalWaveCount = Scene.Find<SpawnManager>() == null ? 0 : SpawnManager.GetTotalWaveCount();
        if (Camera.Main is { } camera)
            SplitOffOverlays(camera);
        Time.Scale = 1;
    }

    protected override void OnDisable()
    {
        SpawnManager.onWaveStartSpawnE -= OnWaveStartSpawned;
        SpawnManager.onWaveClearedE -= OnWaveCleared;
        Unit.onLifeUnitAttackedE -= OnDeductUnitLife;
        UnitCreep.onScoreDeductLifeE -= OnDeductLife;
        UnitTower.onDestroyE -= OnTowerDestroy;
        UnitTower.onDragNDropE -= onTowerDragNDropEnd;
    }

    private static void EndGame(bool win)
    {
        // The state is set before the event, so listeners already read Ended. A creep that scores
        // when life is already 0 comes through here again and raises the event once more.
        state = _GameState.Ended;
        onGameOverE?.Invoke(win);
    }

    private static void OnWaveStartSpawned(int waveID)
    {
        // Only Idle turns into Started. A wave that begins in another stage, Ended included,
        // leaves the stage as it is.
        if (state == _GameState.Idle)
            state = _GameState.Started;
    }

    private void OnWaveCleared(int waveID)
    {
        // With 10 waves the tenth clearing wins. Testing for equality means that a further
        // clearing does not announce a second win.
        if (++waveClearedCount == totalWaveCount)
            EndGame(win: true);
    }

    private void LoadBehindScreen(string scene)
    {
        // The loading screen goes up before the delay starts, so it covers the wait as well as the
        // load.
        if (WidgetUI.instance.Exists())
            WidgetUI.instance.LoadingScreen();
        if (scene != "")
            After(SceneChangeDelay, () => Scene.LoadAsync(scene));
    }

    // A second camera draws the units' bars, so that nothing in the scene hides them.
    private void SplitOffOverlays(Camera main)
    {
        // Clears one bit and keeps the rest: mask 0111 without layer bit 0100 leaves 0011. This
        // happens even when no overlay camera is wanted.
        main.CullingMask &= ~Physics.Mask(LayerManager.LayerMiscUIOverlay());
        if (!autoCreateOverlayCamera)
            return;
        var overlays = LayerMasks.Overlays;
        // The layers move from one camera to the other; left in both masks, the bars would be
        // drawn twice.
        main.CullingMask &= ~overlays;
        // The projection is copied from the main camera so that the bars line up with their units,
        // and the greater depth draws them after the scene. The values are copied once, so a later
        // change to the main camera's lens does not reach this one.
        new Entity("OverlayCamera", main.Transform).Add(new Camera
        {
            IsOrthographic = main.IsOrthographic,
            OrthographicSize = main.OrthographicSize,
            FieldOfView = main.FieldOfView,
            MinAspect = main.MinAspect,
            Background = null,
            Depth = main.Depth + 1,
            CullingMask = overlays,
        });
    }
}
