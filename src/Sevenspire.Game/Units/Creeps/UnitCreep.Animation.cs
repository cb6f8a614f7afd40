namespace Sevenspire.Game;

// The creep's clips and sounds. Any of them may be missing.
public sealed partial class UnitCreep
{
    private const int IdleLayer = -1;
    private const int MoveLayer = 0;
    private const int SpawnLayer = 1;
    private const int ReactionLayer = 3;
    private const int AttackLayer = 5;
    private const int TrialWaitFrom = 3;
    private const int TrialWaitBelow = 10;

    /// <summary>The child that the clips move.</summary>
    public Entity? animationBody;

    public Clip[] animationSpawn = [];
    public Clip[] animationMove = [];
    public Clip[] animationHit = [];
    public Clip[] animationDead = [];
    public Clip[] animationScore = [];

    /// <summary>The walk clips' playback speed for each unit of walking speed.</summary>
    public float moveAnimationModifier = 1;

    public bool stopForSpawnAnimation = true;

    public AudioClip? audioSpawn;
    public AudioClip? audioHit;
    public AudioClip? audioDead;
    public AudioClip? audioScore;

    [NotCopied] private Clip[] animationAttack = [];
    [NotCopied] private Clip? animationIdle;

    [field: NotCopied]
    private ClipPlayer? aniBody => field ??= animationBody?.GetOrAdd<ClipPlayer>();

    public void SetAttackAnimation(params Clip[] clips) => Register(animationAttack = clips, AttackLayer);

    public void SetIdleAnimation(Clip clip) => Register([animationIdle = clip], IdleLayer, ClipWrap.Loop);

    /// <summary>Stops every clip and stands idle.</summary>
    public void StopAnimation()
    {
        aniBody?.Stop();
        if (animationIdle != null)
            aniBody?.Play(animationIdle);
    }

    public void ResumeAnimation()
    {
        StopAnimation();
        PlayMove();
    }

    public void PlayMove()
    {
        UpdateMoveAnimationSpeed();
        if (CanAct && !stopMoving && Pick(animationMove) is { } clip)
            aniBody?.Play(clip);
    }

    public void Stunned()
    {
        foreach (var clip in animationMove)
            aniBody?.Stop(clip);
    }

    public void Unstunned() => PlayMove();

    /// <summary>Starts the walk after some whole seconds, to try the clips out.</summary>
    public IEnumerator<Wait> DebugPlay()
    {
        yield return Wait.Frame;
        yield return Wait.Seconds(Dice.Decor.Int(TrialWaitFrom, TrialWaitBelow));
        PlayMove();
    }

    /// <summary>False when there is no attack clip to wait for.</summary>
    public bool PlayAttack() => Perform(Pick(animationAttack), null) > 0;

    public void UpdateMoveAnimationSpeed()
    {
        foreach (var clip in animationMove)
            aniBody?.SetSpeed(clip, currentMoveSpd * slowModifier * moveAnimationModifier);
    }

    protected override void PlayHit()
    {
        foreach (var clip in animationHit)
            aniBody?.Stop(clip);
        Perform(Pick(animationHit), audioHit);
    }

    protected override void OnSlowChanged()
    {
        base.OnSlowChanged();
        UpdateMoveAnimationSpeed();
    }

    protected override void OnStunChanged()
    {
        base.OnStunChanged();
        if (stunned)
            Stunned();
        else
            Unstunned();
    }

    /// <summary>The last of several clips is kept back, to be played only when it is asked for by its index.</summary>
    private static Clip? Pick(Clip[] clips) => clips.Length == 0 ? null : clips[Dice.Rules.Int(0, clips.Length - 1)];

    private void RegisterClips()
    {
        Register(animationMove, MoveLayer, ClipWrap.Loop);
        Register(animationSpawn, SpawnLayer);
        Register(animationHit, ReactionLayer);
        Register(animationDead, ReactionLayer, ClipWrap.Hold);
        Register(animationScore, ReactionLayer, ClipWrap.Hold);
    }

    private void Register(Clip[] clips, int layer, ClipWrap wrap = ClipWrap.Once)
    {
        foreach (var clip in clips)
            aniBody?.Add(clip, layer, wrap);
    }

    private float PlaySpawn()
    {
        var clip = Pick(animationSpawn);
        var seconds = Perform(clip, audioSpawn);
        // Fading in would show the creep whole before it has appeared.
        if (clip != null)
            aniBody?.Play(clip);
        return seconds;
    }

    private float PlayDead()
    {
        aniBody?.Stop();
        return Perform(animationDead.ElementAtOrDefault(designatedDeathAni) ?? Pick(animationDead), audioDead);
    }

    private float PlayScore() => MathF.Max(Perform(Pick(animationScore), audioScore), audioScore?.Length ?? 0);

    /// <summary>Plays a clip and a sound, and answers how long the clip takes.</summary>
    private float Perform(Clip? clip, AudioClip? sound)
    {
        AudioManager.PlaySound(sound, Transform.Position);
        if (clip == null || aniBody == null)
            return 0;
        aniBody.CrossFade(clip);
        return clip.Length;
    }
}
