namespace Sevenspire.Engine;

/// <summary>A behaviour or property of an entity. It needs a constructor without parameters to be copied.</summary>
public abstract class Component : SceneItem
{
    private bool enabled = true;
    private bool listed;
    private bool created;
    private bool started;
    private bool isResting;

    public Entity Entity
    {
        get;
        internal set
        {
            field = value;
            Transform = value.Transform;
        }
    } = null!;

    /// <summary>The entity's transform, kept here as well, since nearly every step reads it.</summary>
    public Transform Transform { get; private set; } = null!;

    /// <summary>A disabled component gets no steps, but its routines and delayed calls go on.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (Entity == null)
                return;
            RefreshListing();
            RefreshAwake();
        }
    }

    /// <summary>True from <see cref="OnEnable"/> until <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>The component's places in the lists of <see cref="Callbacks"/>.</summary>
    internal int[]? Slots { get; set; }

    /// <summary>Starts a routine; its first step runs inside this call. It ends with the entity's activity.</summary>
    public Routine Run(IEnumerator<Wait> steps) => Scheduler.Start(this, steps);

    /// <summary>
    /// A routine that waits some game time and then calls back, ending, unlike <see cref="After"/>, with the entity's
    /// activity. Its parts are pooled, so a delegate that the caller keeps makes it cost nothing.
    /// </summary>
    public Routine RunAfter(float seconds, Action call) => Scheduler.StartCountdown(this, seconds, call);

    /// <summary>Calls back after some game time, even if the entity is inactive by then.</summary>
    public void After(float seconds, Action call) => Scheduler.Delay(this, call, seconds, repeat: null);

    /// <summary>Calls back after <paramref name="first"/> seconds of game time and then at every interval.</summary>
    public void Every(float first, float interval, Action call) => Scheduler.Delay(this, call, first, interval);

    /// <summary>Drops this component's pending calls of one delegate, or all of them.</summary>
    public void Cancel(Action? call = null) => Scheduler.Cancel(this, call);

    /// <summary>Removes the component from its entity at the end of the frame.</summary>
    public void Remove() => Scene.DestroyLater(this);

    public override string ToString() => $"{Entity?.Name} ({GetType().Name})";

    /// <summary>Runs once, when the entity is first active, even if the component is disabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Runs once, before the first frame step.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFrame() { }

    protected virtual void OnLateFrame() { }

    /// <summary>Runs every <see cref="Time.PhysicsDelta"/> of game time.</summary>
    protected virtual void OnPhysicsStep() { }

    /// <summary>Draws and handles the immediate-mode interface.</summary>
    protected virtual void OnGui() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>A collider has begun to touch a trigger on this entity.</summary>
    protected internal virtual void OnTriggerEnter(Collider other) { }

    protected internal virtual void OnAppPause(bool paused) { }

    protected internal virtual void OnAppQuit() { }

    /// <summary>The engine's own step before the game sees the frame's input.</summary>
    internal virtual void OnInput() { }

    /// <summary>The engine's own step for tweens and animation.</summary>
    internal virtual void OnAnimate() { }

    /// <summary>Joins or leaves an engine-wide list, ahead of any callback of the same activation.</summary>
    internal virtual void OnListed(bool isListed) { }

    /// <summary>Runs on a fresh copy, after its fields are filled.</summary>
    internal virtual void OnCopied() { }

    /// <summary>A resting component gets no steps, and so costs a frame nothing, until it is next enabled.</summary>
    internal void SetResting(bool rests)
    {
        if (!IsRunning || rests == isResting)
            return;
        isResting = rests;
        if (rests)
            Callbacks.Leave(this);
        else
            Callbacks.Join(this, needsStart: false);
    }

    internal void RefreshListing()
    {
        if (listed != (enabled && Entity.IsActive))
            OnListed(listed = !listed);
    }

    internal void RefreshAwake()
    {
        if (!created && Entity.IsActive)
        {
            created = true;
            Guard(static component => component.OnCreate());
        }
        if (IsRunning == (enabled && Entity.IsActive))
            return;
        IsRunning = !IsRunning;
        if (IsRunning)
        {
            isResting = false;
            Callbacks.Join(this, needsStart: !started);
            Guard(static component => component.OnEnable());
        }
        else
        {
            if (!isResting)
                Callbacks.Leave(this);
            Guard(static component => component.OnDisable());
        }
    }

    internal void StartIfDue()
    {
        if (started || !IsRunning)
            return;
        started = true;
        Guard(static component => component.OnStart());
    }

    internal void Step(Stage stage)
    {
        if (!started)
            return;
        switch (stage)
        {
            case Stage.Input: OnInput(); break;
            case Stage.PhysicsStep: OnPhysicsStep(); break;
            case Stage.Frame: OnFrame(); break;
            case Stage.Animate: OnAnimate(); break;
            case Stage.LateFrame: OnLateFrame(); break;
            case Stage.Gui: Gui.Depth = 0; OnGui(); break;
        }
    }

    internal void DestroyNow()
    {
        if (!Entity.components.Remove(this))
            return;
        Enabled = false;
        if (created)
            Guard(static component => component.OnDestroy());
        IsDestroyed = true;
    }

    internal void Guard(Action<Component> callback)
    {
        try
        {
            callback(this);
        }
        catch (Exception fault) when (Faults.Tolerates(fault))
        {
            Faults.Report(this, fault);
        }
    }
}
