using System.Diagnostics;
using System.Globalization;
using System.Text.Json;

namespace Sevenspire.Tools;

/// <summary>One line that autoplay prints for a level.</summary>
internal sealed record TrialResult(string Scene, string Outcome, int Life, int Stars, float Seconds)
{
    public bool IsWon => Outcome == "won";
}

/// <summary>
/// Runs autoplay in a process of its own, since the game's state is the process's: trials can then run side by side.
/// </summary>
internal static class Trial
{
    private static readonly JsonSerializerOptions reading = new() { PropertyNameCaseInsensitive = true };

    /// <summary>The levels that it played, in order.</summary>
    public static async Task<List<TrialResult>> Run(IEnumerable<string> arguments)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        // Run as an assembly by the host, or as a program of its own.
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet")
            start.ArgumentList.Add(typeof(Trial).Assembly.Location);
        start.ArgumentList.Add("autoplay");
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);
        using var process = Process.Start(start)!;
        var (output, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
        await process.WaitForExitAsync();
        if (process.ExitCode != 0)
        {
            throw new FatalException($"autoplay {string.Join(' ', start.ArgumentList.Skip(1))} failed: "
                + (await errors).Trim());
        }
        return [.. (await output).Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => JsonSerializer.Deserialize<TrialResult>(line, reading)!)];
    }

    public static string Number(float value) => value.ToString("0.00", CultureInfo.InvariantCulture);
}
