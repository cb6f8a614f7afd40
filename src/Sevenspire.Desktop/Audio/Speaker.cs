/*
 * Links the mixer to an SDL audio stream. The game hands its voices to Follow, while SDL calls
 * Feed on its own thread whenever it wants more samples, and both meet in the one Mixer. Clips are
 * synthesised on background tasks, short ones from the start and others when the mixer first asks.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Sevenspire.Desktop;

/// <summary>Plays the game's voices on the system's sound device. Without one, it stays silent.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int SamplesAtOnce = 512;

    // Anything longer is a tune, which is made when it is first wanted.
    private const float LongestEffect = 10;

    private readonly Mixer mixer;
    /// <summary>
    /// Clips already sent off to be made. The mixer asks again on each Follow until a clip is
    /// ready, and this keeps it to one task per clip.
    /// </summary>
    private readonly HashSet<AudioClip> ordered = [];
    private readonly SDL_AudioStream* stream;
    /// <summary>
    /// Keeps the mixer reachable from native code, which can only carry a pointer-sized value. It
    /// isn't readonly because Free changes it.
    /// </summary>
    private GCHandle mixerHandle;

    public Speaker()
    {
        mixer = new Mixer(Prepare);
        mixerHandle = GCHandle.Alloc(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = AudioClip.SampleRate };
        HushAlsa();
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, (nint)mixerHandle);
        // SDL opens a device stream paused, so this is what starts the sound.
        IsPaused = false;
        if (stream != null)
            Task.Run(PrepareEffects);
    }

    public bool IsPaused
    {
        set
        {
            if (stream != null)
                _ = value ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
        }
    }

    public void Follow(IReadOnlyList<Voice> voices)
    {
        if (stream != null)
            mixer.Follow(voices);
    }

    public void Dispose()
    {
        // The stream goes first, because Feed looks the mixer up through the handle for as long as
        // it may be called.
        SDL_DestroyAudioStream(stream);
        mixerHandle.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixerHandle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var mixer = (Mixer)GCHandle.FromIntPtr(mixerHandle).Target!;
        var buffer = stackalloc Vec2[SamplesAtOnce];
        // Works in pieces that fit the stack buffer: 9600 bytes are 1200 pairs, sent as 512, 512
        // and 176.
        for (var left = bytesWanted / sizeof(Vec2); left > 0; left -= SamplesAtOnce)
        {
            var count = Math.Min(left, SamplesAtOnce);
            mixer.Fill(new Span<Vec2>(buffer, count));
            SDL_PutAudioStreamData(stream, (nint)buffer, count * sizeof(Vec2));
        }
    }

    // On Linux, the sound library writes a page of complaints when it finds no device.
    private static void HushAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
        }

        [UnmanagedCallersOnly]
        static void Ignore()
        {
        }
    }

    private static void PrepareEffects()
    {
        // Reading Samples is what makes a clip.
        foreach (var clip in Sounds.Names.Select(Sounds.Get).Where(clip => clip.Length <= LongestEffect))
            _ = clip.Samples;
    }

    /// <summary>
    /// Called while the mixer holds its lock, so it must return at once and leave the work to a
    /// task.
    /// </summary>
    private void Prepare(AudioClip clip)
    {
        if (ordered.Add(clip))
            Task.Run(() => clip.Samples);
    }
}
