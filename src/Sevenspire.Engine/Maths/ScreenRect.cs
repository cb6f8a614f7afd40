namespace Sevenspire.Engine;

/// <summary>A rectangle in pixels; its user says which corner of the screen it counts from.</summary>
public record struct ScreenRect(float X, float Y, float Width, float Height)
{
    public ScreenRect(Vec2 corner, Vec2 size) : this(corner.X, corner.Y, size.X, size.Y)
    {
    }

    public readonly Vec2 Corner => new(X, Y);
    public readonly float XMax => X + Width;
    public readonly float YMax => Y + Height;
    public readonly Vec2 Size => new(Width, Height);
    public readonly Vec2 Center => new(X + Width / 2, Y + Height / 2);

    public readonly bool Contains(Vec2 point) => point.X >= X && point.X < XMax && point.Y >= Y && point.Y < YMax;

    public readonly ScreenRect Moved(Vec2 offset) => new(Corner + offset, Size);

    /// <summary>The rectangle with a margin taken off every side.</summary>
    public readonly ScreenRect Inset(float margin) => new(Corner + new Vec2(margin), Size - new Vec2(2 * margin));

    public readonly ScreenRect Intersection(ScreenRect other)
    {
        var (x, y) = (MathF.Max(X, other.X), MathF.Max(Y, other.Y));
        return new(x, y, MathF.Max(0, MathF.Min(XMax, other.XMax) - x), MathF.Max(0, MathF.Min(YMax, other.YMax) - y));
    }
}
