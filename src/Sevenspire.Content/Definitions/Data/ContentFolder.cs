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

    public static DataNode Yaml(string file) => DataNode.Parse(Text(file), $"content/{file}");

    public static string Text(string file)
    {
        opened.Add(file);
        try
        {
            return File.ReadAllText(Path.Combine(Root, file));
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            throw new ContentException($"content/{file}: cannot be read: {fault.Message}");
        }
    }

    /// <summary>The files under a sub-folder, as paths from the root, in order of name.</summary>
    public static IEnumerable<string> Files(string folder) => Directory.Exists(Path.Combine(Root, folder))
        ? Directory.EnumerateFiles(Path.Combine(Root, folder), "*", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(Root, path).Replace('\\', '/'))
            .Order(StringComparer.Ordinal)
        : throw new ContentException($"content/{folder}: the folder is missing");
}
