namespace Sevenspire.Engine;

/// <summary>The pointer, fingers and keys as one frame sees them.</summary>
public sealed class InputState
{
    internal readonly List<Touch> touches = [];

    /// <summary>In pixels from the bottom left.</summary>
    public Vec2 Pointer { get; internal set; } = new(-1, -1);

    /// <summary>Notches turned in this frame; positive is away from the player.</summary>
    public float Wheel { get; internal set; }

    public IReadOnlyList<Touch> Touches => touches;

    internal Switches<MouseButton> Buttons { get; } = new();

    internal Switches<Key> Keys { get; } = new();

    public bool Pressed(MouseButton button) => Buttons.Pressed.Contains(button);

    public bool Held(MouseButton button) => Buttons.Held.Contains(button);

    public bool Released(MouseButton button) => Buttons.Released.Contains(button);

    public bool Pressed(Key key) => Keys.Pressed.Contains(key);

    public bool Released(Key key) => Keys.Released.Contains(key);

    internal sealed class Switches<T>
    {
        public HashSet<T> Held { get; } = [];
        public HashSet<T> Pressed { get; } = [];
        public HashSet<T> Released { get; } = [];

        public void BeginFrame()
        {
            Pressed.Clear();
            Released.Clear();
        }

        public bool HasChanged(T item) => Pressed.Contains(item) || Released.Contains(item);

        /// <summary>Returns whether that was a change.</summary>
        public bool Set(T item, bool down) =>
            down ? Held.Add(item) && Pressed.Add(item) : Held.Remove(item) && Released.Add(item);
    }
}
