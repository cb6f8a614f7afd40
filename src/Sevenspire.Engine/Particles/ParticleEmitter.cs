namespace Sevenspire.Engine;

/// <summary>The simpler source: it streams for as long as its emission is above 0.</summary>
public sealed class ParticleEmitter : ParticleRenderer
{
    [NotCopied] private double caughtUpTo;

    /// <summary>Particles per second, at the least.</summary>
    public float MinEmission { get; set; }

    public float MaxEmission { get; set; }

    /// <summary>The longest that a particle lives.</summary>
    public float MaxEnergy => Style.Lifetime.Max;

    protected override void OnEnable()
    {
        base.OnEnable();
        caughtUpTo = Clock;
    }

    private float Rate => (MinEmission + MaxEmission) / 2;

    private protected override int MostAlive => Rate > 0 ? MostStreamed(Rate) : 0;

    private protected override void CatchUp()
    {
        Stream(caughtUpTo, Clock, Rate);
        caughtUpTo = Clock;
    }
}
