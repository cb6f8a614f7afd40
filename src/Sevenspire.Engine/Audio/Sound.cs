namespace Sevenspire.Engine;

/// <summary>The sound list: what is playing now. The window mixes it.</summary>
public static class Sound
{
    private static readonly List<Voice> voices = [];

    // Voices that left the list in the last frame, which the window has yet to see go, and those it has seen go.
    private static readonly List<Voice> leaving = [];
    private static readonly Stack<Voice> spare = [];

    static Sound() => App.OnReset(() =>
    {
        voices.Clear();
        leaving.Clear();
        spare.Clear();
        ListenerVolume = InterfaceVolume = 1;
    });

    /// <summary>Scales every sound whose source does not ignore it.</summary>
    public static float ListenerVolume { get; set; } = 1;

    /// <summary>Scales the sounds of widgets.</summary>
    public static float InterfaceVolume { get; set; } = 1;

    public static IReadOnlyList<Voice> Voices => voices;

    /// <summary>Plays a clip once, from nowhere in particular; it outlives the scene.</summary>
    public static void Play(AudioClip clip, float volume = 1) => Start(clip, null, volume);

    internal static Voice Start(AudioClip clip, AudioSource? source, float volume)
    {
        var voice = spare.TryPop(out var free) ? free : new Voice();
        voice.Begin(clip, source, volume);
        voices.Add(voice);
        return voice;
    }

    /// <summary>Plays a sound of the interface at the interface's own volume.</summary>
    internal static void PlayForInterface(AudioClip? clip)
    {
        if (clip != null && InterfaceVolume > 0)
            Play(clip, InterfaceVolume);
    }

    internal static void EndFrame()
    {
        foreach (var voice in leaving)
        {
            voice.Release();
            spare.Push(voice);
        }
        leaving.Clear();
        var kept = 0;
        for (var i = 0; i < voices.Count; i++)
        {
            if (voices[i].IsOver)
                leaving.Add(voices[i]);
            else
                voices[kept++] = voices[i];
        }
        voices.RemoveRange(kept, voices.Count - kept);
    }
}
