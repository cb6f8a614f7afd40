namespace Sevenspire.Engine;

/// <summary>The steps of a routine that waits some game time and then makes one call; the scheduler pools them.</summary>
internal sealed class Countdown : ReusableSteps
{
    private Action? call;
    private float seconds;

    public Countdown Arm(float seconds, Action call)
    {
        (this.seconds, this.call) = (seconds, call);
        Restart();
        return this;
    }

    public override void Dispose() => call = null;

    protected override bool Step(int number)
    {
        if (number == 0)
        {
            Current = Wait.Seconds(seconds);
            return true;
        }
        var due = call;
        call = null;
        due?.Invoke();
        return false;
    }
}
