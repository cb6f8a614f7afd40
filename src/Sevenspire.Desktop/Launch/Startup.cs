namespace Sevenspire.Desktop;

/// <summary>How the game and the tools begin a run.</summary>
public static class Startup
{
    /// <summary>
    /// Resets the engine and hands it the content, which must be sound throughout. Without a data folder, the run
    /// keeps nothing.
    /// </summary>
    public static void Install(int seed, string? dataFolder = null)
    {
        App.Reset(seed);
        if (dataFolder == "")
            throw new FatalException("--data must name a folder.");
        if (dataFolder != null)
            Device.UseDataFolder(dataFolder);
        GameContent.Install();
        GameContent.Verify();
    }

    /// <summary>Returns the name if a scene has it, and otherwise ends the run with the names that there are.</summary>
    public static string KnownScene(string name) => Scene.Names.Contains(name)
        ? name
        : throw new FatalException($"There is no scene \"{name}\". The scenes are: {string.Join(", ", Scene.Names)}.");
}
