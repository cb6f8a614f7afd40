namespace Sevenspire.Engine;

/// <summary>A running sequence of steps and waits.</summary>
public sealed class Routine : Asset
{
    private readonly Component owner;
    private readonly int life;
    private IEnumerator<Wait>? steps;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        (this.owner, this.steps) = (owner, steps);
        life = owner.Entity.Life;
    }

    public bool IsRunning => steps != null && owner.Entity.Life == life && !owner.IsDestroyed;

    internal Deadline Next { get; private set; }

    public void Stop() => steps = null;

    internal void Step()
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
            Faults.Report(owner, fault);
        }
    }
}
