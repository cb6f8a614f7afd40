using System.Text.Json;

namespace Sevenspire.Engine;

/// <summary>
/// One flat JSON object on disk, kept so that a crash at any moment leaves a readable version. Two games on one folder
/// take turns at it, and each writes only its own changes.
/// </summary>
internal sealed class PreferencesFile(string folder)
{
    private const int MillisecondsBetweenKnocks = 10;
    private const int MostKnocks = 200;

    private readonly string path = Path.Combine(folder, "preferences.json");
    private readonly Dictionary<string, object> unwritten = [];
    private Dictionary<string, object> lastRead = [];
    private bool hasReportedFailure;

    private string BackupPath => path + ".bak";

    private string LockPath => path + ".lock";

    public Dictionary<string, object> Read() => new(lastRead = TryRead(path) ?? TryRead(BackupPath) ?? []);

    /// <summary>Changes that cannot be written are tried again with the next.</summary>
    public void Write(Dictionary<string, object> changes)
    {
        Merge(changes, into: unwritten);
        if (unwritten.Count == 0)
            return;
        Attempt(() =>
        {
            Directory.CreateDirectory(folder);
            using var turn = AwaitTurn();
            lastRead = TryRead(path) ?? lastRead;
            Merge(unwritten, into: lastRead);
            Replace(lastRead);
            unwritten.Clear();
        });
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

    /// <summary>The system lets go of the lock when its holder dies.</summary>
    private FileStream AwaitTurn()
    {
        for (var knocks = 1; ; knocks++)
        {
            try
            {
                return File.Open(LockPath, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            }
            catch (IOException) when (knocks < MostKnocks && File.Exists(LockPath))
            {
                Thread.Sleep(MillisecondsBetweenKnocks);
            }
        }
    }

    private void Replace(Dictionary<string, object> values)
    {
        var draft = path + ".new";
        using (var stream = File.Create(draft))
        {
            WriteJson(stream, values);
            stream.Flush(flushToDisk: true);
        }
        if (File.Exists(path))
            File.Replace(draft, path, BackupPath);
        else
            File.Move(draft, path);
    }

    private Dictionary<string, object>? TryRead(string source)
    {
        if (!File.Exists(source))
            return null;
        try
        {
            using var json = JsonDocument.Parse(File.ReadAllText(source));
            var values = new Dictionary<string, object>();
            foreach (var entry in json.RootElement.EnumerateObject())
            {
                values[entry.Name] =
                    entry.Value.ValueKind == JsonValueKind.String ? entry.Value.GetString()! : entry.Value.GetInt32();
            }
            return values;
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException or FormatException
            or IOException or UnauthorizedAccessException)
        {
            SetAside(source);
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
