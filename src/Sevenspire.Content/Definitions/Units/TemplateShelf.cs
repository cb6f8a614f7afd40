/*
 * Reads a file's definitions on first need, and turns a definition into a unit only when its key
 * is asked for. Get serves a unit from the cache or runs the build function, which may itself call
 * Get for another key; the set of keys underway catches loops. An app reset drops definitions and
 * units, so the next request reads the file again.
 */
namespace Sevenspire.Content;

/// <summary>The templates of one data file, each built when it is first asked for in a run of the app.</summary>
internal sealed class TemplateShelf<TKey, TUnit> where TKey : notnull where TUnit : Unit
{
    private readonly Func<IEnumerable<(TKey Key, DataNode Definition)>> read;
    private readonly Func<TKey, DataNode, TUnit> build;
    private readonly Dictionary<TKey, TUnit> built = [];
    private readonly HashSet<TKey> underway = [];
    private OrderedDictionary<TKey, DataNode>? definitions;

    public TemplateShelf(Func<IEnumerable<(TKey, DataNode)>> read, Func<TKey, DataNode, TUnit> build)
    {
        (this.read, this.build) = (read, build);
        App.OnReset(() =>
        {
            definitions = null;
            built.Clear();
        });
    }

    /// <summary>In the order of the file.</summary>
    public IReadOnlyList<TKey> Keys => Definitions.Keys;

    private OrderedDictionary<TKey, DataNode> Definitions => definitions ??= ReadDefinitions();

    public TUnit Get(TKey key)
    {
        if (built.TryGetValue(key, out var known))
            return known;
        var definition = Definitions[key];
        // If 1 needs 2 and 2 needs 1, the second request for 1 finds its key still here and fails.
        if (!underway.Add(key))
            throw definition.Fault("turns into itself");
        try
        {
            var unit = build(key, definition);
            definition.RefuseUnread();
            // Stored only after the check for unread fields, so a definition that fails is not
            // cached and is tried again next time.
            return built[key] = unit;
        }
        finally
        {
            underway.Remove(key);
        }
    }

    private OrderedDictionary<TKey, DataNode> ReadDefinitions()
    {
        var all = new OrderedDictionary<TKey, DataNode>();
        foreach (var (key, definition) in read())
        {
            if (!all.TryAdd(key, definition))
                throw definition.Fault($"repeats {key}");
        }
        return all;
    }
}
