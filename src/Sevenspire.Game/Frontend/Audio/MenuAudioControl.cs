namespace Sevenspire.Game;

/// <summary>Loops the menu's tune and applies its two sound switches. It must start before the menu does.</summary>
public sealed class MenuAudioControl : Component
{
    public static MenuAudioControl? instance;

    public AudioClip? menuTrack;

    private AudioSource? source;

    static MenuAudioControl() => App.OnReset(() => instance = null);

    public static void SetMusic(float volume) => instance?.source?.Volume = volume;

    public static void SetSFX(float vol) => Sound.InterfaceVolume = vol;

    protected override void OnStart()
    {
        instance = this;
        source = Entity.GetOrAdd<AudioSource>();
        (source.Clip, source.Loop) = (menuTrack, true);
        source.Play();
        Sound.ListenerVolume = 1;
    }
}
