namespace Sevenspire.Engine;

/// <summary>A widget that shows a texture; one with a border is stretched as a frame.</summary>
public abstract class TexturedWidget : Widget
{
    public float Width { get; set; }

    public float Height { get; set; }

    /// <summary>Covers the whole window, wherever the entity is.</summary>
    public bool FillsScreen { get; set; }

    /// <summary>Fits the texture into the rectangle without distorting it.</summary>
    public bool KeepsAspect { get; set; }

    public override ScreenRect ScreenRect => FillsScreen ? WholeScreen : base.ScreenRect;

    internal override Vec2 Extent => new(Width, Height);

    private protected void PaintTexture(Canvas canvas, Texture? texture, float opacity)
    {
        if (texture == null)
            return;
        var (rect, color) = (FromTop(ScreenRect), Color.Faded(opacity));
        if (texture.Border > 0)
        {
            var scale = DrawnScale(Transform);
            canvas.Frame(texture, rect, color, MathF.Min(scale.X, scale.Y));
            return;
        }
        var size = Fitted(texture, rect.Size);
        var resting = Fitted(texture, FillsScreen ? Screen.Size : Extent * WidgetRoot.PixelsPerUnit);
        var matrix = Transform.DrawnMatrix;
        canvas.Image(texture, new ScreenRect(rect.Center.X - size.X / 2, rect.Center.Y - size.Y / 2, size.X, size.Y),
            color, MathF.Atan2(matrix.M12, matrix.M11) * Scalar.ToDegrees, resting);
    }

    private Vec2 Fitted(Texture texture, Vec2 room) =>
        KeepsAspect ? texture.Size * MathF.Min(room.X / texture.Size.X, room.Y / texture.Size.Y) : room;
}

/// <summary>Shows a picture of the <see cref="Atlas"/> by name, or nothing when there is none of that name.</summary>
public sealed class Sprite : TexturedWidget
{
    public string? SpriteName { get; set; }

    internal override void Paint(Canvas canvas, float opacity) => PaintTexture(canvas, Atlas.Find(SpriteName), opacity);
}

/// <summary>Shows any texture.</summary>
public sealed class Picture : TexturedWidget
{
    public Texture? Texture { get; set; }

    internal override void Paint(Canvas canvas, float opacity) => PaintTexture(canvas, Texture, opacity);
}

/// <summary>A rectangle of plain colour.</summary>
public sealed class ColorBlock : TexturedWidget
{
    internal override void Paint(Canvas canvas, float opacity) =>
        canvas.Fill(FromTop(ScreenRect), Color.Faded(opacity));
}
