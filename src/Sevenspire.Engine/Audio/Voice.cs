namespace Sevenspire.Engine;

/// <summary>
/// One playing of a clip. Voices are lent out again once they have left the sound list, so whoever keeps one notes
/// its <see cref="Playing"/> and trusts it only while that is unchanged.
/// </summary>
public sealed class Voice
{
    private const float StereoWidth = 1.2f;

    private AudioSource? source;
    private float volume;
    private double endsAt;

    internal Voice()
    {
    }

    public AudioClip Clip { get; private set; } = null!;

    public bool Loops { get; private set; }

    /// <summary>Counts the playings that this voice has carried.</summary>
    public int Playing { get; private set; }

    /// <summary>Whether it was cut off, as opposed to having run out.</summary>
    public bool IsStopped { get; private set; }

    public bool IsOver => IsStopped || (!Loops && Time.RealExact >= endsAt);

    /// <summary>The volume of the left and the right channel now.</summary>
    public Vec2 Gain
    {
        get
        {
            var level = volume * (source?.Volume ?? 1)
                * (source is { IgnoresListenerVolume: true } ? 1 : Sound.ListenerVolume);
            if (source is not { IsPositional: true } || Camera.Main is not { } listener)
                return new Vec2(level);
            var offset = source.Transform.Position - listener.Transform.Position;
            var pan = Math.Clamp(Vec3.Dot(offset.Normalized, listener.Transform.Right) * StereoWidth, -1, 1);
            level *= Scalar.Ratio(source.MinDistance, MathF.Max(source.MinDistance, offset.Length()));
            return new Vec2(MathF.Min(1, 1 - pan), MathF.Min(1, 1 + pan)) * level;
        }
    }

    internal void Begin(AudioClip clip, AudioSource? source, float volume)
    {
        (Clip, this.source, this.volume, IsStopped) = (clip, source, volume, false);
        Loops = source?.Loop ?? false;
        endsAt = Time.RealExact + clip.Length;
        Playing++;
    }

    /// <summary>Lets go of the source once the voice has left the list for good.</summary>
    internal void Release() => source = null;

    internal void Stop() => IsStopped |= !IsOver;
}
