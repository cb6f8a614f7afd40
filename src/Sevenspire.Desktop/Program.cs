/*
 * Declares the game's options and hands their values to Play, which starts the loop with a
 * callback that loads the chosen scene, and then runs it. CommandLine.Run does the parsing, so
 * Play isn't reached when an option is refused.
 */
using System.CommandLine;

namespace Sevenspire.Desktop;

internal static class Program
{
    private const string FirstScene = "Menu";

    internal static int Main(string[] args)
    {
        var scene = new Option<string>("--scene")
        {
            Description = "The scene to start in.",
            HelpName = "NAME",
            DefaultValueFactory = _ => FirstScene,
        };
        var data = new Option<string>("--data")
        {
            Description = "The folder for progress and settings.",
            HelpName = "DIR",
            DefaultValueFactory = _ => UsualDataFolder(),
        };
        // The remainder lies from 0 to int.MaxValue - 1, so the cast can't overflow.
        var seed = CommandLine.Seed(standard: (int)(DateTime.UtcNow.Ticks % int.MaxValue));
        var size = CommandLine.Size();
        var command = new RootCommand("Sevenspire, a tower-defence game.") { scene, data, seed, size };
        command.SetAction(given => Play(
            given.GetRequiredValue(scene), given.GetRequiredValue(data), given.GetValue(seed), given.GetValue(size)));
        return CommandLine.Run(command, args);
    }

    private static void Play(string scene, string dataFolder, int seed, WindowSize size)
    {
        using var loop = GameLoop.Start(size, seed, dataFolder, () =>
        {
            Faults.Tolerate = true;
            Scene.LoadNow(Startup.KnownScene(scene));
        });
        try
        {
            loop.Run();
        }
        finally
        {
            // Runs when the loop throws too, and before the using disposes the loop.
            Preferences.Save();
        }
    }

    /// <summary>
    /// DoNotVerify returns the path even if the folder doesn't exist yet; otherwise it could come
    /// back empty and leave a relative path.
    /// </summary>
    private static string UsualDataFolder() => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Sevenspire");
}
