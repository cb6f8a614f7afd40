/*
 * Builds the command tree and returns the result of CommandLine.Run as the exit code; the three
 * benchmarks sit one level down, so their names follow bench on the command line.
 */
namespace Sevenspire.Tools;

internal static class Program
{
    private static int Main(string[] args)
    {
        var bench = new Command("bench", "Measures speed or growth and prints one JSON line.")
        {
            CrowdBench.Create(),
            WindowBench.Create(),
            SoakBench.Create(),
        };
        var tools = new RootCommand("Tools for Sevenspire's developers.")
        {
            CheckCommand.Create(),
            ShotCommand.Create(),
            AutoplayCommand.Create(),
            BalanceCommand.Create(),
            MonkeyCommand.Create(),
            bench,
        };
        return CommandLine.Run(tools, args);
    }
}
