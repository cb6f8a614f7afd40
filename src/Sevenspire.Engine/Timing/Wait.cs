namespace Sevenspire.Engine;

/// <summary>What a routine yields. Every wait lasts at least until the next frame.</summary>
public readonly struct Wait
{
    private Wait(float duration) => Duration = duration;

    /// <summary>Until the next frame, also while the game is paused.</summary>
    public static Wait Frame => default;

    internal float Duration { get; }

    /// <summary>Seconds of game time.</summary>
    public static Wait Seconds(float seconds) => new(seconds);
}
