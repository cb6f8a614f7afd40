/*
 * Keeps one drawing request of the immediate interface, with the clip and skin in force when it
 * was made, until Paint turns its units into pixels. A picture goes before a text, and a text
 * without a style draws nothing.
 */
namespace Sevenspire.Engine;

/// <summary>One picture or text of the immediate interface, in its units from the top left of the window.</summary>
internal readonly record struct GuiMark(int Depth, ScreenRect Rect, ScreenRect? Clip, Rgba Color, GuiSkin Skin)
{
    public Texture? Picture { get; init; }

    public string? Text { get; init; }

    public GuiStyle? Style { get; init; }

    public void Paint(Canvas canvas)
    {
        // Set even when null, so that an earlier mark's clip does not linger.
        canvas.Clip = Clip is { } clip ? Gui.ToPixels(clip) : null;
        if (Picture != null)
            canvas.Frame(Picture, Gui.ToPixels(Rect), Color, Skin.BorderScale * Gui.Scale);
        else if (Text != null && Style != null)
            PaintText(canvas, Text, Style);
    }

    private void PaintText(Canvas canvas, string text, GuiStyle style)
    {
        // However low the rectangle, there is room for one line.
        var limits = Vec2.Max(Rect.Size, new Vec2(0, style.Font.LineHeight * style.Size));
        var (block, rect) = (TextBlock.Cached(text, style.Font, style.Size, limits), Gui.ToPixels(Rect));
        var pen = new TextStyle(
            style.Font, block.FontSize * Gui.Scale, Color, Gui.Scale, Skin.Outline.Faded(Color.A * Color.A));
        // With 20 pixels to spare, an Alignment.Y of 1 starts the text at the top, 0.5 lowers it
        // by 10 and 0 by 20.
        var top = rect.Y + (rect.Height - block.Size.Y * Gui.Scale) * (1 - style.Alignment.Y);
        foreach (var line in block.Lines)
        {
            var left = rect.X + (rect.Width - style.Font.Width(line, pen.Size)) * style.Alignment.X;
            canvas.Text(line, new Vec2(left, top), pen);
            top += style.Font.LineHeight * pen.Size;
        }
    }
}
