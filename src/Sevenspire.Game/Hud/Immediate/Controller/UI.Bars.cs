/*
 * Draws the top bar with its counters and its spawn, speed and pause buttons, and the bottom bar
 * with the player's resources. All figures are read from the game's managers at each draw, so
 * nothing here needs refreshing. The one state kept between draws is enableSpawnButton, which both
 * a click on the button and OnClearForSpawning set. The two panel areas also serve the pointer
 * test, which keeps presses on them from the world.
 */
namespace Sevenspire.Game;

// The counters and buttons along the top of the window, and the resources along the bottom.
public sealed partial class UI
{
    private static readonly GuiStyle lifeStyle = new(20, IsBold: true, Writing.Counter);
    private static readonly GuiStyle counterStyle = lifeStyle with { Size = 16 };

    public bool showWaveCount = true;

    /// <summary>Whether the creeps of the current and the next wave are listed.</summary>
    public bool previewWaveInfo = true;

    public int fastForwardSpeed = 3;
    public bool enableSpawnButton = true;

    private static void DrawCounter(float x, float width, string text) =>
        Writing.Shadowed(new ScreenRect(x, 14, width, 30), text, counterStyle);

    private void OnClearForSpawning(bool flag) => enableSpawnButton = flag;

    private void DrawTopBar()
    {
        Gui.Box(topPanelRect, 2);
        if (!paused)
        {
            DrawSpawnButton();
            // The label names the speed that a click will set, not the present one: at scale 1 it
            // offers fastForwardSpeed, and at any other scale it offers 1.
            var speed = Time.Scale == 1 ? fastForwardSpeed : 1;
            if (Gui.Button(new ScreenRect(Gui.Width - 125, 10, 70, 35), Gui.Text($"Timex{speed}")))
                Time.Scale = speed;
        }
        DrawCounters();
        if (Gui.Button(new ScreenRect(Gui.Width - 45, 10, 35, 35), "II"))
            TogglePause();
    }

    private void DrawSpawnButton()
    {
        if (!enableSpawnButton)
            return;
        Gui.Box(new ScreenRect(Gui.Width - 215, 7, 80, 41), 2);
        // The button is drawn before HasEnded is checked, so after the end it stays visible but
        // its clicks do nothing.
        if (!Gui.Button(new ScreenRect(Gui.Width - 210, 10, 70, 35), "Spawn", GuiRole.Accept) || HasEnded)
            return;
        // The first call starts the level. The wave runner's own event then hides the button, and shows it again.
        GameControl.gameState = _GameState.Started;
        // A call that spawns nothing leaves the button as it was.
        if (SpawnManager.Spawn())
            enableSpawnButton = SpawnManager.IsClearForSpawning();
    }

    private void DrawCounters()
    {
        var isTimed = SpawnManager.GetSpawnMode() is _SpawnMode.Continuous or _SpawnMode.SkippableContinuous;
        // The wider place leaves room for the countdown, which runs from 240 to 390 when the wave
        // count is shown.
        var scoreX = isTimed ? 400 : 250;
        Gui.Backing(new ScreenRect(3, 7, scoreX + 108, 34), 2);

        var (life, cap) = (GameControl.GetPlayerLife(), GameControl.GetPlayerLifeCap());
        Writing.Shadowed(new ScreenRect(12, 10, 100, 30),
            cap > 0 ? Gui.Text($"Life: {life}/{cap}") : Gui.Text($"Life: {life}"), lifeStyle);

        var (wave, total) = (SpawnManager.GetCurrentWaveID(), SpawnManager.GetTotalWaveCount());
        if (showWaveCount)
            DrawCounter(120, 100, total > 0 ? Gui.Text($"Wave: {wave} / {total}") : Gui.Text($"Wave: {wave}"));

        // The countdown takes the wave counter's place at 120 when that is hidden, and disappears
        // when no time is left.
        if (isTimed && SpawnManager.GetTimeNextSpawn() is > 0 and var seconds)
            DrawCounter(showWaveCount ? 240 : 120, 150, Gui.Text($"Next Wave: {seconds:f1}s"));

        if (ScoreManager.InUse())
            DrawCounter(scoreX, 100, Gui.Text($"Score: {ScoreManager.displayScore}"));
    }

    private void DrawBottomBar()
    {
        // Positions inside the group count from the panel's own corner, and the group stays open
        // until the method returns.
        using var bar = Gui.Group(bottomPanelRect);
        Gui.Box(new ScreenRect(Vec2.Zero, bottomPanelRect.Size), 2);
        Gui.Label(new ScreenRect(10, 2, 70, 25), "Resource:");
        var x = 80f;
        // DrawInLine returns where the next amount starts, so each one follows the last whatever
        // its width.
        foreach (var resource in GameControl.GetResourceList())
            x = Amounts.DrawInLine(x, 0, resource, resource.value);
    }
}
