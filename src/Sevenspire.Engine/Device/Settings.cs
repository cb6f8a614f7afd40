namespace Sevenspire.Engine;

/// <summary>The app's named settings, filled once at start. One that was not set reads as empty or off.</summary>
public static class Settings
{
    private static readonly Dictionary<string, string> values = [];

    static Settings() => App.OnReset(values.Clear);

    /// <summary>Whether developers' aids are shown.</summary>
    public static bool Debug => Flag("debug");

    public static string Text(string name) => values.GetValueOrDefault(name, "");

    public static bool Flag(string name) => Text(name) == "true";

    public static void Set(string name, string value)
    {
        values[name] = value;
        Log.IsDebugOn = Debug;
    }
}
