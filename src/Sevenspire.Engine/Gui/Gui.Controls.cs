namespace Sevenspire.Engine;

// What the player works. A control is known from frame to frame by its name, which for a button is its caption;
// buttons that share a name are told apart by their places.
public static partial class Gui
{
    private const float CaptionMargin = 6, IconMargin = 4;
    private const float TrackThickness = 10, ThumbSize = 18;
    private const float ScrollMargin = 6, ScrollPerNotch = 40;

    private static readonly GuiStyle captionStyle = new(IsBold: true) { Alignment = Align.Center };

    /// <summary>Whether the pointer is on that control and not busy with another.</summary>
    public static bool IsOver(ScreenRect rect, string name) => GuiSheet.Current is { } sheet
        && sheet.Hovered?.Name == name && Visible(rect).Contains(Pointer)
        && (sheet.Pressed == null || BeganOn(rect, name));

    /// <summary>True in the frame in which a held press leaves the control that it began on.</summary>
    public static bool IsDraggedOff(ScreenRect rect, string name) => BeganOn(rect, name) && GuiSheet.Open.HasJustLeft;

    /// <summary>True in the frame in which it is clicked.</summary>
    public static bool Button(ScreenRect rect, string caption, GuiRole role = GuiRole.Plain, bool isEnabled = true)
    {
        var face = Face(rect, caption, role, isEnabled);
        Label(face with { X = face.X + CaptionMargin, Width = face.Width - 2 * CaptionMargin }, caption, captionStyle);
        return isEnabled && Clicks(rect, caption);
    }

    /// <summary>A button that shows a picture, or nothing, in place of its name.</summary>
    public static bool Button(ScreenRect rect, string name, Texture? icon, GuiRole role = GuiRole.Item)
    {
        Image(Face(rect, name, role, isEnabled: true).Inset(IconMargin), icon);
        return Clicks(rect, name);
    }

    /// <summary>A button that is not drawn.</summary>
    public static bool Hotspot(ScreenRect rect, string name)
    {
        Claim(rect, name);
        return Clicks(rect, name);
    }

    /// <summary>True in every frame in which it is held down.</summary>
    public static bool RepeatButton(ScreenRect rect, string caption)
    {
        Button(rect, caption);
        return IsHeld(caption) && IsOver(rect, caption);
    }

    /// <summary>A slider along the top of a rectangle; answers the value, which the player may have moved.</summary>
    public static float Slider(ScreenRect rect, string name, float value, float min, float max)
    {
        var (row, travel) = (rect with { Height = ThumbSize }, rect.Width - ThumbSize);
        if (IsHeld(name))
            value = Blend.Linear(min, max, (Pointer.X - origin.X - row.X - ThumbSize / 2) / travel);
        Stretch(row.Inset((ThumbSize - TrackThickness) / 2), Skin.Track);
        var along = Scalar.Clamp01(Scalar.Ratio(value - min, max - min));
        Thumb(row with { X = row.X + travel * along, Width = ThumbSize }, name);
        Claim(row, name);
        return value;
    }

    /// <summary>A group whose content, when it is too high, is moved by the wheel and by a bar of that name.</summary>
    public static Scope ScrollView(ScreenRect rect, string name, float contentHeight, ref Vec2 position)
    {
        var hidden = MathF.Max(0, contentHeight - rect.Height);
        if (Visible(rect).Contains(Pointer))
            position.Y -= Input.Wheel * ScrollPerNotch;
        position.Y = Math.Clamp(position.Y, 0, hidden);
        var inner = rect.Inset(ScrollMargin);
        if (hidden > 0)
            position.Y = hidden * ScrollBar(inner, name, position.Y / hidden, rect.Height / contentHeight);
        var window = inner with { X = rect.X, Width = rect.Width };
        return Group(window, position with { Y = position.Y + ScrollMargin });
    }

    /// <summary>Whether a press that began on a control of that name is still down, wherever it has moved.</summary>
    private static bool IsHeld(string name) => GuiSheet.Current?.Pressed?.Name == name && Input.Held();

    private static bool BeganOn(ScreenRect rect, string name) =>
        GuiSheet.Current?.Pressed is { } pressed && pressed.Name == name && Visible(rect).Contains(pressed.Rect.Center);

    private static float ScrollBar(ScreenRect view, string name, float along, float shownShare)
    {
        var bar = view with { X = view.XMax - ThumbSize, Width = ThumbSize };
        var length = MathF.Max(ThumbSize, bar.Height * shownShare);
        if (IsHeld(name))
            along = Scalar.Clamp01((Pointer.Y - origin.Y - bar.Y - length / 2) / (bar.Height - length));
        Stretch(bar.Inset((ThumbSize - TrackThickness) / 2), Skin.Track);
        Thumb(bar with { Y = bar.Y + (bar.Height - length) * along, Height = length }, name);
        Claim(bar, name);
        return along;
    }

    private static void Thumb(ScreenRect rect, string name)
    {
        var faces = Skin.Buttons.GetValueOrDefault(GuiRole.Item);
        Stretch(rect, IsOver(rect, name) || IsHeld(name) ? faces?.Hover : faces?.Normal);
    }

    /// <summary>Draws a button in its present state, and answers where its caption or icon goes.</summary>
    private static ScreenRect Face(ScreenRect rect, string name, GuiRole role, bool isEnabled)
    {
        var faces = Skin.Buttons.GetValueOrDefault(role);
        var isOver = IsOver(rect, name);
        var isDown = isEnabled && isOver && IsHeld(name);
        Stretch(rect, !isEnabled ? faces?.Disabled : isDown ? faces?.Pressed : isOver ? faces?.Hover : faces?.Normal);
        Claim(rect, isEnabled ? name : null);
        return isDown ? rect : rect with { Y = rect.Y - Skin.FaceLift };
    }

    private static bool Clicks(ScreenRect rect, string name)
    {
        if (!Input.Released() || !HasPointer || !IsOver(rect, name))
            return false;
        Sound.PlayForInterface(Skin.Click);
        return true;
    }

    private static void Claim(ScreenRect rect, string? name) =>
        GuiSheet.Open.Add(new GuiArea(name, Visible(rect), Depth));
}
