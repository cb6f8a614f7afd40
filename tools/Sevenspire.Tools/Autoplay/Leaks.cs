namespace Sevenspire.Tools;

/// <summary>
/// Whether creeps have lately got through to the keep, by the life counter. It starts from the life that the level
/// begins with, as a player reads it at the start, so that a creep that gets through before the first glance counts.
/// </summary>
internal sealed class Leaks(int startingLife)
{
    private int life = startingLife;
    private int wave, leakedIn = -1;

    /// <summary>True when no life was lost in this wave or the one before, so the defence is in hand.</summary>
    public bool IsHolding => wave > leakedIn + 1;

    /// <summary>Called at every glance.</summary>
    public void Note()
    {
        (var now, wave) = (Sight.Life, Sight.Wave);
        if (now < life)
            leakedIn = wave;
        life = now;
    }
}
