namespace Sevenspire.Engine;

/// <summary>One run of the game: its reset, its frame, its pause and its end.</summary>
public static class App
{
    private static readonly List<Action> resets = [];

    /// <summary>
    /// Adds to the one reset. A class that keeps static state calls this from its static constructor.
    /// </summary>
    public static void OnReset(Action reset) => resets.Add(reset);

    /// <summary>Forgets the previous run: scenes, assets, preferences, settings and all other static state.</summary>
    public static void Reset(int seed)
    {
        Faults.Tolerate = true;
        Scene.Clear();
        // A reset may touch a class for the first time, which adds to the list.
        for (var i = 0; i < resets.Count; i++)
            resets[i]();
        Faults.Reset();
        Dice.Seed(seed);
    }

    /// <summary>Runs one frame.</summary>
    public static void Step()
    {
        Time.Advance();
        Input.Advance();
        Callbacks.Run(Stage.Input);
        Callbacks.RunStarts();
        while (Time.TakePhysicsStep())
            Callbacks.Run(Stage.PhysicsStep);
        Callbacks.Run(Stage.Frame);
        Scheduler.Resume();
        Callbacks.RunStarts();
        Callbacks.Run(Stage.Animate);
        Physics.ReportTriggers();
        Callbacks.Run(Stage.LateFrame);
        Callbacks.Run(Stage.Gui);
        Scene.EndFrame();
        Sound.EndFrame();
    }

    /// <summary>Tells the game that the window has lost or regained the player's attention.</summary>
    public static void SetPaused(bool paused)
    {
        Scene.Broadcast(component => component.OnAppPause(paused));
        Preferences.Save();
    }

    /// <summary>Tells the game that it is about to end, and saves.</summary>
    public static void Quit()
    {
        Scene.Broadcast(component => component.OnAppQuit());
        Preferences.Save();
    }
}
