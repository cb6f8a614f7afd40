/*
 * Runs the pause window and saves the sound switches made in it. Resuming lets the game go on at
 * once, slides the window down and hides it after a delay. Restart and menu do not act here: they
 * leave a request in WidgetUI, bring up its confirm button and close this window.
 */
namespace Sevenspire.Game;

/// <summary>The pause window: the sound settings and the ways on.</summary>
public sealed class WidgetPauseMenu : Component
{
    /// <summary>The bools of the window's animator.</summary>
    public const string UpParameter = "up", DownParameter = "down";

    private const float HideDelay = 0.5f;
    private const float MusicVolume = 0.7f;

    public static WidgetPauseMenu instance = null!;

    public Entity thisObj = null!;

    /// <summary>The part that slides.</summary>
    public Entity childObj = null!;

    /// <summary>The button that opens the market.</summary>
    public Button treasure = null!;

    static WidgetPauseMenu() => App.OnReset(() => instance = null!);

    public void Show()
    {
        // A resume less than 0.5 s ago still has a Hide waiting, which would close the window just
        // opened again.
        Cancel(Hide);
        CameraControl.Disable();
        thisObj.SetActive(true);
    }

    public void Hide()
    {
        CameraControl.Enable();
        thisObj.SetActive(false);
    }

    public void TakeWindowUp() => Slide(isUp: true);

    public void TakeWindowDown() => Slide(isUp: false);

    public void OnResumeButton()
    {
        WidgetUI.Resume();
        TakeWindowDown();
        // Hiding at once would switch the window off before the slide down could be seen.
        After(HideDelay, Hide);
    }

    public void OnRestartButton() => AskToConfirm(WidgetUI.RestartRequest);

    public void OnMenuButton() => AskToConfirm(WidgetUI.MenuRequest);

    public void OnMusicButton(Toggle toggle)
    {
        Log.Debug($"Clicked on Music {toggle.Value}");
        GameSaveLoad.SaveSwitch(GameSaveLoad._music, toggle.Value);
        // Music that is switched on plays at 0.7, whereas the effects go to 1.
        AudioManager.SetMusicVolume(toggle.Value ? MusicVolume : 0);
    }

    public void OnSFXButton(Toggle toggle)
    {
        GameSaveLoad.SaveSwitch(GameSaveLoad._sfx, toggle.Value);
        AudioManager.SetSFXVolume(toggle.Value ? 1 : 0);
    }

    protected override void OnCreate() => instance = this;

    /// <summary>
    /// Checked on each frame, so the button follows HasBuilt without being told of a change.
    /// </summary>
    protected override void OnFrame() => treasure.IsEnabled = GameSaveLoad.HasBuilt;

    private void Slide(bool isUp)
    {
        var animator = childObj.Require<Animator>();
        // The two bools are set as opposites, so the animator is not left with both directions on.
        animator.SetBool(UpParameter, isUp);
        animator.SetBool(DownParameter, !isUp);
    }

    private void AskToConfirm(string request)
    {
        WidgetUI.instance.ButnfromPausePressed = request;
        WidgetUI.instance.ConfirmButton.SetActive(true);
        thisObj.SetActive(false);
    }
}
