using System.Collections;

namespace Sevenspire.Engine;

/// <summary>
/// Hand-written steps of a routine that are made once and run again and again, so that running them costs nothing.
/// Each run begins afresh; a run that is cut short leaves them ready for the next.
/// </summary>
public abstract class ReusableSteps : IEnumerator<Wait>
{
    private int stepsTaken = -1;

    /// <summary>What the last step waits for: the next frame unless a step says otherwise.</summary>
    public Wait Current { get; protected set; }

    object IEnumerator.Current => Current;

    /// <summary>Makes the steps ready for a new run.</summary>
    public IEnumerator<Wait> Restart()
    {
        (stepsTaken, Current) = (0, Wait.Frame);
        return this;
    }

    public bool MoveNext()
    {
        if (stepsTaken < 0)
            return false;
        if (Step(stepsTaken++))
            return true;
        stepsTaken = -1;
        return false;
    }

    public void Reset() => Restart();

    public virtual void Dispose() { }

    /// <summary>Takes the run's step of that number, counted from 0; false ends the run.</summary>
    protected abstract bool Step(int number);
}
