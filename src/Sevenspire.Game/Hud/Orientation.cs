namespace Sevenspire.Game;

/// <summary>The direction in which a row of buttons grows.</summary>
public enum _Orientation { Right, Left, Up, Down }

public static class Orientations
{
    /// <summary>The unit step along the row, with y up.</summary>
    public static Vec3 Direction(this _Orientation orientation) => orientation switch
    {
        _Orientation.Right => Vec3.Right,
        _Orientation.Left => -Vec3.Right,
        _Orientation.Up => Vec3.Up,
        _ => -Vec3.Up,
    };
}
