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

    private static readonly List<Routine> routines = [];
    private static readonly List<DelayedCall> calls = [];

    static Scheduler() => App.OnReset(() =>
    {
        routines.Clear();
        calls.Clear();
    });

    public static Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (!owner.Entity.IsActive)
        {
            routine.Stop();
            return routine;
        }
        routines.Add(routine);
        routine.Step();
        return routine;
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
            routines.RemoveAll(static routine => !routine.IsRunning);

        for (var i = 0; i < calls.Count; i++)
            calls[i].MakeIfDue();
        calls.RemoveAll(static call => call.IsOver || call.Owner.IsDestroyed);
    }

    private sealed record DelayedCall(Component Owner, Action Call, float? Repeat)
    {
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
            Owner.Guard(_ => Call());
        }
    }
}
