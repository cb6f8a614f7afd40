namespace Sevenspire.Engine;

/// <summary>Integers and strings that last between runs. A change reaches the disk within a second.</summary>
public static class Preferences
{
    private static Dictionary<string, object> values = [];
    private static Dictionary<string, object>? scratch;
    private static PreferencesWriter? writer;

    static Preferences() => App.OnReset(() =>
    {
        Save();
        (values, scratch, writer) = ([], null, null);
    });

    private static Dictionary<string, object> InUse => scratch ?? values;

    public static bool HasKey(string key) => InUse.ContainsKey(key);

    /// <summary>0 when the key is absent or holds a string.</summary>
    public static int GetInt(string key) => InUse.GetValueOrDefault(key) as int? ?? 0;

    /// <summary>Empty when the key is absent or holds an integer.</summary>
    public static string GetString(string key) => InUse.GetValueOrDefault(key) as string ?? "";

    public static void Set(string key, int value) => Store(key, value);

    public static void Set(string key, string value) => Store(key, value);

    /// <summary>Turns all reading and writing to a store that is never saved and starts with these keys.</summary>
    public static void BeginScratch(string[] copiedKeys) =>
        scratch = values.Where(entry => copiedKeys.Contains(entry.Key)).ToDictionary();

    /// <summary>Throws that store away.</summary>
    public static void EndScratch() => scratch = null;

    /// <summary>Writes any unsaved change now.</summary>
    public static void Save() => writer?.Flush();

    internal static void Open(string folder)
    {
        var file = new PreferencesFile(folder);
        (values, writer) = (file.Read(), new PreferencesWriter(file));
    }

    private static void Store(string key, object value)
    {
        if (value.Equals(InUse.GetValueOrDefault(key)))
            return;
        InUse[key] = value;
        if (scratch == null)
            writer?.Post(key, value);
    }
}
