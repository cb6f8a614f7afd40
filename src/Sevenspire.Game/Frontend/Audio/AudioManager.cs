namespace Sevenspire.Game;

/// <summary>A level's sound: a fixed pool of sources for one-shots, the music, and the two volumes.</summary>
public sealed partial class AudioManager : Component
{
    private const int PoolSize = 20;
    private const float DefaultVolume = 0.75f;

    private static AudioManager? audioManager;
    private static float musicVolume = DefaultVolume;
    private static float sfxVolume = DefaultVolume;

    public float minFallOffRange = 10;
    public AudioClip[] musicList = [];
    public bool playMusic = true;
    public bool shuffle;

    private AudioObject[] audioObject = [];
    private AudioSource? musicSource;
    private int currentTrackID;

    static AudioManager() =>
        App.OnReset(() => (audioManager, musicVolume, sfxVolume) = (null, DefaultVolume, DefaultVolume));

    /// <summary>Makes a manager if the scene has none.</summary>
    public static void Init()
    {
        if (!audioManager.Exists())
            audioManager = Entity.Create(nameof(AudioManager)).Add<AudioManager>();
    }

    /// <summary>Plays a clip once, from a place in the world if one is given.</summary>
    public static void PlaySound(AudioClip? clip, Vec3? position = null)
    {
        if (clip == null)
            return;
        Init();
        var id = GetUnusedAudioObject();
        var entry = audioManager!.audioObject[id];
        entry.inUse = true;
        entry.source.Transform.Position = position ?? entry.source.Transform.Position;
        entry.source.IsPositional = position != null;
        entry.source.Clip = clip;
        entry.source.Play();
        audioManager.RunAfter(clip.Length, entry.free);
    }

    /// <summary>The first free source; when all are busy, the first is cut off.</summary>
    public static int GetUnusedAudioObject() =>
        Math.Max(0, Array.FindIndex(audioManager?.audioObject ?? [], entry => !entry.inUse));

    public static float GetMusicVolume() => musicVolume;

    public static float GetSFXVolume() => sfxVolume;

    public static void SetSFXVolume(float val) => Sound.ListenerVolume = sfxVolume = val;

    public static void SetMusicVolume(float val)
    {
        musicVolume = val;
        audioManager?.musicSource?.Volume = val;
    }

    protected override void OnCreate()
    {
        if (playMusic && musicList.Length > 0)
        {
            musicSource = new Entity("MusicSource", Camera.Main?.Transform ?? Transform)
                .Add(new AudioSource { Volume = musicVolume, IgnoresListenerVolume = true });
            Run(PlayMusic(musicSource));
        }
        audioObject =
        [
            .. Enumerable.Range(0, PoolSize).Select(_ => new AudioObject(
                new Entity("AudioSource", Transform).Add(new AudioSource { MinDistance = minFallOffRange }))),
        ];
        Sound.ListenerVolume = sfxVolume;
        if (!audioManager.Exists())
            audioManager = this;
    }

    // Music runs in real time, so the next track waits for this one's end: fast forward must not cut it short.
    private IEnumerator<Wait> PlayMusic(AudioSource source)
    {
        while (true)
        {
            source.Clip = shuffle ? Dice.Decor.Pick(musicList) : musicList[currentTrackID];
            currentTrackID = (currentTrackID + 1) % musicList.Length;
            source.Play();
            do
                yield return Wait.Frame;
            while (source.IsPlaying);
        }
    }

    private sealed class AudioObject
    {
        public readonly AudioSource source;

        /// <summary>Frees the entry when its clip has had its time, whatever has been played on it since.</summary>
        public readonly Action free;
        public bool inUse;

        public AudioObject(AudioSource source) => (this.source, free) = (source, () => inUse = false);
    }
}
