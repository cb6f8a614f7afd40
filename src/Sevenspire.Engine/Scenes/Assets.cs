namespace Sevenspire.Engine;

/// <summary>Something that copies of an entity share instead of duplicating: a mesh, a clip, a texture.</summary>
public abstract class Asset
{
    public string Name { get; init; } = "";

    public override string ToString() => Name;
}

/// <summary>Templates, textures, materials and texts by resource path, each made when it is first asked for.</summary>
public static class Assets
{
    private static readonly Dictionary<string, Lazy<object>> entries = [];

    static Assets() => App.OnReset(entries.Clear);

    public static IReadOnlyCollection<string> Paths => entries.Keys;

    public static void Register(string path, Func<object> make) => entries[path] = new Lazy<object>(make);

    /// <summary>The asset at a path, or null when there is none of that kind.</summary>
    public static T? Load<T>(string path) where T : class => entries.GetValueOrDefault(path)?.Value as T;
}
