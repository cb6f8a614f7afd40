namespace Sevenspire.Engine;

/// <summary>Plays from each activation: a burst, then a steady stream for its duration or, looping, for good.</summary>
public sealed class ParticleSystem : ParticleRenderer
{
    [NotCopied] private double startedAt;
    [NotCopied] private double stoppedAt;
    [NotCopied] private double? caughtUpTo;

    public float Delay { get; set; }

    public int Burst { get; set; }

    /// <summary>Particles per second.</summary>
    public float Rate { get; set; }

    public float Duration { get; set; }

    public bool Looping { get; set; }

    /// <summary>The longest that a particle lives.</summary>
    public float StartLifetime => Style.Lifetime.Max;

    public bool IsPlaying => IsRunning && Clock < EndsAt;

    private double EndsAt => Looping ? stoppedAt : Math.Min(stoppedAt, startedAt + Duration);

    /// <summary>Ends the emission; the particles live on.</summary>
    public void Stop() => stoppedAt = Math.Min(stoppedAt, Clock);

    protected override void OnEnable()
    {
        base.OnEnable();
        (startedAt, stoppedAt, caughtUpTo) = (Clock + Delay, double.PositiveInfinity, null);
    }

    private protected override int MostAlive => Burst + (Rate > 0 ? MostStreamed(Rate) : 0);

    private protected override void CatchUp()
    {
        if (Clock < startedAt)
            return;
        for (var i = 0; caughtUpTo == null && i < Burst; i++)
            Release(startedAt);
        Stream(caughtUpTo ?? startedAt, Math.Min(Clock, EndsAt), Rate);
        caughtUpTo = Clock;
    }
}
