namespace Sevenspire.Content;

/// <summary>
/// The effect templates by name. One that plays once returns to its pool or removes itself; one that loops is meant to
/// be copied into scenery.
/// </summary>
public static class Effects
{
    private static readonly Dictionary<string, Lazy<Entity>> templates =
        new[] { WeaponEffects.All, UnitEffects.All, AmbientEffects.All }.SelectMany(group => group)
            .ToDictionary(entry => entry.Key, entry => new Lazy<Entity>(() => entry.Value(entry.Key)));

    public static IReadOnlyCollection<string> Names => templates.Keys;

    /// <summary>The shared template; change only copies of it.</summary>
    public static Entity Get(string name) => templates[name].Value;
}
