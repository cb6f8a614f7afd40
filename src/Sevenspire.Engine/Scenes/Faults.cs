namespace Sevenspire.Engine;

/// <summary>What becomes of an exception in a callback, a routine or a delayed call.</summary>
public static class Faults
{
    private static readonly HashSet<(Type, string?)> reported = [];

    /// <summary>
    /// Set by the window: each fault is logged once and the frame goes on. Otherwise, as in tests and tools, the
    /// exception leaves the frame.
    /// </summary>
    public static bool Tolerate { get; set; }

    internal static bool Tolerates(Exception fault) => Tolerate && fault.GetBaseException() is not FatalException;

    internal static void Report(Component source, Exception fault)
    {
        if (reported.Add((fault.GetType(), fault.StackTrace)))
            Log.Error($"{source.Entity.Path} ({source.GetType().Name}): {fault}");
    }

    internal static void Reset()
    {
        reported.Clear();
        Tolerate = false;
    }
}
