namespace Sevenspire.Desktop;

/// <summary>Graphics objects that are made at first use and freed once they have fallen out of use.</summary>
internal sealed class GpuCache<TKey, TObject>(Func<TKey, TObject> make)
    where TKey : notnull
    where TObject : IDisposable
{
    private readonly Dictionary<TKey, Entry> entries = [];
    private long sweeps;

    public TObject this[TKey key]
    {
        get
        {
            if (!entries.TryGetValue(key, out var entry))
                entries[key] = entry = new Entry(make(key));
            entry.UsedAt = sweeps;
            return entry.Object;
        }
    }

    public bool Holds(TKey key) => entries.ContainsKey(key);

    /// <summary>Ends a frame, freeing whatever has gone unused for more than that many frames.</summary>
    public void Sweep(int idleFrames)
    {
        foreach (var (key, entry) in entries)
        {
            if (sweeps - entry.UsedAt > idleFrames && entries.Remove(key))
                entry.Object.Dispose();
        }
        sweeps++;
    }

    private sealed class Entry(TObject made)
    {
        public TObject Object => made;

        public long UsedAt { get; set; }
    }
}
