namespace Sevenspire.Game;

// The ways out of play: the pause window, the market, and the dialog that confirms leaving the level.
public sealed partial class WidgetUI
{
    /// <summary>The values of <see cref="ButnfromPausePressed"/>.</summary>
    public const string RestartRequest = "level", MenuRequest = "menu";

    /// <summary>The name of the dialog's button that accepts.</summary>
    public const string OkButtonName = "OkButton";

    private const float RestartDelay = 1;

    public bool pause;
    public Entity loadingScreen = null!;

    /// <summary>The confirmation dialog.</summary>
    public Entity ConfirmButton = null!;

    /// <summary>What the dialog is asking to confirm.</summary>
    public string ButnfromPausePressed = "";

    /// <summary>Behind the loading screen, a pause would hold up the scene change with no way to resume.</summary>
    public static bool IsLeavingLevel => instance.loadingScreen.ActiveSelf;

    public static bool IsPaused() => instance.pause;

    public static void Resume()
    {
        instance.pause = true;
        instance.OnSettingsButton();
        if (GameSaveLoad.HasBuilt)
            StartTimer();
    }

    public void OnSettingsButton()
    {
        if (GameControl.gameState == _GameState.Ended)
            return;
        pause = !pause;
        Time.Scale = pause ? 0 : 1;
        if (!pause)
            return;
        uiPauseMenu.Show();
        uiPauseMenu.TakeWindowUp();
        CloseWorldPanels();
    }

    public void SetTimeScale() => Time.Scale = 0;

    public void MarketShow() => upgrade.Show();

    public void MarketHide() => upgrade.Hide();

    public void OnMarketButton()
    {
        CloseWorldPanels();
        uiTowerButtons.Hide();
        pause = false;
        uiPauseMenu.Hide();
        HideHUD();
        uiAbilityButtons.ClearSelection();
        uiAbilityButtons.ActivateAbilityButtons(false);
        MarketShow();
        SetTimeScale();
    }

    /// <summary>Goes back to the pause window.</summary>
    public void OnMarketCloseButton()
    {
        Time.Scale = 1;
        MarketHide();
        ShowHUD();
        uiAbilityButtons.ActivateAbilityButtons(true);
        if (buildMode == _BuildMode.DragNDrop)
            uiTowerButtons.Show();
        // Spending nothing announces the balance to all who were hidden while it changed.
        GameControl.SpendResource([0, 0]);
        OnSettingsButton();
    }

    public void RestartConfirmed(Entity btn)
    {
        Log.Debug($"restartcnfr{btn.Name}");
        ConfirmButton.SetActive(false);
        if (btn.Name != OkButtonName)
            Decline();
        else if (ButnfromPausePressed == RestartRequest)
            RestartBehindScreen();
        else
        {
            Time.Scale = 1;
            GameControl.LoadMainMenu();
        }
    }

    public void LoadingScreen() => loadingScreen.SetActive(true);

    public void RestartBehindScreen()
    {
        Log.Debug("restart");
        Time.Scale = 1;
        LoadingScreen();
        After(RestartDelay, Restart);
    }

    public void Restart() => Scene.LoadAsync(Scene.Name);

    protected override void OnAppPause(bool paused)
    {
        var isPlaying = Time.Scale != 0 && GameControl.gameState == _GameState.Started;
        if (paused && isPlaying && !uiPauseMenu.thisObj.ActiveSelf && !IsLeavingLevel)
            OnSettingsButton();
    }

    private static void Decline()
    {
        if (GameControl.gameState == _GameState.Equip)
        {
            EquipTower.instance.Show();
            return;
        }
        Resume();
        CameraControl.Enable();
    }
}
