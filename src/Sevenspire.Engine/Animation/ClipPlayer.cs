namespace Sevenspire.Engine;

/// <summary>
/// Plays clips on its entity's tree. Each layer plays one clip, and a higher layer overrides the parts that its clip
/// moves. Playing only keeps the time: poses are worked out by <see cref="ApplyPose"/> when they are to be seen.
/// </summary>
public sealed class ClipPlayer : Listed<ClipPlayer>
{
    private const float DefaultFade = 0.15f;

    // In order of layer.
    private readonly List<State> states = [];

    /// <summary>Loops from the moment the player is enabled, and is what <see cref="Play()"/> plays.</summary>
    public Clip? DefaultClip { get; set; }

    /// <summary>Whether the clips run on while the game is paused, as those of the interface do.</summary>
    public bool UsesRealTime { get; set; }

    private double Clock => UsesRealTime ? Time.RealExact : Time.Exact;

    /// <summary>Gives a clip its layer and wrap. One that was never added plays once, on layer 0.</summary>
    public void Add(Clip clip, int layer = 0, ClipWrap wrap = ClipWrap.Once)
    {
        if (Find(clip) is { } known && (known.Layer, known.Wrap) == (layer, wrap))
            return;
        states.RemoveAll(state => state.Clip == clip);
        states.Insert(states.Count(state => state.Layer <= layer), new State(clip, layer, wrap));
    }

    public void Play()
    {
        if (DefaultClip == null)
            return;
        Add(DefaultClip, 0, ClipWrap.Loop);
        Play(DefaultClip);
    }

    /// <summary>Plays a clip in place of its layer's. A playing loop goes on; anything else starts over.</summary>
    public void Play(Clip clip) => CrossFade(clip, 0);

    public void CrossFade(Clip clip, float seconds = DefaultFade)
    {
        var next = StateOf(clip);
        if (next.Wrap == ClipWrap.Loop && IsPlaying(clip))
            return;
        var now = Clock;
        foreach (var state in states)
        {
            if (state.Layer == next.Layer && state != next && state.IsPlaying(now))
                state.FadeOut(now, seconds);
        }
        next.Start(now, seconds);
    }

    public void Stop(Clip clip) => Find(clip)?.Stop();

    public void Stop()
    {
        foreach (var state in states)
            state.Stop();
    }

    public bool IsPlaying(Clip clip) => Find(clip)?.IsPlaying(Clock) ?? false;

    /// <summary>Whether a clip that does not loop has reached its end, or is not playing at all.</summary>
    public bool HasFinished(Clip clip) => Find(clip)?.HasFinished(Clock) ?? true;

    public void SetSpeed(Clip clip, float speed) => StateOf(clip).SetSpeed(Clock, speed);

    /// <summary>Sets the pose of every part that the clips move.</summary>
    public void ApplyPose()
    {
        var now = Clock;
        foreach (var state in states)
            state.Release();
        foreach (var state in states)
            state.Apply(Transform, now);
    }

    protected override void OnEnable() => Play();

    protected override void OnDisable() => Stop();

    private State? Find(Clip clip)
    {
        foreach (var state in states)
        {
            if (state.Clip == clip)
                return state;
        }
        return null;
    }

    private State StateOf(Clip clip)
    {
        if (Find(clip) == null)
            Add(clip);
        return Find(clip)!;
    }

    private sealed class State(Clip clip, int layer, ClipWrap wrap)
    {
        private Transform?[]? parts;
        private double origin;
        private double playedAtOrigin;
        private double fadeStart;
        private float fadeSeconds;
        private float speed = 1;
        private bool isOn;
        private bool isFadingOut;
        private bool holdsParts;

        public Clip Clip => clip;

        public int Layer => layer;

        public ClipWrap Wrap => wrap;

        public bool IsPlaying(double now) => isOn && !isFadingOut && (wrap != ClipWrap.Once || !HasFinished(now));

        public bool HasFinished(double now) => !isOn || (wrap != ClipWrap.Loop && Played(now) >= clip.Length);

        public void Start(double now, float fade) =>
            (origin, playedAtOrigin, fadeStart, fadeSeconds, isOn, isFadingOut) = (now, 0, now, fade, true, false);

        public void FadeOut(double now, float fade) => (fadeStart, fadeSeconds, isFadingOut) = (now, fade, true);

        public void Stop() => isOn = false;

        public void SetSpeed(double now, float value) => (playedAtOrigin, origin, speed) = (Played(now), now, value);

        public void Release()
        {
            if (!holdsParts)
                return;
            foreach (var part in parts!)
                part?.Pose = Pose.Rest;
            holdsParts = false;
        }

        public void Apply(Transform root, double now)
        {
            var faded = fadeSeconds > 0 ? Scalar.Clamp01((float)(now - fadeStart) / fadeSeconds) : 1;
            var weight = isFadingOut ? 1 - faded : faded;
            if (!isOn || weight <= 0 || (wrap == ClipWrap.Once && HasFinished(now)))
                return;
            var turns = clip.Length > 0 ? Played(now) / clip.Length : 1;
            var progress = (float)(wrap == ClipWrap.Loop ? turns - Math.Floor(turns) : Math.Min(turns, 1));
            parts ??= FindParts(root);
            holdsParts = true;
            for (var i = 0; i < parts.Length; i++)
                parts[i]?.Pose = Pose.Between(parts[i]!.Pose, clip.Tracks[i].PoseAt(progress), weight);
        }

        private Transform?[] FindParts(Transform root) =>
            [.. clip.Tracks.Select(track => track.Part == "" ? root : root.Find(track.Part))];

        private double Played(double now) => playedAtOrigin + (now - origin) * speed;
    }
}
