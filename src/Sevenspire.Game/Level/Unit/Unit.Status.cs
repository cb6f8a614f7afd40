namespace Sevenspire.Game;

// Effects that last a while: stun, slow, damage over time, healing and immunity. Their routines are steps that the
// unit keeps and runs again, so that a hit that brings an effect costs nothing.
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

    [NotCopied] private readonly List<SlowUpon> slowEffect = [];
    [NotCopied] private readonly List<StackingDot> stackingDots = [];
    [NotCopied] private readonly List<Healing> healings = [];
    [NotCopied] private float stunnedDuration;
    [NotCopied] private float immunityDuration;
    [NotCopied] private bool dotRunning;
    [NotCopied] private int currentDotDmgType;
    [NotCopied] private int dotTick;
    [NotCopied] private int dotTickMax;
    [NotCopied] private Routine stunRoutine;
    [NotCopied] private Routine slowRoutine;
    [NotCopied] private Routine dotRoutine;
    [NotCopied] private Routine immunityRoutine;
    [NotCopied] private Stunning? stunning;
    [NotCopied] private Slowing? slowing;
    [NotCopied] private RestartingDot? restartingDot;
    [NotCopied] private Shielding? shielding;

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
            Rerun(ref stunRoutine, stunning ??= new Stunning(this));
    }

    /// <summary>
    /// The unit stamps the record and reads it for as long as it lasts, so that a giver who stamps it again makes it
    /// last longer. Slows do not stack: the strongest wins.
    /// </summary>
    public void ApplySlow(Slow slow)
    {
        if (!Slowable())
            return;
        slow.SetTimeEnd(Time.Now + slow.duration);
        AddSlow(new SlowUpon(slow, 0, 0));
    }

    /// <summary>One that does not stack only restarts the count of the one that is running.</summary>
    public void ApplyDot(Dot dot, int dmgType)
    {
        if (dot.stackable)
        {
            var stack = Idle(stackingDots) ?? Keep(stackingDots, new StackingDot(this));
            stack.Numbers.CopyFrom(dot);
            stack.DamageType = dmgType;
            stack.Running = Run(stack.Restart());
            return;
        }
        (currentDotDmgType, dotTick, dotTickMax) = (dmgType, 1, dot.TickCount);
        if (dotRunning)
            return;
        restartingDot ??= new RestartingDot(this);
        restartingDot.Numbers.CopyFrom(dot);
        Rerun(ref dotRoutine, restartingDot);
    }

    /// <summary>Applies whichever effects come with a hit; the unit keeps the numbers that they have now.</summary>
    public void Afflict(Stun? stun, Slow? slow, Dot? dot, int dmgType)
    {
        if (stun != null)
            ApplyStun(stun.duration);
        if (slow != null && Slowable())
            AddSlow(new SlowUpon(null, slow.slowFactor, Time.Now + slow.duration));
        if (dot != null)
            ApplyDot(dot, dmgType);
    }

    /// <summary>Heals over half a second.</summary>
    public void RestoreHP(float val)
    {
        var healing = Idle(healings) ?? Keep(healings, new Healing(this));
        healing.Amount = val;
        healing.Running = Run(healing.Restart());
    }

    /// <summary>Makes the unit immune for that many seconds, in place of whatever time was left.</summary>
    public void ShieldUp(float val)
    {
        immunityDuration = val;
        if (!immunity)
            Rerun(ref immunityRoutine, shielding ??= new Shielding(this));
    }

    protected virtual void OnStunChanged() => StatusChanged?.Invoke();

    protected virtual void OnSlowChanged() => StatusChanged?.Invoke();

    private void ClearStatus()
    {
        stunned = immunity = dotRunning = false;
        stunnedDuration = immunityDuration = 0;
        slowModifier = 1;
        slowEffect.Clear();
        dotTickMax = 0;
        StatusChanged?.Invoke();
    }

    private bool Slowable()
    {
        if (immuneToSlow)
            Log.Debug("immuned");
        return !immuneToSlow;
    }

    private void AddSlow(SlowUpon slow)
    {
        slowEffect.Add(slow);
        if (!slowRoutine.IsRunning)
            slowRoutine = Run((slowing ??= new Slowing(this)).Restart());
    }

    // A run left over from a life that was cleared is ended first, so that one set of steps is never run twice at once.
    private void Rerun(ref Routine routine, ReusableSteps steps)
    {
        routine.Stop();
        routine = Run(steps.Restart());
    }

    private static T? Idle<T>(List<T> kept) where T : KeptSteps
    {
        foreach (var steps in kept)
        {
            if (!steps.Running.IsRunning)
                return steps;
        }
        return null;
    }

    private static T Keep<T>(List<T> kept, T steps)
    {
        kept.Add(steps);
        return steps;
    }

    /// <summary>A slow on the unit: a hit's numbers as they were, or a record that its giver may stamp again.</summary>
    private readonly record struct SlowUpon(Slow? Record, float Factor, float Ends)
    {
        public float SlowFactor => Record?.slowFactor ?? Factor;

        public float TimeEnd => Record?.GetTimeEnd() ?? Ends;
    }

    /// <summary>Steps that a unit may run several of at once; a set is free for the next once its run ends.</summary>
    private abstract class KeptSteps : ReusableSteps
    {
        public Routine Running { get; set; }
    }

    private sealed class Stunning(Unit unit) : ReusableSteps
    {
        protected override bool Step(int number)
        {
            if (number == 0)
            {
                unit.stunned = true;
                unit.OnStunChanged();
            }
            if (unit.stunnedDuration > 0)
            {
                unit.stunnedDuration -= Time.Delta;
                return true;
            }
            unit.stunned = false;
            unit.OnStunChanged();
            return false;
        }
    }

    /// <summary>Eases the speed toward what the strongest slow leaves, and back to full once the last ends.</summary>
    private sealed class Slowing(Unit unit) : ReusableSteps
    {
        protected override bool Step(int number)
        {
            var slows = unit.slowEffect;
            if (slows.Count == 0 && unit.slowModifier >= FullSpeed)
            {
                unit.slowModifier = 1;
                unit.OnSlowChanged();
                return false;
            }
            slows.RemoveAll(static slow => Time.Now >= slow.TimeEnd);
            var wanted = 1f;
            foreach (var slow in slows)
                wanted = MathF.Min(wanted, MathF.Max(0, 1 - slow.SlowFactor));
            unit.slowModifier = Blend.Linear(unit.slowModifier, wanted, Time.Delta * SlowEaseRate);
            unit.OnSlowChanged();
            return true;
        }
    }

    /// <summary>The damage over time that does not stack: its count may be restarted while it runs.</summary>
    private sealed class RestartingDot(Unit unit) : ReusableSteps
    {
        public Dot Numbers { get; } = new();

        protected override bool Step(int number)
        {
            unit.dotRunning = true;
            if (unit.dotTick > unit.dotTickMax || unit.dead)
            {
                unit.dotRunning = false;
                return false;
            }
            unit.ApplyDamage(Numbers.SampleDamage(unit.dotTick++), unit.currentDotDmgType);
            Current = Wait.Seconds(Numbers.interval);
            return true;
        }
    }

    private sealed class StackingDot(Unit unit) : KeptSteps
    {
        public Dot Numbers { get; } = new();

        public int DamageType { get; set; }

        protected override bool Step(int number)
        {
            var tick = number + 1;
            if (tick > Numbers.TickCount || unit.dead)
                return false;
            unit.ApplyDamage(Numbers.SampleDamage(tick), DamageType);
            Current = Wait.Seconds(Numbers.interval);
            return true;
        }
    }

    private sealed class Healing(Unit unit) : KeptSteps
    {
        private float left;

        public float Amount { get; set; }

        protected override bool Step(int number)
        {
            left = number == 0 ? HealSeconds : left - Time.Delta;
            if (left <= 0)
                return false;
            unit.GainHP(Amount * MathF.Min(left, Time.Delta) / HealSeconds);
            return true;
        }
    }

    private sealed class Shielding(Unit unit) : ReusableSteps
    {
        protected override bool Step(int number)
        {
            if (number == 0)
                unit.immunity = true;
            if (unit.immunityDuration > 0)
            {
                unit.immunityDuration -= Time.Delta;
                return true;
            }
            unit.immunity = false;
            return false;
        }
    }
}
