/*
 * Drains SDL's queue on each turn of the game loop, which then reads the attention and quit flags
 * set here. Every polled event goes through HandleWindow for quitting, size and attention, then
 * through HandleDevice, which passes pointer, button, key and finger input to Input.Events.
 * ComeBack, called once an alert has closed, uses only HandleWindow, so input made meanwhile does
 * not reach the game.
 */
namespace Sevenspire.Desktop;

/// <summary>Passes mouse, touch and key events to the game, and notes whether the player is attending.</summary>
internal sealed unsafe class WindowEvents(GameWindow window)
{
    private bool isUnfocused;
    private bool isMinimised;

    /// <summary>
    /// Once set it stays set; the loop checks it between turns and then quits the game.
    /// </summary>
    public bool WantsQuit { get; private set; }

    /// <summary>Whether the player has turned to another window, or put this one away.</summary>
    public bool IsUnattended => isUnfocused || isMinimised;

    /// <summary>Handles all the waiting events, and returns whether there were any.</summary>
    public bool Poll(int millisecondsToWait)
    {
        SDL_Event next;
        // With 0 this returns at once; while paused, the wait keeps the loop from spinning. The
        // first event is already taken from the queue here, hence the do-while.
        if (!SDL_WaitEventTimeout(&next, millisecondsToWait))
            return false;
        do
        {
            HandleWindow(next);
            HandleDevice(next);
        }
        while (SDL_PollEvent(&next));
        return true;
    }

    /// <summary>Drops what the player did to the window behind an alert, and takes the keyboard back.</summary>
    public void ComeBack()
    {
        SDL_RaiseWindow(window.Handle);
        SDL_Event next;
        while (SDL_PollEvent(&next))
            HandleWindow(next);
        // Cleared after the queue is drained, since a focus loss waiting there would set it again
        // and leave the game paused.
        isUnfocused = false;
        // A release that went to the alert or was dropped above would otherwise leave its button
        // held down.
        ReleaseButtons();
    }

    private static void ReleaseButtons()
    {
        foreach (var button in Enum.GetValues<MouseButton>())
            Input.Events.SetButton(button, down: false);
    }

    private static MouseButton? ButtonOf(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => MouseButton.Left,
        SDLButton.SDL_BUTTON_RIGHT => MouseButton.Right,
        SDLButton.SDL_BUTTON_MIDDLE => MouseButton.Middle,
        _ => null,
    };

    /// <summary>
    /// A null makes HandleDevice skip the key, though its press still counts as attention in
    /// HandleWindow.
    /// </summary>
    private static Key? KeyOf(SDL_Keycode key) => key switch
    {
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        _ => null,
    };

    // The game keeps finger 0 for the left button; SDL never gives a real finger that number.
    private static void SetFinger(in SDL_TouchFingerEvent finger, TouchPhase phase) =>
        Input.Events.SetFinger((long)finger.fingerID, phase, new Vec2(finger.x, 1 - finger.y) * Screen.Size);

    private void HandleWindow(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                WantsQuit = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                window.MeasureScreen();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                isUnfocused = true;
                break;
            // Without a window manager nothing hands the focus back, so a press counts as well.
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN
                or SDL_EventType.SDL_EVENT_FINGER_DOWN or SDL_EventType.SDL_EVENT_KEY_DOWN:
                isUnfocused = isMinimised = false;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                isMinimised = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                isMinimised = false;
                break;
        }
    }

    private void HandleDevice(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            // Motion and wheel are ignored while unattended, but button and key releases still
            // pass, so nothing held at a focus loss stays down.
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION when !IsUnattended:
                MovePointer(happened.motion.x, happened.motion.y);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when ButtonOf(happened.button.Button) is { } button:
                MovePointer(happened.button.x, happened.button.y);
                // The pointer is moved first, so that the press lands where it was made even if
                // earlier motion was ignored.
                Input.Events.SetButton(button, happened.button.down);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL when !IsUnattended:
                Input.Events.TurnWheel(happened.wheel.y);
                break;
            // A held key sends repeated presses, of which only the first is passed on.
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP
                when !happened.key.repeat && KeyOf(happened.key.key) is { } key:
                Input.Events.SetKey(key, happened.key.down);
                break;
            // SetFinger flips SDL's 0 to 1 position, measured from the top: y 0.25 becomes 0.75 of
            // the screen's height.
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                SetFinger(happened.tfinger, TouchPhase.Began);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                SetFinger(happened.tfinger, TouchPhase.Moved);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                SetFinger(happened.tfinger, TouchPhase.Ended);
                break;
        }
    }

    /// <summary>
    /// SDL gives window units, which the density turns into pixels: at density 2, (100, 50) becomes
    /// (200, 100) before TurnOver.
    /// </summary>
    private void MovePointer(float x, float y) =>
        Input.Events.MovePointer(Screen.TurnOver(new Vec2(x, y) * SDL_GetWindowPixelDensity(window.Handle)));
}
