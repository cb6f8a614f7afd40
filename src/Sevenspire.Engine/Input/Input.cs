namespace Sevenspire.Engine;

/// <summary>This frame's input. The left button is also finger 0, and a first finger the pointer.</summary>
public static class Input
{
    private static readonly InputState nothing = new();

    static Input() => App.OnReset(() => (Events, Modal) = (new InputEvents(), null));

    /// <summary>Where the window, a test or an automatic player puts its events.</summary>
    public static InputEvents Events { get; private set; } = new();

    /// <summary>While this component runs, the game sees no input; it alone reads <see cref="Unfiltered"/>.</summary>
    public static Component? Modal { get; set; }

    public static InputState Unfiltered => Events.State;

    /// <summary>In pixels from the bottom left.</summary>
    public static Vec2 Pointer => Seen.Pointer;

    public static float Wheel => Seen.Wheel;

    public static IReadOnlyList<Touch> Touches => Seen.Touches;

    private static InputState Seen { get; set; } = nothing;

    public static bool Pressed(MouseButton button = MouseButton.Left) => Seen.Pressed(button);

    public static bool Held(MouseButton button = MouseButton.Left) => Seen.Held(button);

    public static bool Released(MouseButton button = MouseButton.Left) => Seen.Released(button);

    public static bool Pressed(Key key) => Seen.Pressed(key);

    public static bool Released(Key key) => Seen.Released(key);

    internal static void Advance()
    {
        Events.Advance();
        Seen = Modal is { IsRunning: true } ? nothing : Events.State;
    }
}
