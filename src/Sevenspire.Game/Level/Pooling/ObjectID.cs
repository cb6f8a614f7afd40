namespace Sevenspire.Game;

/// <summary>Tags a pooled instance with its pool, so that returning it needs nothing else.</summary>
public sealed class ObjectID : Component
{
    [NotCopied] private int id = -1;
    [NotCopied] private Action? unspawn;

    /// <summary>Whether the instance is lying in its pool.</summary>
    [field: NotCopied]
    internal bool IsAvailable { get; set; }

    /// <summary>How often the pool has handed the instance out, which tells one use from the next.</summary>
    [field: NotCopied]
    internal int Uses { get; private set; }

    internal void HandOut() => (IsAvailable, Uses) = (false, Uses + 1);

    /// <summary>Sends the instance back to its pool; made once, so that timed returns cost nothing.</summary>
    internal Action Return => unspawn ??= () => ObjectPoolManager.Unspawn(Entity);

    public void SetID(int poolID) => id = poolID;

    public int GetID() => id;
}
