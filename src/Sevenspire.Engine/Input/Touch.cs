namespace Sevenspire.Engine;

public enum TouchPhase { Began, Moved, Stationary, Ended }

/// <summary>One finger in one frame, in pixels from the bottom left.</summary>
public readonly record struct Touch(long Id, TouchPhase Phase, Vec2 Position, Vec2 Delta);

public enum MouseButton { Left, Right, Middle }

/// <summary>The keys that the game reads.</summary>
public enum Key { Escape, Space, Enter }
