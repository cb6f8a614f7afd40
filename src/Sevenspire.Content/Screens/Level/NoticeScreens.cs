namespace Sevenspire.Content;

/// <summary>Texts that come and go by themselves.</summary>
public static class NoticeScreens
{
    // Messages stack 20 units apart, so they are laid out small and enlarged together.
    private const float MessageZoom = 1.9f;

    public static WidgetOverlay AddFloatingTexts(Entity parent)
    {
        var corner = parent.AddAnchor("FloatingTexts", Align.BottomLeft);
        var gain = Lettering.Caption with { Color = Inks.Gold };
        return corner.Add(new WidgetOverlay
        {
            dmgOverlayObject = corner.AddLabel("Damage", "", 0, 0, Lettering.Small).Entity.Hidden(),
            rscOverlayObject = corner.AddLabel("Gain", "", 0, 0, gain).Entity.Hidden(),
        });
    }

    /// <summary>Returns the template of a message.</summary>
    public static Entity AddMessages(Entity parent)
    {
        var stack = parent.AddGroup("Messages", 0, 50);
        stack.Transform.LocalScale = new Vec3(MessageZoom);
        var template = stack.AddSprite("Message", "Pill", 0, 100, 100, 19).Entity.Animated(ScreenMotion.PopIn);
        template.AddLabel("Label", "", 0, 0.5f, Lettering.Caption with { Size = 11, Outline = 1 });
        return template.Hidden();
    }
}
