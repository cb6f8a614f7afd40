namespace Sevenspire.Engine;

/// <summary>A moment of game time that lies in a later frame.</summary>
internal readonly record struct Deadline(double Moment, long SetInFrame)
{
    // A duration given as a float may be a hair longer than the whole number of frames that it stands for.
    private const double Slack = 1e-5;

    public bool HasCome => Time.Exact >= Moment && Time.Frame > SetInFrame;

    public static Deadline In(float seconds) => new(Time.Exact + seconds - Slack, Time.Frame);
}

/// <summary>Resumes routines and makes delayed calls, each in the order in which they were started.</summary>
internal static class Scheduler
{
    /// <summary>Ended routines are dropped in batches, so that a waiting one costs next to nothing.</summary>
    private const int FramesPerSweep = 32;

    /// <summary>How far ahead a routine is asked for; most of them only wait, and take no time to pass over.</summary>
    private const int FetchAhead = 4;

    private static readonly List<RoutineSlot> routines = [];
    private static readonly Stack<RoutineSlot> spareSlots = [];
    private static readonly Stack<Countdown> spareCountdowns = [];
    private static readonly List<DelayedCall> calls = [];

    static Scheduler() => App.OnReset(() =>
    {
        routines.Clear();
        calls.Clear();
    });

    public static Routine Start(Component owner, IEnumerator<Wait> steps) => Start(owner, steps, pooled: null);

    /// <summary>A routine that waits and then calls, made from pooled parts.</summary>
    public static Routine StartCountdown(Component owner, float seconds, Action call)
    {
        if (!owner.Entity.IsActive)
            return default;
        var countdown = spareCountdowns.TryPop(out var spare) ? spare : new Countdown();
        return Start(owner, countdown.Arm(seconds, call), countdown);
    }

    public static void Delay(Component owner, Action call, float seconds, float? repeat) =>
        calls.Add(new DelayedCall(owner, call, repeat) { Due = Deadline.In(seconds) });

    public static void Cancel(Component owner, Action? call)
    {
        foreach (var pending in calls)
        {
            if (pending.Owner == owner && (call == null || pending.Call == call))
                pending.IsOver = true;
        }
    }

    public static void Resume()
    {
        for (int i = 0, due = routines.Count; i < due; i++)
        {
            if (i + FetchAhead < due)
                CacheHint.Fetch(routines[i + FetchAhead]);
            if (routines[i] is { Next.HasCome: true, IsRunning: true } routine)
                routine.Step();
        }
        if (Time.Frame % FramesPerSweep == 0)
            Sweep();

        for (var i = 0; i < calls.Count; i++)
            calls[i].MakeIfDue();
        calls.RemoveAll(static call => call.IsOver || call.Owner.IsDestroyed);
    }

    private static Routine Start(Component owner, IEnumerator<Wait> steps, Countdown? pooled)
    {
        if (!owner.Entity.IsActive)
            return default;
        var slot = spareSlots.TryPop(out var spare) ? spare : new RoutineSlot();
        slot.Begin(owner, steps, pooled);
        routines.Add(slot);
        slot.Step();
        return new Routine(slot);
    }

    // Ended routines give their places, and any pooled steps, back for the routines to come.
    private static void Sweep()
    {
        var kept = 0;
        for (var i = 0; i < routines.Count; i++)
        {
            var slot = routines[i];
            if (slot.IsRunning)
            {
                routines[kept++] = slot;
                continue;
            }
            if (slot.Pooled is { } countdown)
            {
                countdown.Dispose();
                spareCountdowns.Push(countdown);
            }
            slot.Retire();
            spareSlots.Push(slot);
        }
        routines.RemoveRange(kept, routines.Count - kept);
    }

    private sealed record DelayedCall(Component Owner, Action Call, float? Repeat)
    {
        // Made at the first call, so that a repeating one costs nothing after.
        private Action<Component>? guarded;

        public Deadline Due { get; set; }

        public bool IsOver { get; set; }

        public void MakeIfDue()
        {
            if (IsOver || Owner.IsDestroyed || !Due.HasCome)
                return;
            if (Repeat is { } interval)
                Due = new Deadline(Due.Moment + interval, Time.Frame);
            else
                IsOver = true;
            Owner.Guard(guarded ??= _ => Call());
        }
    }
}
