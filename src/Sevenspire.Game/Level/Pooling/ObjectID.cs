namespace Sevenspire.Game;

/// <summary>Tags a pooled instance with its pool, so that returning it needs nothing else.</summary>
public sealed class ObjectID : Component
{
    [NotCopied] private int id = -1;

    /// <summary>Whether the instance is lying in its pool.</summary>
    [field: NotCopied]
    internal bool IsAvailable { get; set; }

    /// <summary>How often the pool has handed the instance out, which tells one use from the next.</summary>
    [field: NotCopied]
    internal int Uses { get; private set; }

    internal void HandOut() => (IsAvailable, Uses) = (false, Uses + 1);

    public void SetID(int poolID) => id = poolID;

    public int GetID() => id;
}
