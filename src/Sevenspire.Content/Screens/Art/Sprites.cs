namespace Sevenspire.Content;

/// <summary>
/// The interface's pictures by name: every file of <c>content/sprites</c>, and whatever other code serves. Any name
/// followed by "_Off" is that picture greyed, and followed by "_Owned" that picture with a tick.
/// </summary>
public static class Sprites
{
    public const string Off = "_Off";
    public const string Owned = "_Owned";

    private static readonly Dictionary<string, Lazy<Texture>> sources = [];
    private static readonly Dictionary<string, Texture?> found = [];

    static Sprites() => App.OnReset(() =>
    {
        sources.Clear();
        found.Clear();
    });

    /// <summary>The plain names, without their "_Off" and "_Owned" forms.</summary>
    public static IReadOnlyCollection<string> Names => sources.Keys;

    public static void Install()
    {
        foreach (var file in ContentFolder.Files("sprites"))
        {
            if (Path.GetExtension(file) != ".svg")
                throw new ContentException($"content/{file}: a sprite must be an SVG file");
            // Read now, so that a file that is no drawing stops the game before it plays; painting waits.
            var sprite = SvgTexture.Read(file);
            Serve([Path.GetFileNameWithoutExtension(file)], _ => sprite);
        }
        Atlas.Source = FindOrComplain;
    }

    /// <summary>Adds sprites, each of which is made when it is first asked for.</summary>
    public static void Serve(IEnumerable<string> names, Func<string, Texture> make)
    {
        foreach (var name in names)
        {
            if (!sources.TryAdd(name, new Lazy<Texture>(() => make(name))))
                throw new ContentException($"content/sprites: there are two sprites named \"{name}\"");
        }
        found.Clear();
    }

    /// <summary>Whether a name is known, in any form; nothing is read or made.</summary>
    public static bool Has(string name) =>
        sources.ContainsKey(name) || (Stem(name, Off) ?? Stem(name, Owned)) is { } stem && Has(stem);

    public static Texture Get(string name) => Find(name) ?? throw new ContentException(Lack(name));

    /// <summary>Paints a sprite at its own size, as a check of the content does.</summary>
    /// <exception cref="ContentException">The sprite leaves every pixel clear.</exception>
    public static void RefuseBlank(string name)
    {
        var sprite = Get(name);
        var size = Vec2.Round(sprite.Size);
        if (!sprite.Paint((int)size.X, (int)size.Y).ContainsAnyExcept((byte)0))
        {
            throw new ContentException(sprite is SvgTexture drawn
                ? $"content/{drawn.File}:1: paints nothing"
                : $"The sprite {name}, drawn from a model, paints nothing.");
        }
    }

    private static string Lack(string name) => $"content/sprites: there is no sprite named \"{name}\"";

    /// <summary>A widget whose picture is missing shows nothing, which costs one log line.</summary>
    private static Texture? FindOrComplain(string name)
    {
        if (!found.ContainsKey(name) && !Has(name))
            Log.Error(Lack(name));
        return Find(name);
    }

    private static Texture? Find(string name)
    {
        if (!found.TryGetValue(name, out var texture))
            found[name] = texture = Make(name);
        return texture;
    }

    private static Texture? Make(string name)
    {
        if (sources.TryGetValue(name, out var source))
            return source.Value;
        if (Stem(name, Off) is { } lit && Find(lit) is { } coloured)
            return new GreyedTexture(coloured) { Name = name };
        if (Stem(name, Owned) is { } bare && Find(bare) is { } plain)
            return new BadgedTexture(plain, Get("Badge_Owned")) { Name = name };
        return null;
    }

    private static string? Stem(string name, string ending) =>
        name.EndsWith(ending, StringComparison.Ordinal) ? name[..^ending.Length] : null;
}
