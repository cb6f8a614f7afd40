namespace Sevenspire.Content;

/// <summary>The folder of data files that is copied beside the program.</summary>
public static class ContentFolder
{
    private static readonly string shipped = Path.Combine(AppContext.BaseDirectory, "content");
    private static readonly HashSet<string> opened = [];

    static ContentFolder() => App.OnReset(() => Root = shipped);

    public static string Root { get; set; } = shipped;

    /// <summary>The files that nothing has asked for since the program started.</summary>
    public static IEnumerable<string> Unread => Files("").Where(file => !opened.Contains(file));

    public static bool Has(string file) => File.Exists(Path.Combine(Root, file));

    public static DataNode Yaml(string file) => DataNode.Parse(Text(file), $"content/{file}");

    public static string Text(string file)
    {
        opened.Add(file);
        return Read(Path.Combine(Root, file), $"content/{file}");
    }

    /// <summary>The files under a sub-folder, as paths from the root, in order of name.</summary>
    public static IEnumerable<string> Files(string folder) => Directory.Exists(Path.Combine(Root, folder))
        ? Directory.EnumerateFiles(Path.Combine(Root, folder), "*", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(Root, path).Replace('\\', '/'))
            .Order(StringComparer.Ordinal)
        : throw new ContentException($"content/{folder}: the folder is missing");

    /// <summary>The text of a file, which must be UTF-8. A refusal calls it by <paramref name="shownName"/>.</summary>
    internal static string Read(string path, string shownName)
    {
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            throw new ContentException($"{shownName}: cannot be read: {fault.Message}");
        }
        return Utf8Text.Decode(bytes) ?? throw new ContentException(
            $"{shownName}:{Utf8Text.LineOfFault(bytes)}: is not UTF-8 text");
    }
}
