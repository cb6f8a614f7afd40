using System.Runtime.CompilerServices;

namespace Sevenspire.Engine;

// What is only looked at: boxes, pictures and text.
public static partial class Gui
{
    /// <summary>How much of what lies behind shows through one layer of a box.</summary>
    private const float LayerTransparency = 0.25f;

    private const int MostKeptTexts = 512;

    private static readonly HashSet<string> keptTexts = [];

    /// <summary>Formats a text without making a new string when it reads as it did in a recent frame.</summary>
    public static string Text(ref DefaultInterpolatedStringHandler text)
    {
        if (keptTexts.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(text.Text, out var kept))
        {
            text.Clear();
            return kept;
        }
        if (keptTexts.Count >= MostKeptTexts)
            keptTexts.Clear();
        keptTexts.Add(kept = text.ToStringAndClear());
        return kept;
    }

    /// <summary>A panel that keeps the pointer from what lies behind it. More layers make it more opaque.</summary>
    public static void Box(ScreenRect rect, int layers = 1)
    {
        Backing(rect, layers);
        Claim(rect, null);
    }

    /// <summary>A panel that lets the pointer through, as a tooltip must.</summary>
    public static void Backing(ScreenRect rect, int layers = 1) =>
        Stretch(rect, Skin.Box, 1 - MathF.Pow(LayerTransparency, layers));

    /// <summary>A hollow frame along the edge of a rectangle, such as a camera's viewport.</summary>
    public static void Rim(ScreenRect rect, bool takesPointer = true)
    {
        var outer = rect.Inset(-(Skin.Rim?.Border ?? 0) * Skin.BorderScale / 2);
        Stretch(outer, Skin.Rim);
        if (takesPointer)
            Claim(outer, null);
    }

    /// <summary>A picture in its own proportions, as large as fits.</summary>
    public static void Image(ScreenRect rect, Texture? picture)
    {
        if (picture == null)
            return;
        var size = picture.Size * MathF.Min(rect.Width / picture.Size.X, rect.Height / picture.Size.Y);
        Stretch(new ScreenRect(rect.Center - size / 2, size), picture);
    }

    /// <param name="rect">What the text must stay within.</param>
    /// <param name="text">May have several lines.</param>
    /// <param name="style">The plain one unless given.</param>
    /// <param name="color">Takes the place of the style's.</param>
    public static void Label(ScreenRect rect, string text, GuiStyle? style = null, Rgba? color = null)
    {
        style ??= GuiStyle.Plain;
        GuiSheet.Open.Add(Mark(rect, color ?? style.Color ?? Skin.Ink) with { Text = text, Style = style });
    }

    /// <summary>A label that is formatted by <see cref="Text"/>.</summary>
    public static void Label(
        ScreenRect rect, ref DefaultInterpolatedStringHandler text, GuiStyle? style = null, Rgba? color = null) =>
        Label(rect, Text(ref text), style, color);

    private static void Stretch(ScreenRect rect, Texture? picture, float opacity = 1)
    {
        if (picture != null)
            GuiSheet.Open.Add(Mark(rect, Rgba.White.Faded(opacity)) with { Picture = picture });
    }

    private static GuiMark Mark(ScreenRect rect, Rgba color) => new(Depth, rect.Moved(origin), clip, color, Skin);
}
