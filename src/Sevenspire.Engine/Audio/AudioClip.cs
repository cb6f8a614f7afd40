namespace Sevenspire.Engine;

/// <summary>A mono sound. Its samples are made when they are first needed, on whichever thread asks.</summary>
public sealed class AudioClip(float length, Func<float[]> synthesise) : Asset
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> samples = new(synthesise);

    /// <summary>In seconds; known without making the samples.</summary>
    public float Length { get; } = length;

    public bool IsReady => samples.IsValueCreated;

    /// <summary>From -1 to 1.</summary>
    public float[] Samples => samples.Value;
}
