namespace Sevenspire.Game;

/// <summary>Whether an amount is flat or a fraction of what it changes.</summary>
public enum _ModifierType { value, percentage }
