namespace Sevenspire.Desktop;

/// <summary>Turns a crowded moment down at once and eases back up, so that the mix never clips.</summary>
internal sealed class Limiter
{
    private const float Ceiling = 0.9f;
    private const float RecoverySeconds = 0.25f;
    private const float Recovery = 1 - 1 / (RecoverySeconds * AudioClip.SampleRate);

    private float peak;

    public void Apply(Span<Vec2> samples)
    {
        foreach (ref var sample in samples)
        {
            var loudness = MathF.Max(MathF.Abs(sample.X), MathF.Abs(sample.Y));
            peak = MathF.Max(Ceiling, MathF.Max(loudness, peak * Recovery));
            sample *= Ceiling / peak;
        }
    }
}
