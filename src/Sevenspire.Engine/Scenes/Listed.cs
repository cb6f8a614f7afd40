namespace Sevenspire.Engine;

/// <summary>A component that is kept in a list of all its enabled, active kind.</summary>
public abstract class Listed<T> : Component where T : Listed<T>
{
    private static readonly List<T> all = [];

    [NotCopied] private int place;

    /// <summary>In no particular order.</summary>
    public static IReadOnlyList<T> All => all;

    internal override void OnListed(bool isListed)
    {
        if (isListed)
        {
            place = all.Count;
            all.Add((T)this);
            return;
        }
        all[place] = all[^1];
        all[place].place = place;
        all.RemoveAt(all.Count - 1);
    }
}
