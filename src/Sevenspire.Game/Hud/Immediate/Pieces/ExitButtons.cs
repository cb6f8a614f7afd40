namespace Sevenspire.Game;

/// <summary>The ways out of a level, which the pause window and the game-over screen both offer.</summary>
internal static class ExitButtons
{
    public static void Restart(ScreenRect place)
    {
        if (Leaves(place, "Restart Level"))
            Scene.Load(Scene.Name);
    }

    public static void NextLevel(ScreenRect place)
    {
        if (Leaves(place, "Next Level"))
            GameControl.LoadNextScene();
    }

    public static void MainMenu(ScreenRect place)
    {
        if (Leaves(place, "Main Menu"))
            GameControl.LoadMainMenu();
    }

    private static bool Leaves(ScreenRect place, string caption)
    {
        var isClicked = Gui.Button(place, caption);
        if (isClicked)
            Time.Scale = 1;
        return isClicked;
    }
}
