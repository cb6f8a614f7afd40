namespace Sevenspire.Engine;

/// <summary>
/// Integers and strings that last between runs. A change is handed to the disk a tenth of a second after it is made,
/// and is safe once the system has flushed it; on a busy disk that can take seconds, during which a crash leaves the
/// version before whole. Pausing and quitting wait for it.
/// </summary>
public static class Preferences
{
    private static Dictionary<string, object> values = [];
    private static Dictionary<string, object>? scratch;
    private static Dictionary<string, List<object>> keptAside = [];
    private static PreferencesWriter? writer;

    static Preferences() => App.OnReset(() =>
    {
        writer?.Close();
        (values, scratch, keptAside, writer) = ([], null, [], null);
    });

    private static Dictionary<string, object> InUse => scratch ?? values;

    public static bool HasKey(string key) => InUse.ContainsKey(key);

    /// <summary>0 when the key is absent or holds a string.</summary>
    public static int GetInt(string key) => InUse.GetValueOrDefault(key) as int? ?? 0;

    /// <summary>Empty when the key is absent or holds an integer.</summary>
    public static string GetString(string key) => InUse.GetValueOrDefault(key) as string ?? "";

    public static void Set(string key, int value) => Store(key, value);

    public static void Set(string key, string value) => Store(key, value);

    /// <summary>Adds one to the count under the key and returns it. A count stops at the largest integer.</summary>
    public static int Count(string key)
    {
        var count = GetInt(key);
        count = count == int.MaxValue ? count : count + 1;
        Set(key, count);
        return count;
    }

    /// <summary>
    /// Copies the key's value into a file of its own beside the store, which nothing overwrites, before the game
    /// writes over a value that it cannot read. Returns that file's name, the empty name where the store keeps
    /// nothing on disk anyway, and null where the copy failed.
    /// </summary>
    public static string? KeepAside(string key)
    {
        if (!InUse.TryGetValue(key, out var value))
            return "";
        if (scratch != null || writer == null)
            return "";
        var kept = writer.File.Keep(key, value);
        if (kept != null)
            KeptFor(key).Insert(0, value);
        return kept;
    }

    /// <summary>The strings that were ever kept aside for the key, the latest first.</summary>
    public static IEnumerable<string> KeptAside(string key) =>
        scratch == null ? keptAside.GetValueOrDefault(key, []).OfType<string>() : [];

    /// <summary>Turns all reading and writing to a store that is never saved and starts with these keys.</summary>
    public static void BeginScratch(string[] copiedKeys) =>
        scratch = values.Where(entry => copiedKeys.Contains(entry.Key)).ToDictionary();

    /// <summary>Throws that store away.</summary>
    public static void EndScratch() => scratch = null;

    /// <summary>Writes any unsaved change now.</summary>
    public static void Save() => writer?.Flush();

    /// <summary>Whether a file of this name in the data folder belongs to the store.</summary>
    internal static bool Owns(string fileName) => PreferencesFile.Owns(fileName);

    /// <exception cref="FatalException">Another game is using the folder.</exception>
    internal static void Open(string folder)
    {
        var file = new PreferencesFile(folder);
        file.Claim();
        values = file.Read();
        foreach (var (key, value) in file.ReadKept())
            KeptFor(key).Insert(0, value);
        writer = new PreferencesWriter(file);
    }

    private static List<object> KeptFor(string key) =>
        keptAside.TryGetValue(key, out var kept) ? kept : keptAside[key] = [];

    private static void Store(string key, object value)
    {
        if (value.Equals(InUse.GetValueOrDefault(key)))
            return;
        InUse[key] = value;
        if (scratch == null)
            writer?.Post(key, value);
    }
}
