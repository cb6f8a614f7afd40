/*
 * Sends lines to one replaceable sink, standard error by default, and remembers the latest error.
 * An interpolated string passed to Debug becomes a DebugLine, whose constructor decides whether
 * its parts are gathered at all. Debug then asks it for the finished text.
 */
using System.Runtime.CompilerServices;

namespace Sevenspire.Engine;

/// <summary>The log. Errors are always written; debug lines only while the setting <c>debug</c> is on.</summary>
public static class Log
{
    static Log() => App.OnReset(() => (IsDebugOn, Sink, LastError) = (false, Console.Error.WriteLine, null));

    public static bool IsDebugOn { get; set; }

    public static Action<string> Sink { get; set; } = Console.Error.WriteLine;

    public static string? LastError { get; private set; }

    /// <summary>
    /// The line is stored before the sink runs, so LastError holds it even if the sink throws.
    /// </summary>
    public static void Error(string line) => Sink(LastError = line);

    public static void Debug(string line)
    {
        if (IsDebugOn)
            Sink(line);
    }

    /// <summary>An interpolated line is not even formatted while debugging is off.</summary>
    public static void Debug(ref DebugLine line)
    {
        if (IsDebugOn)
            Sink(line.Finish());
    }

    [InterpolatedStringHandler]
    public ref struct DebugLine
    {
        private DefaultInterpolatedStringHandler text;

        public DebugLine(int literalLength, int formattedCount, out bool isWanted)
        {
            // When false, the appends are skipped along with the expressions in the braces, so
            // those must have no side effects the game relies on.
            isWanted = IsDebugOn;
            text = isWanted ? new DefaultInterpolatedStringHandler(literalLength, formattedCount) : default;
        }

        public void AppendLiteral(string value) => text.AppendLiteral(value);

        public void AppendFormatted<T>(T value) => text.AppendFormatted(value);

        internal string Finish() => text.ToStringAndClear();
    }
}
