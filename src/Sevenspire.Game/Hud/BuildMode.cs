namespace Sevenspire.Game;

/// <summary>Whether the player picks the place and then the tower, or the tower and then drags it into place.</summary>
public enum _BuildMode { PointNBuild, DragNDrop }
