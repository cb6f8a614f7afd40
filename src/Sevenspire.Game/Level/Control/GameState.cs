namespace Sevenspire.Game;

/// <summary>The stage that a level is in. Nothing leaves <see cref="Ended"/>.</summary>
public enum _GameState { Equip, Idle, Started, Hold, Ended }
