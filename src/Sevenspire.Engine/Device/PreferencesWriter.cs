namespace Sevenspire.Engine;

/// <summary>
/// Takes changes to the disk on a thread of its own, so that a long frame never holds them up, nor a slow disk a frame.
/// </summary>
internal sealed class PreferencesWriter(PreferencesFile file)
{
    /// <summary>Changes that come close together share one write.</summary>
    private static readonly TimeSpan gathering = TimeSpan.FromSeconds(0.1);

    private readonly Lock posting = new();
    private readonly Lock writing = new();
    private Dictionary<string, object> posted = [];

    public PreferencesFile File => file;

    public void Post(string key, object value)
    {
        lock (posting)
        {
            if (posted.Count == 0)
                new Thread(FlushSoon) { IsBackground = true }.Start();
            posted[key] = value;
        }
    }

    /// <summary>Returns when all that was posted is on the disk, or has failed to get there.</summary>
    public void Flush()
    {
        lock (writing)
        {
            Dictionary<string, object> changes;
            lock (posting)
                (changes, posted) = (posted, []);
            file.Write(changes);
        }
    }

    /// <summary>Writes what is left and lets go of the folder; a write still on its way afterwards does nothing.</summary>
    public void Close()
    {
        lock (writing)
        {
            Flush();
            file.Close();
        }
    }

    private void FlushSoon()
    {
        Thread.Sleep(gathering);
        Flush();
    }
}
