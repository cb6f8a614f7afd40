namespace Sevenspire.Desktop;

/// <summary>The system's window with its OpenGL context: it shows the running scene.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const string Title = "Sevenspire";

    private readonly SDL_GLContextState* context;
    private readonly FrameRenderer renderer;
    private readonly DrawList drawList = new();

    /// <summary>The window stays hidden until it is shown; it can capture pictures before that.</summary>
    /// <exception cref="FatalException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(int width, int height)
    {
        StartVideo();
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        Handle = SDL_CreateWindow(Title, width, height, flags);
        context = Handle == null ? null : SDL_GL_CreateContext(Handle);
        if (context == null)
            throw new FatalException($"The game needs OpenGL 3.3, which this display lacks ({SDL_GetError()}).");
        renderer = new FrameRenderer(GL.GetApi(name => SDL_GL_GetProcAddress(name)));
        SDL_GL_SetSwapInterval(1);
    }

    public DrawCost Cost => renderer.Cost;

    internal SDL_Window* Handle { get; }

    public void Draw()
    {
        var sceneBefore = drawList.SceneVersion;
        drawList.Gather();
        renderer.Draw(drawList);
        SDL_GL_SwapWindow(Handle);
        // A change of scene leaves a great deal of rubbish, and is the one moment when a pause goes unnoticed.
        if (sceneBefore != 0 && sceneBefore != drawList.SceneVersion)
            GC.Collect();
        if (Screen.ShowsCursor != SDL_CursorVisible())
            _ = Screen.ShowsCursor ? SDL_ShowCursor() : SDL_HideCursor();
    }

    /// <summary>The scene at the size of <see cref="Screen"/>, as RGBA bytes with the bottom row first.</summary>
    public byte[] Capture()
    {
        drawList.Gather();
        return renderer.Capture(drawList);
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    internal void Show()
    {
        SDL_ShowWindow(Handle);
        MeasureScreen();
    }

    /// <summary>Tells the game how many pixels the window has now.</summary>
    internal void MeasureScreen()
    {
        int width, height;
        if (SDL_GetWindowSizeInPixels(Handle, &width, &height))
            Screen.Resize(width, height);
    }

    /// <summary>
    /// Draws as for a moving camera and then, while there is time, a resting one. It shows nothing, and does not touch
    /// the running scene.
    /// </summary>
    internal void Rehearse(DrawList list, Task until)
    {
        renderer.Draw(list);
        for (var frame = 0; frame < Backdrop.FramesBeforePainting && !until.IsCompleted; frame++)
            renderer.Draw(list);
    }

    private static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0"u8);
        // Without a display, SDL falls back on drivers that show nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)
            || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new FatalException("There is no display to open the game's window on.");
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS,
            (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }
}
