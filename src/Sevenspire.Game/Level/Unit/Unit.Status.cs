namespace Sevenspire.Game;

// Effects that last a while: stun, slow, damage over time, healing and immunity.
public partial class Unit
{
    private const float SlowEaseRate = 10;
    private const float FullSpeed = 0.999f;
    private const float HealSeconds = 0.5f;

    public bool immuneToStun;
    public bool immuneToSlow;

    [NotCopied] public bool stunned;
    [NotCopied] public bool immunity;

    /// <summary>The share of its speed that slows leave the unit.</summary>
    [NotCopied] public float slowModifier = 1;

    [NotCopied] private readonly List<Slow> slowEffect = [];
    [NotCopied] private float stunnedDuration;
    [NotCopied] private float immunityDuration;
    [NotCopied] private Routine? slowRoutine;
    [NotCopied] private Dot? currentDot;
    [NotCopied] private int currentDotDmgType;
    [NotCopied] private int dotTick;
    [NotCopied] private int dotTickMax;

    /// <summary>The unit's stun or slow has changed, or its life has begun or ended.</summary>
    [field: NotCopied]
    public event Action? StatusChanged;

    public bool IsStunned() => stunned;

    public float GetSlowModifier() => slowModifier;

    /// <summary>A longer stun extends the running one; a shorter one changes nothing.</summary>
    public void ApplyStun(float stun)
    {
        if (immuneToStun)
            return;
        stunnedDuration = MathF.Max(stunnedDuration, stun);
        if (!stunned)
            Run(StunRoutine());
    }

    /// <summary>The unit keeps and stamps the record. Slows do not stack: the strongest wins.</summary>
    public void ApplySlow(Slow slow)
    {
        if (immuneToSlow)
        {
            Log.Debug("immuned");
            return;
        }
        slow.SetTimeEnd(Time.Now + slow.duration);
        slowEffect.Add(slow);
        if (slowRoutine is not { IsRunning: true })
            slowRoutine = Run(SlowRoutine());
    }

    /// <summary>One that does not stack only restarts the count of the one that is running.</summary>
    public void ApplyDot(Dot dot, int dmgType)
    {
        if (dot.stackable)
        {
            Run(StackingDotRoutine(dot, dmgType));
            return;
        }
        (currentDotDmgType, dotTick, dotTickMax) = (dmgType, 1, dot.TickCount);
        if (currentDot == null)
            Run(DotRoutine(dot));
    }

    /// <summary>Applies whichever effects come with a hit; the unit gets its own copies of the records.</summary>
    public void Afflict(Stun? stun, Slow? slow, Dot? dot, int dmgType)
    {
        if (stun != null)
            ApplyStun(stun.duration);
        if (slow != null)
            ApplySlow(slow.Clone());
        if (dot != null)
            ApplyDot(dot.Clone(), dmgType);
    }

    /// <summary>Heals over half a second.</summary>
    public void RestoreHP(float val) => Run(HealRoutine(val));

    /// <summary>Makes the unit immune for that many seconds, in place of whatever time was left.</summary>
    public void ShieldUp(float val)
    {
        immunityDuration = val;
        if (!immunity)
            Run(ImmunityRoutine());
    }

    protected virtual void OnStunChanged() => StatusChanged?.Invoke();

    protected virtual void OnSlowChanged() => StatusChanged?.Invoke();

    private void ClearStatus()
    {
        stunned = immunity = false;
        stunnedDuration = immunityDuration = 0;
        slowModifier = 1;
        slowEffect.Clear();
        (currentDot, dotTickMax) = (null, 0);
        StatusChanged?.Invoke();
    }

    private IEnumerator<Wait> StunRoutine()
    {
        stunned = true;
        OnStunChanged();
        while (stunnedDuration > 0)
        {
            stunnedDuration -= Time.Delta;
            yield return Wait.Frame;
        }
        stunned = false;
        OnStunChanged();
    }

    private IEnumerator<Wait> SlowRoutine()
    {
        while (slowEffect.Count > 0 || slowModifier < FullSpeed)
        {
            slowEffect.RemoveAll(static slow => Time.Now >= slow.GetTimeEnd());
            var wanted = 1f;
            foreach (var slow in slowEffect)
                wanted = MathF.Min(wanted, MathF.Max(0, 1 - slow.slowFactor));
            slowModifier = Blend.Linear(slowModifier, wanted, Time.Delta * SlowEaseRate);
            OnSlowChanged();
            yield return Wait.Frame;
        }
        slowModifier = 1;
        OnSlowChanged();
    }

    private IEnumerator<Wait> StackingDotRoutine(Dot dot, int dmgType)
    {
        for (var tick = 1; tick <= dot.TickCount && !dead; tick++)
        {
            ApplyDamage(dot.SampleDamage(tick), dmgType);
            yield return Wait.Seconds(dot.interval);
        }
    }

    private IEnumerator<Wait> DotRoutine(Dot dot)
    {
        currentDot = dot;
        while (dotTick <= dotTickMax && !dead)
        {
            ApplyDamage(dot.SampleDamage(dotTick++), currentDotDmgType);
            yield return Wait.Seconds(dot.interval);
        }
        currentDot = null;
    }

    private IEnumerator<Wait> HealRoutine(float amount)
    {
        for (var left = HealSeconds; left > 0; left -= Time.Delta)
        {
            GainHP(amount * MathF.Min(left, Time.Delta) / HealSeconds);
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> ImmunityRoutine()
    {
        immunity = true;
        while (immunityDuration > 0)
        {
            immunityDuration -= Time.Delta;
            yield return Wait.Frame;
        }
        immunity = false;
    }
}
