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
        var seed = CommandLine.Seed(standard: (int)(DateTime.UtcNow.Ticks % int.MaxValue));
        var size = CommandLine.Size();
        var command = new RootCommand("Sevenspire, a tower-defence game.") { scene, data, seed, size };
        command.SetAction(given =>
        {
            Startup.Install(given.GetValue(seed), given.GetRequiredValue(data));
            Play(Startup.KnownScene(given.GetRequiredValue(scene)), given.GetValue(size));
        });
        return CommandLine.Run(command, args);
    }

    private static void Play(string scene, WindowSize size)
    {
        using var window = new GameWindow(size.Width, size.Height);
        using var loop = new GameLoop(window);
        Faults.Tolerate = true;
        try
        {
            Scene.LoadNow(scene);
            loop.Run();
        }
        finally
        {
            Preferences.Save();
        }
    }

    private static string UsualDataFolder() => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Sevenspire");
}
