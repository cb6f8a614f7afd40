namespace Sevenspire.Engine;

/// <summary>The scheduler's place for a running routine, used again for later routines once it is swept.</summary>
internal sealed class RoutineSlot
{
    private Component? owner;
    private int life;
    private IEnumerator<Wait>? steps;

    /// <summary>Counts the runs that this place has held, so that an old handle cannot reach a new run.</summary>
    public int Run { get; private set; }

    /// <summary>Steps that go back to their own pool once this run has been swept.</summary>
    public Countdown? Pooled { get; private set; }

    public bool IsRunning => steps != null && owner!.Entity.Life == life && !owner.IsDestroyed;

    public Deadline Next { get; private set; }

    public void Begin(Component owner, IEnumerator<Wait> steps, Countdown? pooled)
    {
        (this.owner, this.steps, Pooled) = (owner, steps, pooled);
        life = owner.Entity.Life;
    }

    /// <summary>Lets go of the run's objects and turns away its handles.</summary>
    public void Retire()
    {
        (owner, steps, Pooled) = (null, null, null);
        Run++;
    }

    public void Stop() => steps = null;

    public void Step()
    {
        try
        {
            if (steps is { } current && current.MoveNext())
                Next = Deadline.In(current.Current.Duration);
            else
                Stop();
        }
        catch (Exception fault) when (Faults.Tolerates(fault))
        {
            Stop();
            Faults.Report(owner!, fault);
        }
    }
}
