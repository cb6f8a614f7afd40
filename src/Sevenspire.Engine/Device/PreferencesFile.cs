using System.Text;
using System.Text.Json;

namespace Sevenspire.Engine;

/// <summary>
/// One flat JSON object on disk, kept so that a crash at any moment leaves a readable version. One game at a time holds
/// the folder, since two would each write over what the other had counted.
/// </summary>
internal sealed class PreferencesFile(string folder)
{
    private const string FileName = "preferences.json";
    private const string KeptMark = ".kept";

    private static readonly UTF8Encoding strictUtf8 = new(encoderShouldEmitUTF8Identifier: false,
        throwOnInvalidBytes: true);

    private readonly string path = Path.Combine(folder, FileName);
    private readonly Dictionary<string, object> unwritten = [];
    private Dictionary<string, object> lastRead = [];
    private FileStream? claim;
    private bool isClosed;
    private bool hasReportedFailure;

    private string BackupPath => path + ".bak";

    private string LockPath => path + ".lock";

    /// <summary>The store's own files all begin with its name, whatever the case.</summary>
    public static bool Owns(string fileName) =>
        fileName.Equals(FileName, StringComparison.OrdinalIgnoreCase)
        || fileName.StartsWith(FileName + ".", StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// Holds the folder until the game ends. The system lets go of a game that dies, so a crash never locks the
    /// player out. A folder that cannot be written costs a line, and the game plays on.
    /// </summary>
    /// <exception cref="FatalException">Another game holds the folder.</exception>
    public void Claim()
    {
        var isHeld = false;
        Attempt(() => isHeld = !TryClaim());
        if (isHeld)
            throw new FatalException($"Another game is using the data folder {folder}.");
    }

    public Dictionary<string, object> Read() => new(lastRead = TryRead(path) ?? TryRead(BackupPath) ?? []);

    /// <summary>The entries kept aside so far, the earliest first. One that cannot be read is passed over.</summary>
    public IEnumerable<(string Key, object Value)> ReadKept()
    {
        var numbered = new List<(int Number, string File)>();
        if (Directory.Exists(folder))
        {
            foreach (var file in Directory.EnumerateFiles(folder, FileName + KeptMark + "*"))
            {
                if (int.TryParse(file.AsSpan(path.Length + KeptMark.Length), out var number))
                    numbered.Add((number, file));
            }
        }
        foreach (var (_, file) in numbered.OrderBy(kept => kept.Number))
        {
            if (Parse(file) is { } entries)
            {
                foreach (var (key, value) in entries)
                    yield return (key, value);
            }
        }
    }

    /// <summary>Writes one entry to a new file of its own and returns the file's name, or null when it cannot.</summary>
    public string? Keep(string key, object value)
    {
        string? kept = null;
        Attempt(() =>
        {
            Directory.CreateDirectory(folder);
            for (var number = 1; kept == null; number++)
            {
                var file = $"{path}{KeptMark}{number}";
                if (Path.Exists(file))
                    continue;
                WriteDurably(file, FileMode.CreateNew, new() { [key] = value });
                kept = Path.GetFileName(file);
            }
        });
        return kept;
    }

    /// <summary>Changes that cannot be written are tried again with the next.</summary>
    public void Write(Dictionary<string, object> changes)
    {
        if (isClosed)
            return;
        Merge(changes, into: unwritten);
        if (unwritten.Count == 0)
            return;
        Attempt(() =>
        {
            if (!TryClaim())
                throw new IOException("another game is using it");
            lastRead = TryRead(path) ?? lastRead;
            Merge(unwritten, into: lastRead);
            Replace(lastRead);
            unwritten.Clear();
        });
    }

    /// <summary>Lets go of the folder; nothing is written afterwards.</summary>
    public void Close()
    {
        isClosed = true;
        claim?.Dispose();
        claim = null;
    }

    private static void Merge(Dictionary<string, object> changes, Dictionary<string, object> into)
    {
        foreach (var (key, value) in changes)
            into[key] = value;
    }

    private static void WriteJson(Stream stream, Dictionary<string, object> values)
    {
        using var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        foreach (var (key, value) in values)
        {
            if (value is int number)
                json.WriteNumber(key, number);
            else
                json.WriteString(key, (string)value);
        }
        json.WriteEndObject();
    }

    /// <summary>The flush comes before anything points at the file, so that it never names a half-written one.</summary>
    private static void WriteDurably(string file, FileMode mode, Dictionary<string, object> values)
    {
        using var stream = new FileStream(file, mode, FileAccess.Write);
        WriteJson(stream, values);
        stream.Flush(flushToDisk: true);
    }

    /// <summary>False when another game holds the folder.</summary>
    private bool TryClaim()
    {
        if (claim != null)
            return true;
        Directory.CreateDirectory(folder);
        try
        {
            claim = File.Open(LockPath, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            return true;
        }
        catch (IOException) when (File.Exists(LockPath))
        {
            return false;
        }
    }

    private void Replace(Dictionary<string, object> values)
    {
        var draft = path + ".new";
        WriteDurably(draft, FileMode.Create, values);
        if (File.Exists(path))
            File.Replace(draft, path, BackupPath);
        else
            File.Move(draft, path);
    }

    private Dictionary<string, object>? TryRead(string source)
    {
        if (!File.Exists(source))
            return null;
        if (Parse(source) is { } values)
            return values;
        SetAside(source);
        return null;
    }

    /// <summary>Null for a file that is not a flat object of integers and strings in valid UTF-8.</summary>
    private static Dictionary<string, object>? Parse(string source)
    {
        try
        {
            using var json = JsonDocument.Parse(File.ReadAllText(source, strictUtf8));
            var values = new Dictionary<string, object>();
            foreach (var entry in json.RootElement.EnumerateObject())
            {
                values[entry.Name] =
                    entry.Value.ValueKind == JsonValueKind.String ? entry.Value.GetString()! : entry.Value.GetInt32();
            }
            return values;
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException or FormatException
            or DecoderFallbackException or IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private void SetAside(string damaged)
    {
        var aside = Enumerable.InfiniteSequence(1, 1).Select(n => $"{damaged}.damaged{n}").First(n => !Path.Exists(n));
        Attempt(() =>
        {
            File.Move(damaged, aside);
            Log.Error($"{damaged} could not be read and was set aside as {Path.GetFileName(aside)}.");
        });
    }

    private void Attempt(Action change)
    {
        try
        {
            change();
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            if (!hasReportedFailure)
                Log.Error($"Progress cannot be saved in {folder}: {fault.Message}");
            hasReportedFailure = true;
        }
    }
}
