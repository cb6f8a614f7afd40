namespace Sevenspire.Engine;

/// <summary>A state of an animator: a clip that holds its last pose or loops, or no clip for the rest pose.</summary>
public sealed record AnimatorState(string Name, Clip? Clip = null, bool Loops = false);

/// <summary>
/// A way from one state (from any other when <c>From</c> is null) to another. It is taken while the bool or trigger
/// <c>Parameter</c> has <c>Value</c>; without a parameter, when the state's clip has finished.
/// </summary>
public sealed record AnimatorTransition(string? From, string To, string? Parameter = null, bool Value = true);

/// <summary>An animator's states, the starting one first, and its transitions in order of precedence.</summary>
public sealed class AnimatorGraph(AnimatorState[] states, AnimatorTransition[] transitions) : Asset
{
    public IReadOnlyList<AnimatorState> States { get; } = states;

    public IReadOnlyList<AnimatorTransition> Transitions { get; } = transitions;
}

/// <summary>Chooses clips by bools and triggers. It starts afresh each time its entity is activated.</summary>
public sealed class Animator : Component
{
    private const int Layer = 10;

    [NotCopied] private readonly HashSet<string> bools = [];
    [NotCopied] private readonly HashSet<string> triggers = [];
    [NotCopied] private AnimatorState? state;
    [NotCopied] private ClipPlayer? player;

    public required AnimatorGraph Graph { get; init; }

    /// <summary>An interface animator runs on real time and is posed in every frame, since taps depend on it.</summary>
    public bool IsInterface { get; init; }

    public string? StateName => state?.Name;

    public bool GetBool(string name) => bools.Contains(name);

    public void SetBool(string name, bool value)
    {
        if (value ? bools.Add(name) : bools.Remove(name))
            SetResting(false);
    }

    /// <summary>Stays set until a transition uses it.</summary>
    public void SetTrigger(string name)
    {
        triggers.Add(name);
        SetResting(false);
    }

    internal override void OnAnimate()
    {
        // Without a clip to finish, no transition can come due before a parameter changes.
        SetResting(!TakeTransition() && state!.Clip == null && !IsInterface);
        if (IsInterface)
            player?.ApplyPose();
    }

    protected override void OnEnable()
    {
        player = Entity.GetOrAdd<ClipPlayer>();
        player.UsesRealTime = IsInterface;
        Enter(Graph.States[0]);
        if (IsInterface)
            player.ApplyPose();
    }

    protected override void OnDisable()
    {
        bools.Clear();
        triggers.Clear();
    }

    private bool TakeTransition()
    {
        for (var i = 0; i < Graph.Transitions.Count; i++)
        {
            var (from, to, parameter, value) = Graph.Transitions[i];
            if (from == null ? to == state!.Name : from != state!.Name)
                continue;
            var isDue = parameter == null
                ? state.Clip == null || player!.HasFinished(state.Clip)
                : (triggers.Remove(parameter) || bools.Contains(parameter)) == value;
            if (isDue)
            {
                Enter(to);
                return true;
            }
        }
        return false;
    }

    private void Enter(string name) => Enter(Graph.States.First(candidate => candidate.Name == name));

    private void Enter(AnimatorState next)
    {
        if (state?.Clip != null)
            player!.Stop(state.Clip);
        state = next;
        if (next.Clip == null)
            return;
        player!.Add(next.Clip, Layer, next.Loops ? ClipWrap.Loop : ClipWrap.Hold);
        player.Play(next.Clip);
    }
}
