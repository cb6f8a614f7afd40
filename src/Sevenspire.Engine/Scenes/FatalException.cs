namespace Sevenspire.Engine;

/// <summary>A fault that the game cannot play on with. Its message is the one line that the player is shown.</summary>
public class FatalException(string message) : Exception(message);
