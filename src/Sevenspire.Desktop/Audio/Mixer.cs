namespace Sevenspire.Desktop;

/// <summary>
/// Adds the playing voices up into stereo. The game's thread says what is playing and the device's thread takes the
/// samples; neither ever waits for a clip to be made, which is left to <paramref name="prepare"/>.
/// </summary>
internal sealed class Mixer(Action<AudioClip> prepare)
{
    // A change of volume takes at least this many samples from silence to full, so that it does not click.
    private const float FadeSamples = 400;

    // Copies of a sound that start closer together than this would only add up to one very loud one.
    private const int EchoSamples = AudioClip.SampleRate / 50;

    private readonly Lock gate = new();
    private readonly List<Track> tracks = [];
    private readonly Limiter limiter = new();
    private HashSet<(Voice, int)> started = [];
    private HashSet<(Voice, int)> startedBefore = [];

    public void Follow(IReadOnlyList<Voice> voices)
    {
        (started, startedBefore) = (startedBefore, started);
        started.Clear();
        lock (gate)
        {
            for (var i = 0; i < voices.Count; i++)
            {
                var playing = (voices[i], voices[i].Playing);
                if (startedBefore.Contains(playing) || TryStart(voices[i]))
                    started.Add(playing);
            }
            foreach (var track in tracks)
                track.Follow(isListed: started.Contains(track.Playing));
        }
    }

    /// <summary>Overwrites a buffer with the next pairs of left and right samples.</summary>
    public void Fill(Span<Vec2> output)
    {
        output.Clear();
        lock (gate)
        {
            foreach (var track in tracks)
                track.AddTo(output);
            tracks.RemoveAll(static track => track.IsDone);
        }
        limiter.Apply(output);
    }

    private bool TryStart(Voice voice)
    {
        if (!voice.Clip.IsReady)
        {
            prepare(voice.Clip);
            return false;
        }
        if (voice.Loops || !IsJustStarting(voice.Clip))
            tracks.Add(new Track(voice));
        return true;
    }

    private bool IsJustStarting(AudioClip clip)
    {
        foreach (var track in tracks)
        {
            if (track.Clip == clip && !track.IsCutOff && track.Position < EchoSamples)
                return true;
        }
        return false;
    }

    private sealed class Track(Voice voice)
    {
        private readonly float[] samples = voice.Clip.Samples;
        private readonly bool loops = voice.Loops;
        private readonly int playing = voice.Playing;
        private Vec2 gain = voice.Gain;
        private Vec2 wantedGain;
        private bool isStopped;
        private bool hasLeft;

        /// <summary>The voice, and which of its playings this is.</summary>
        public (Voice, int) Playing => (voice, playing);

        public AudioClip Clip { get; } = voice.Clip;

        /// <summary>Whether the game has cut the sound off; the voice is only asked while it still carries it.</summary>
        public bool IsCutOff => hasLeft || voice.Playing != playing ? isStopped : voice.IsStopped;

        public int Position { get; private set; }

        public bool IsDone => Position >= samples.Length || (isStopped && gain == Vec2.Zero);

        // The device runs a little behind the game, so a voice that has run out is still played to its end. Once it
        // has left the list its state is final, and the voice itself may soon carry another sound.
        public void Follow(bool isListed)
        {
            if (hasLeft)
                return;
            // A voice that carries another sound already was let go unseen, and was cut off only if it looped.
            isStopped = voice.Playing == playing ? voice.IsStopped || (loops && !isListed) : isStopped || loops;
            if (isListed || isStopped)
                wantedGain = isStopped ? Vec2.Zero : voice.Gain;
            hasLeft = !isListed;
        }

        public void AddTo(Span<Vec2> output)
        {
            var step = new Vec2(1 / FadeSamples);
            for (var i = 0; i < output.Length && Position < samples.Length; i++)
            {
                gain = Vec2.Clamp(wantedGain, gain - step, gain + step);
                output[i] += gain * samples[Position++];
                if (voice.Loops && Position == samples.Length)
                    Position = 0;
            }
        }
    }
}
