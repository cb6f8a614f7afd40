/*
 * Opens and closes the options panel through animator triggers, and routes its entries to the
 * credits page, the confirmation dialog, two links and the progress reset. Closing is delayed:
 * OptionMenuExit fires the trigger and HideOptionUI deactivates the panel 0.2 seconds later, which
 * is also how long the confirmation dialog waits. The sound toggles write both the saved switch
 * and the live volume, and ApplySoundSettings restores them when the menu starts.
 */
namespace Sevenspire.Game;

// The options menu and what it leads to: sound, credits, links and the reset of progress.
public sealed partial class MenuControl
{
    public const string ShowTrigger = "show";
    public const string HideTrigger = "hide";
    public const string StorePageSetting = "storePage";
    public const string MakerPageSetting = "makerPage";

    private const float OptionsLeaveTime = 0.2f;

    public Entity optionRootObj = null!;
    public Animator optionAnim = null!;
    public Toggle music = null!, sfx = null!;
    public Entity creditPage = null!;
    public Entity confirmPopup = null!, confirmRoot = null!;

    public static void OnMusicButton(Toggle to)
    {
        GameSaveLoad.SaveSwitch(GameSaveLoad._music, to.Value);
        MenuAudioControl.SetMusic(to.Value ? 1 : 0);
    }

    public static void OnSFXButton(Toggle to)
    {
        MenuAudioControl.SetSFX(to.Value ? 1 : 0);
        GameSaveLoad.SaveSwitch(GameSaveLoad._sfx, to.Value);
    }

    public static void OnRateUsButton() => Device.OpenLink(Settings.Text(StorePageSetting));

    public static void OnOlvaroLink() => Device.OpenLink(Settings.Text(MakerPageSetting));

    public void OnSettingsButton(Entity go, bool isPressed)
    {
        if (!isPressed)
            return;
        // Reopening within 0.2 seconds of an exit would otherwise let the pending hide close the
        // panel again.
        Cancel(HideOptionUI);
        ShowOptionUI();
        optionAnim.SetTrigger(ShowTrigger);
    }

    public void ShowOptionUI() => optionRootObj.SetActive(true);

    public void OptionMenuExit()
    {
        optionAnim.SetTrigger(HideTrigger);
        // Deactivating the panel at once would cut off its hide animation.
        After(OptionsLeaveTime, HideOptionUI);
    }

    public void HideOptionUI() => optionRootObj.SetActive(false);

    public void CreditOpen()
    {
        OptionMenuExit();
        creditPage.SetActive(true);
    }

    public void CreditClose() => creditPage.SetActive(false);

    public void OpenConfirmDialog()
    {
        OptionMenuExit();
        After(OptionsLeaveTime, WaitOnActive);
    }

    public void WaitOnActive() => ActiveConfirmDialog(true);

    public void CloseConfirmDialog() => ActiveConfirmDialog(false);

    public void ActiveConfirmDialog(bool state)
    {
        confirmPopup.SetActive(state);
        confirmRoot.SetActive(state);
    }

    public void OnResetGame()
    {
        // Goes up first, so that it covers the map while the scene reloads asynchronously.
        LoadingScreen();
        _ResetGame();
    }

    public void ResetPlayerData() => OnResetGame();

    /// <summary>Takes back every win; stars, counters and gems stay.</summary>
    public void _ResetGame()
    {
        MarkAllLevels(won: false);
        CloseConfirmDialog();
        // LevelProgressActivate opens and decorates flags but never locks them again, so the reset
        // shows on the map only once the scene is loaded anew.
        Scene.LoadAsync(Scene.Name);
    }

    /// <summary>
    /// Needs no reload, since MarkAllLevels ends by opening the flags that now count as won.
    /// </summary>
    public void UnloackAllLevel() => MarkAllLevels(won: true);

    private void MarkAllLevels(bool won)
    {
        foreach (var flag in flagControl)
            GameSaveLoad.SaveData(flag.levelName, won ? 1 : 0);
        LevelProgressActivate();
    }

    private void ApplySoundSettings()
    {
        music.Value = GameSaveLoad.IsSwitchOn(GameSaveLoad._music);
        MenuAudioControl.SetMusic(music.Value ? 1 : 0);
        sfx.Value = GameSaveLoad.IsSwitchOn(GameSaveLoad._sfx);
        MenuAudioControl.SetSFX(sfx.Value ? 1 : 0);
    }
}
