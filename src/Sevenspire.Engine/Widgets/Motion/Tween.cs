/*
 * Moves one value of an entity from a start to an end while the component is enabled. Begin takes
 * the present value as the start and enables the tween; OnAnimate then adds a fixed frame time,
 * turns it into progress and writes the blended value. Subclasses supply only the value to read
 * and write and how to blend it. Time.Scale has no part in it, so a paused game still animates.
 */
namespace Sevenspire.Engine;

/// <summary>Eases a value on real time while it is enabled; one that runs once disables itself at its end.</summary>
public abstract class Tween<T> : Component where T : struct
{
    [NotCopied] private float elapsed;
    [NotCopied] private Action? onFinished;

    public T From { get; set; }

    public T To { get; set; }

    public float Duration { get; set; } = 1;

    public bool Loops { get; set; }

    private protected abstract T Value { get; set; }

    /// <summary>Starts a single run from the present value.</summary>
    public void Begin(T to, float duration, Action? finished = null)
    {
        (From, To, Duration, Loops, onFinished, elapsed) = (Value, to, duration, false, finished, 0);
        Enabled = true;
    }

    internal override void OnAnimate()
    {
        elapsed += Time.RealDelta;
        var progress = Duration > 0 ? elapsed / Duration : 1;
        // A single run starts fast and slows towards its end: halfway through, 1 - 0.5 * 0.5 puts
        // it at 0.75 of the way. A duration of 0 gives progress 1, so it reaches To on its first
        // frame.
        Value = Between(From, To, Loops
            ? Blend.Smooth(0, 1, Scalar.Wrap(progress, 1))
            : 1 - MathF.Pow(1 - Scalar.Clamp01(progress), 2));
        if (Loops || progress < 1)
            return;
        // Disabled before the callback runs, because the callback may call Begin again, and
        // disabling afterwards would stop that new run.
        Enabled = false;
        onFinished?.Invoke();
    }

    private protected abstract T Between(T from, T to, float t);
}

/// <summary>
/// Overwrites the local position on each animated frame, so DragItem disables it when a drag
/// starts.
/// </summary>
public sealed class PositionTween : Tween<Vec3>
{
    private protected override Vec3 Value { get => Transform.LocalPosition; set => Transform.LocalPosition = value; }

    private protected override Vec3 Between(Vec3 from, Vec3 to, float t) => Blend.Linear(from, to, t);
}

public sealed class ScaleTween : Tween<Vec3>
{
    private protected override Vec3 Value { get => Transform.LocalScale; set => Transform.LocalScale = value; }

    private protected override Vec3 Between(Vec3 from, Vec3 to, float t) => Blend.Linear(from, to, t);
}

/// <summary>Eases the colour of the entity's first widget.</summary>
public sealed class ColorTween : Tween<Rgba>
{
    private protected override Rgba Value
    {
        get => Entity.Require<Widget>().Color;
        set => Entity.Require<Widget>().Color = value;
    }

    private protected override Rgba Between(Rgba from, Rgba to, float t) => Blend.Linear(from, to, t);
}

/// <summary>Starts an entity's tweens from its present state, replacing any run of the same kind.</summary>
public static class Tweens
{
    extension(Entity entity)
    {
        public void TweenPosition(Vec3 to, float seconds, Action? finished = null) =>
            entity.GetOrAdd<PositionTween>().Begin(to, seconds, finished);

        public void TweenScale(Vec3 to, float seconds, Action? finished = null) =>
            entity.GetOrAdd<ScaleTween>().Begin(to, seconds, finished);

        public void TweenColor(Rgba to, float seconds, Action? finished = null) =>
            entity.GetOrAdd<ColorTween>().Begin(to, seconds, finished);
    }
}
