using System.Text.Json;

namespace Sevenspire.Engine;

/// <summary>One flat JSON object on disk, kept so that a crash at any moment leaves a readable version.</summary>
internal sealed class PreferencesFile(string folder)
{
    private readonly string path = Path.Combine(folder, "preferences.json");
    private bool hasReportedFailure;

    private string BackupPath => path + ".bak";

    public Dictionary<string, object> Read() => TryRead(path) ?? TryRead(BackupPath) ?? [];

    public void Write(Dictionary<string, object> values)
    {
        var draft = path + ".new";
        Attempt(() =>
        {
            Directory.CreateDirectory(folder);
            using (var stream = File.Create(draft))
            {
                WriteJson(stream, values);
                stream.Flush(flushToDisk: true);
            }
            if (File.Exists(path))
                File.Replace(draft, path, BackupPath);
            else
                File.Move(draft, path);
        });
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
