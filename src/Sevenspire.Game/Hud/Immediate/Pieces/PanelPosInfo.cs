namespace Sevenspire.Game;

/// <summary>Where a row of buttons begins, from the top left, and how it grows.</summary>
public sealed class PanelPosInfo
{
    /// <summary>Between two buttons, and round the row.</summary>
    public const int Gap = 3;

    public _Orientation orientation;
    public int x, y;
    public int itemWidth = 50, itemHeight = 50;

    /// <summary>The place of a button, when the first stands <paramref name="indent"/> in from x and y.</summary>
    public ScreenRect ButtonAt(int index, int indent)
    {
        var step = orientation.Direction().XY * new Vec2(itemWidth + Gap, -(itemHeight + Gap));
        return new ScreenRect(x + indent, y + indent, itemWidth, itemHeight).Moved(step * index);
    }

    /// <summary>The box round that many buttons.</summary>
    public ScreenRect AreaOf(int count, int indent)
    {
        if (count == 0)
            return default;
        var (first, last) = (ButtonAt(0, indent), ButtonAt(count - 1, indent));
        return new ScreenRect(Vec2.Min(first.Corner, last.Corner), Vec2.Abs(last.Corner - first.Corner) + first.Size)
            .Inset(-Gap);
    }
}
