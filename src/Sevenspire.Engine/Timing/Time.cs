namespace Sevenspire.Engine;

/// <summary>The game's clock. Every frame is the same length of real time, so a game can be replayed exactly.</summary>
public static class Time
{
    public const int FramesPerSecond = 60;
    public const float RealDelta = 1f / FramesPerSecond;
    public const float PhysicsDelta = 0.02f;

    private static double sceneLoadedAt;
    private static double physicsClock;

    static Time() => App.OnReset(() => (Scale, Delta, Frame, Exact, sceneLoadedAt, physicsClock) = (1, 0, 0, 0, 0, 0));

    /// <summary>Game seconds per real second, from the next frame on; 0 pauses.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>The game time that this frame covers.</summary>
    public static float Delta { get; private set; }

    public static long Frame { get; private set; }

    /// <summary>Game seconds since the app started.</summary>
    public static float Now => (float)Exact;

    /// <summary>Real seconds since the app started.</summary>
    public static float RealNow => (float)RealExact;

    public static float SinceSceneLoad => (float)(Exact - sceneLoadedAt);

    internal static double Exact { get; private set; }

    internal static double RealExact => (double)Frame / FramesPerSecond;

    internal static void Advance()
    {
        Frame++;
        Delta = RealDelta * Scale;
        Exact += (double)Scale / FramesPerSecond;
    }

    internal static bool TakePhysicsStep()
    {
        if (physicsClock + PhysicsDelta > Exact)
            return false;
        physicsClock += PhysicsDelta;
        return true;
    }

    internal static void MarkSceneLoaded() => sceneLoadedAt = Exact;
}
