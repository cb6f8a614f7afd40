/*
 * Runs the built game as a separate process for tests that need it whole. Start launches it with a
 * fresh data folder and begins to collect its error output; WaitForExit then gives the exit code
 * and the error lines. Start must come before Terminate and WaitForExit, while Dispose also works
 * if the game was never started.
 */
using System.Diagnostics;

namespace Sevenspire.Tests;

/// <summary>The real game in a process and a data folder of its own.</summary>
internal sealed class GameProcess : IDisposable
{
    private static readonly TimeSpan patience = TimeSpan.FromSeconds(60);

    private readonly Process process = new();
    /// <summary>
    /// Stays null until Start has run, which Dispose uses to tell whether there is a process to
    /// end.
    /// </summary>
    private Task<string>? errors;

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("sevenspire").FullName;

    /// <summary>Runs another program, such as xdotool, to its end.</summary>
    public static void Run(string program, string arguments)
    {
        using var other = Process.Start(program, arguments);
        // The exit code can be read only after the program has ended, so the wait has to come
        // first.
        Assert.True(other.WaitForExit(patience) && other.ExitCode == 0, $"{program} {arguments} failed.");
    }

    public static void WaitUntil(Func<bool> condition, string what) =>
        Assert.True(SpinWait.SpinUntil(condition, patience), $"Waited in vain for {what}.");

    /// <summary>Starts the game in <paramref name="folder"/>, or else the one beside the tests.</summary>
    public void Start(string arguments, bool hasDisplay = true, string? folder = null)
    {
        var game = Path.Combine(folder ?? AppContext.BaseDirectory, "Sevenspire.dll");
        // The arguments are split at single spaces, so none of them can contain a space itself.
        process.StartInfo = new ProcessStartInfo("dotnet", [game, "--data", DataFolder, .. arguments.Split(' ')])
        {
            RedirectStandardError = true,
            WorkingDirectory = DataFolder,
            Environment =
            {
                ["SDL_AUDIO_DRIVER"] = "disk",
                ["SDL_AUDIO_DISK_OUTPUT_FILE"] = SoundFile,
                ["SDL_VIDEO_DRIVER"] = hasDisplay ? null : "dummy",
            },
        };
        process.Start();
        // Reading begins at once, because a game that filled the pipe with nobody reading would
        // block and not end.
        errors = process.StandardError.ReadToEndAsync();
    }

    /// <summary>Everything that the game has played, as raw samples.</summary>
    public string SoundFile => Path.Combine(DataFolder, "sound.raw");

    /// <summary>
    /// Sends the TERM signal, which a program can handle, whereas Process.Kill ends it outright.
    /// </summary>
    public void Terminate() => Run("bash", $"-c \"kill -TERM {process.Id}\"");

    public (int ExitCode, string[] Errors) WaitForExit()
    {
        Assert.True(process.WaitForExit(patience), "The game did not end.");
        // Result waits until the error stream is closed, so no late line is lost.
        return (process.ExitCode, errors!.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    public void Dispose()
    {
        if (errors != null)
        {
            // The game must be gone before its data folder is deleted, or it could still be
            // writing there.
            process.Kill();
            process.WaitForExit();
        }
        process.Dispose();
        Directory.Delete(DataFolder, recursive: true);
    }
}
