namespace Sevenspire.Engine;

/// <summary>Plays one clip at a time, in real time, until it ends or its entity is deactivated.</summary>
public sealed class AudioSource : Component
{
    [NotCopied] private Voice? voice;
    [NotCopied] private int playing;

    public AudioClip? Clip { get; set; }

    public float Volume { get; set; } = 1;

    public bool Loop { get; set; }

    /// <summary>Whether the sound is panned and softened by its place relative to the main camera.</summary>
    public bool IsPositional { get; set; }

    /// <summary>A positional sound is at full volume up to this distance.</summary>
    public float MinDistance { get; set; } = 1;

    public bool IgnoresListenerVolume { get; set; }

    public bool IsPlaying => Voice is { IsOver: false };

    /// <summary>The voice of this source's last playing, while it is still that playing's.</summary>
    private Voice? Voice => voice?.Playing == playing ? voice : null;

    /// <summary>Starts the clip from its beginning, cutting off what was playing.</summary>
    public void Play()
    {
        Stop();
        if (Clip != null && Entity.IsActive)
        {
            voice = Sound.Start(Clip, this, 1);
            playing = voice.Playing;
        }
    }

    public void Stop() => Voice?.Stop();

    protected override void OnDisable() => Stop();
}
