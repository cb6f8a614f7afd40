namespace Sevenspire.Game;

/// <summary>The level that the player has picked on the world map: its scene, picture and display name.</summary>
public sealed record LevelData(string? levelName = null, Texture? texture = null, string levelDisplay = "");
