namespace Sevenspire.Engine;

/// <summary>Something that is drawn in a rectangle under the <see cref="WidgetRoot"/>.</summary>
public abstract class Widget : Component
{
    public Rgba Color { get; set; } = Rgba.White;

    /// <summary>The point of the rectangle that lies on the entity: one of <see cref="Align"/>.</summary>
    public Vec2 Pivot { get; set; } = Align.Center;

    /// <summary>Where it is seen, in pixels from the bottom left.</summary>
    public virtual ScreenRect ScreenRect => Project(Transform, Extent, Pivot);

    internal static ScreenRect WholeScreen => new(0, 0, Screen.Width, Screen.Height);

    /// <summary>Its size in interface units.</summary>
    internal abstract Vec2 Extent { get; }

    /// <summary>Pixels per unit along the entity's own axes, as it is drawn.</summary>
    internal static Vec2 DrawnScale(Transform transform)
    {
        var matrix = transform.DrawnMatrix;
        return new Vec2(new Vec2(matrix.M11, matrix.M12).Length(), new Vec2(matrix.M21, matrix.M22).Length())
            * WidgetRoot.PixelsPerUnit;
    }

    /// <summary>The pixels of a rectangle on a transform, before any turn about its centre.</summary>
    internal static ScreenRect Project(Transform transform, Vec2 size, Vec2 pivot)
    {
        var centre = WidgetRoot.ToScreen(Vec2.Transform((Align.Center - pivot) * size, transform.DrawnMatrix));
        var pixels = size * DrawnScale(transform);
        return new ScreenRect(centre.X - pixels.X / 2, centre.Y - pixels.Y / 2, pixels.X, pixels.Y);
    }

    internal static ScreenRect FromTop(ScreenRect rect) => rect with { Y = Screen.Height - rect.YMax };

    internal abstract void Paint(Canvas canvas, float opacity);
}
