/*
 * Builds the seed and size options and runs a parsed command, so that bad usage and fatal errors
 * end as one line on standard error with an exit code. A parser that can't take its value calls
 * Refuse, which adds an error to the parse result; Run finds that error and stops before the
 * command's own action starts. Failures inside the action come back to Run as exceptions.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Sevenspire.Desktop;

public readonly record struct WindowSize(int Width, int Height)
{
    public static WindowSize Default => new(Screen.DefaultWidth, Screen.DefaultHeight);

    public override string ToString() => $"{Width}x{Height}";
}

/// <summary>The options that the game and the tools share, and their one-line answer to bad input.</summary>
public static class CommandLine
{
    private const int SmallestSide = 64;
    private const int LargestSide = 8192;
    private const int Failure = 1;
    private const int BadUsage = 2;

    public static Option<int> Seed(int standard) => new("--seed")
    {
        Description = "Decides every throw of the dice.",
        HelpName = "N",
        DefaultValueFactory = _ => standard,
        CustomParser = given => int.TryParse(given.Tokens[0].Value, CultureInfo.InvariantCulture, out var seed)
            ? seed
            : Refuse<int>(given, "--seed must be a whole number"),
    };

    /// <summary>
    /// "1280x720" splits into two sides and is taken. "1280x" has an empty side and "1280x720x2"
    /// has three, so both miss the pattern and are refused.
    /// </summary>
    public static Option<WindowSize> Size() => new("--size")
    {
        Description = "The size of the picture.",
        HelpName = "WxH",
        DefaultValueFactory = _ => WindowSize.Default,
        CustomParser = given => given.Tokens[0].Value.Split('x').Select(Side).ToArray() is [{ } width, { } height]
            ? new WindowSize(width, height)
            : Refuse<WindowSize>(given, $"--size must be WIDTHxHEIGHT, each from {SmallestSide} to {LargestSide}"),
    };

    /// <summary>Runs a command and returns the exit code.</summary>
    public static int Run(Command command, string[] args)
    {
        // Without a replacer, an argument that starts with @ stays as typed instead of being read
        // as a file of arguments.
        var given = command.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (given.Action is System.CommandLine.Invocation.ParseErrorAction)
            return Fail(given.Errors[0].Message, BadUsage);
        try
        {
            // The default handler would catch exceptions itself and keep them from the filter
            // below.
            return given.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (Exception fault) when (fault.GetBaseException() is FatalException fatal)
        {
            return Fail(fatal.Message, Failure);
        }
    }

    private static int Fail(string message, int exitCode)
    {
        Console.Error.WriteLine(message.ReplaceLineEndings(" "));
        return exitCode;
    }

    /// <summary>
    /// NumberStyles.None takes digits alone, so signs and spaces give null, as does a number out of
    /// range.
    /// </summary>
    private static int? Side(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var side)
            && side is >= SmallestSide and <= LargestSide ? side : null;

    private static T Refuse<T>(ArgumentResult given, string rule) where T : struct
    {
        given.AddError($"{rule}, not \"{given.Tokens[0].Value}\".");
        return default;
    }
}
