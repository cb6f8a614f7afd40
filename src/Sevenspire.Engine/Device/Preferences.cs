namespace Sevenspire.Engine;

/// <summary>Integers and strings that last between runs. A change reaches the disk within a second.</summary>
public static class Preferences
{
    private const int FramesUntilSaved = Time.FramesPerSecond / 4;

    private static Dictionary<string, object> values = [];
    private static PreferencesFile? file;
    private static long? changedInFrame;

    static Preferences() => App.OnReset(() => (values, file, changedInFrame) = ([], null, null));

    public static bool HasKey(string key) => values.ContainsKey(key);

    /// <summary>0 when the key is absent or holds a string.</summary>
    public static int GetInt(string key) => values.GetValueOrDefault(key) as int? ?? 0;

    /// <summary>Empty when the key is absent or holds an integer.</summary>
    public static string GetString(string key) => values.GetValueOrDefault(key) as string ?? "";

    public static void Set(string key, int value) => Store(key, value);

    public static void Set(string key, string value) => Store(key, value);

    /// <summary>Writes any unsaved change now.</summary>
    public static void Save()
    {
        if (changedInFrame != null)
            file?.Write(values);
        changedInFrame = null;
    }

    internal static void Open(string folder)
    {
        file = new PreferencesFile(folder);
        values = file.Read();
    }

    internal static void SaveIfDue()
    {
        if (Time.Frame - changedInFrame >= FramesUntilSaved)
            Save();
    }

    private static void Store(string key, object value)
    {
        if (value.Equals(values.GetValueOrDefault(key)))
            return;
        values[key] = value;
        changedInFrame ??= Time.Frame;
    }
}
