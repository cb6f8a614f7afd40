namespace Sevenspire.Engine;

/// <summary>One run of a sequence of steps and waits. It speaks for that run alone, even once its place is reused.</summary>
public readonly struct Routine
{
    private readonly RoutineSlot? slot;
    private readonly int run;

    internal Routine(RoutineSlot slot) => (this.slot, run) = (slot, slot.Run);

    public bool IsRunning => slot is { } held && held.Run == run && held.IsRunning;

    public void Stop()
    {
        if (slot is { } held && held.Run == run)
            held.Stop();
    }
}
