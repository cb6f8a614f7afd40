namespace Sevenspire.Engine;

/// <summary>The sound list: what is playing now. The window mixes it.</summary>
public static class Sound
{
    private static readonly List<Voice> voices = [];

    static Sound() => App.OnReset(() =>
    {
        voices.Clear();
        ListenerVolume = InterfaceVolume = 1;
    });

    /// <summary>Scales every sound whose source does not ignore it.</summary>
    public static float ListenerVolume { get; set; } = 1;

    /// <summary>Scales the sounds of widgets.</summary>
    public static float InterfaceVolume { get; set; } = 1;

    public static IReadOnlyList<Voice> Voices => voices;

    /// <summary>Plays a clip once, from nowhere in particular; it outlives the scene.</summary>
    public static void Play(AudioClip clip, float volume = 1) => Start(new Voice(clip, null, volume));

    internal static Voice Start(Voice voice)
    {
        voices.Add(voice);
        return voice;
    }

    /// <summary>Plays a sound of the interface at the interface's own volume.</summary>
    internal static void PlayForInterface(AudioClip? clip)
    {
        if (clip != null && InterfaceVolume > 0)
            Play(clip, InterfaceVolume);
    }

    internal static void EndFrame() => voices.RemoveAll(static voice => voice.IsOver);
}
