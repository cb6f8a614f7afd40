namespace Sevenspire.Engine;

/// <summary>
/// Turns a stream of device events into frames of input. A button, key or finger changes at most once in a frame,
/// and the pointer stays where it did so; later events wait for the next frame.
/// </summary>
public sealed class InputEvents
{
    private const long MouseFinger = 0;
    private const float StandInSpread = 100;
    private const float PinchPerNotch = 12;

    // Each event applies itself and returns true, or returns false to wait.
    private readonly Queue<Func<bool>> queue = new();
    private readonly List<Touch> fingers = [];
    private long? pointerFinger;

    internal InputState State { get; } = new();

    private bool PointerIsPinned => State.Buttons.Pressed.Count + State.Buttons.Released.Count > 0;

    /// <summary>Positions are in pixels from the bottom left.</summary>
    public void MovePointer(Vec2 position) => queue.Enqueue(() =>
    {
        if (PointerIsPinned)
            return false;
        State.Pointer = position;
        if (pointerFinger == MouseFinger)
            ApplyFinger(MouseFinger, TouchPhase.Moved, position);
        return true;
    });

    public void SetButton(MouseButton button, bool down) => queue.Enqueue(() =>
    {
        if (State.Buttons.HasChanged(button))
            return false;
        if (button == MouseButton.Left)
            return ApplyFinger(MouseFinger, down ? TouchPhase.Began : TouchPhase.Ended, State.Pointer);
        State.Buttons.Set(button, down);
        return true;
    });

    public void TurnWheel(float notches) => queue.Enqueue(() =>
    {
        State.Wheel += notches;
        return true;
    });

    /// <summary>A real finger, under any id but 0, which is the left button's.</summary>
    public void SetFinger(long id, TouchPhase phase, Vec2 position) =>
        queue.Enqueue(() => ApplyFinger(id, phase, position));

    public void SetKey(Key key, bool down) => queue.Enqueue(() =>
    {
        if (State.Keys.HasChanged(key))
            return false;
        State.Keys.Set(key, down);
        return true;
    });

    /// <summary>Moves the pointer there, presses and releases: two frames of input.</summary>
    public void Tap(Vec2 position)
    {
        MovePointer(position);
        SetButton(MouseButton.Left, true);
        SetButton(MouseButton.Left, false);
    }

    internal void Advance()
    {
        var pointerBefore = State.Pointer;
        State.Wheel = 0;
        State.Buttons.BeginFrame();
        State.Keys.BeginFrame();
        fingers.RemoveAll(static finger => finger.Phase == TouchPhase.Ended);
        for (var i = 0; i < fingers.Count; i++)
            fingers[i] = fingers[i] with { Phase = TouchPhase.Stationary, Delta = Vec2.Zero };

        while (queue.TryPeek(out var apply) && apply())
            queue.Dequeue();

        State.touches.Clear();
        State.touches.AddRange(fingers);
        if (fingers.Count == 0)
            AddStandIns(State.Pointer - pointerBefore);
    }

    private bool ApplyFinger(long id, TouchPhase phase, Vec2 position)
    {
        var index = fingers.FindIndex(finger => finger.Id == id);
        if (index >= 0 && fingers[index].Phase is TouchPhase.Began or TouchPhase.Ended)
            return false;
        if (index < 0 && phase == TouchPhase.Began)
        {
            if (fingers.Count == 0)
                pointerFinger = id;
            fingers.Add(new Touch(id, phase, position, Vec2.Zero));
        }
        else if (index >= 0 && phase != TouchPhase.Began)
        {
            var before = fingers[index];
            fingers[index] = new Touch(id, phase, position, before.Delta + position - before.Position);
        }

        if (id != pointerFinger)
            return true;
        State.Pointer = position;
        State.Buttons.Set(MouseButton.Left, phase != TouchPhase.Ended);
        if (phase == TouchPhase.Ended)
            pointerFinger = null;
        return true;
    }

    // The wheel is a pinch and a middle-button drag a two-finger drag. These fingers only move, so they never tap.
    private void AddStandIns(Vec2 pointerDelta)
    {
        var isDragging = State.Held(MouseButton.Middle) && !State.Pressed(MouseButton.Middle);
        if (State.Wheel == 0 && !isDragging)
            return;
        var drag = isDragging ? pointerDelta : Vec2.Zero;
        var pinch = new Vec2(Math.Clamp(State.Wheel * PinchPerNotch / 2, -StandInSpread / 2, StandInSpread / 2), 0);
        var arm = new Vec2(StandInSpread, 0);
        State.touches.Add(new Touch(-1, TouchPhase.Moved, State.Pointer - arm, drag - pinch));
        State.touches.Add(new Touch(-2, TouchPhase.Moved, State.Pointer + arm, drag + pinch));
    }
}
