/*
 * Draws the window that stands over a paused level, either the pause window or the option window,
 * and switches the pause on and off. OnGui calls DrawPauseWindows on each pass until the level has
 * ended, and the two flags decide which window appears. Both windows are framed by OpenWindow, so
 * the positions of their buttons and sliders count from the window's own corner.
 */
namespace Sevenspire.Game;

// The pause window, and the option window that can take its place.
public sealed partial class UI
{
    private static readonly GuiStyle windowTitleStyle =
        new(16, IsBold: true, Writing.Counter) { Alignment = Align.Center };

    /// <summary>
    /// Change it through TogglePause, which sets Time.Scale to match; writing it directly would
    /// leave the clock as it was.
    /// </summary>
    public bool paused;
    public bool option;

    /// <summary>From 0 to 1; they are not saved.</summary>
    public float musicVol = 0.7f, sfxVol = 0.7f;

    /// <summary>
    /// The instance is null until OnCreate and again after a reset, so it is tested before its
    /// field is read.
    /// </summary>
    public static bool IsPaused() => ui.Exists() && ui.paused;

    public void TogglePause()
    {
        // The game-over screen would hide the window that ends the pause.
        if (HasEnded && !paused)
            return;
        paused = !paused;
        Time.Scale = paused ? 0 : 1;
        if (paused)
            CloseWorldPanels();
    }

    private static Gui.Scope OpenWindow(string title, float height)
    {
        var window = new ScreenRect(Gui.Width / 2 - 100, Gui.Height * 0.35f, 200, height);
        Gui.Box(window, 4);
        Gui.Label(window with { Height = 34 }, title, windowTitleStyle);
        // The caller must dispose the scope, or later drawing would stay inside the window's
        // group.
        return Gui.Group(window);
    }

    /// <summary>
    /// Centred in the window: 50 + 100 + 50 makes its width of 200.
    /// </summary>
    private static ScreenRect WindowButton(float y) => new(50, y, 100, 30);

    private static float VolumeSlider(float y, string name, float volume)
    {
        Gui.Label(new ScreenRect(40, y, 150, 30), $"{name}: {volume * 100:f0}%");
        return Gui.Slider(new ScreenRect(40, y + 20, 120, 30), name, volume, 0, 1);
    }

    private void DrawPauseWindows()
    {
        if (paused && option)
            DrawOptionWindow();
        else if (paused)
            DrawPauseWindow();
    }

    private void DrawPauseWindow()
    {
        using var window = OpenWindow("Game Paused", 220);
        if (Gui.Button(WindowButton(30), "Resume Game", GuiRole.Accept))
            TogglePause();
        if (Gui.Button(WindowButton(65), "Option"))
            option = true;
        // Each of these sets Time.Scale back to 1 when clicked, so a level left from here does not
        // leave the clock stopped.
        ExitButtons.Restart(WindowButton(100));
        ExitButtons.NextLevel(WindowButton(135));
        ExitButtons.MainMenu(WindowButton(170));
    }

    private void DrawOptionWindow()
    {
        using var window = OpenWindow("Option", 200);
        var volumes = (VolumeSlider(35, "Music Volume", musicVol), VolumeSlider(90, "SFX Volume", sfxVol));
        // The sliders answer on each pass, so the audio is told just when either value differs
        // from the stored one.
        if (volumes != (musicVol, sfxVol))
        {
            (musicVol, sfxVol) = volumes;
            AudioManager.SetSFXVolume(sfxVol);
            AudioManager.SetMusicVolume(musicVol);
        }
        if (Gui.Button(WindowButton(145), "Back"))
            option = false;
    }
}
