namespace Sevenspire.Content;

/// <summary>A window: <c>Root</c> is what is switched on and off, and its contents go into <c>Body</c>.</summary>
public sealed record ScreenWindow(Entity Root, Entity Body, Label Title);

/// <summary>Builders for windows.</summary>
public static class WindowKit
{
    private const float RibbonHeight = 72;

    extension(Entity parent)
    {
        /// <summary>A hidden window that pops up over a dimmed screen; its top 50 units lie under the ribbon.</summary>
        public ScreenWindow AddWindow(string name, string title, float width, float height, Action? onClose = null)
        {
            var root = parent.AddGroup(name).Hidden();
            root.AddBackdrop().Animated(ScreenMotion.FadeIn);
            var body = root.AddPanel("Body", 0, -10, width, height).Animated(ScreenMotion.PopIn);
            var label = body.AddRibbon(title, height / 2 - 4, MathF.Min(width - 110, 420));
            if (onClose != null)
                body.AddIconButton("Close", "Icon_Close", width / 2 - 16, height / 2 - 16, onClose, 54);
            return new ScreenWindow(root, body, label);
        }

        /// <summary>A title on a ribbon.</summary>
        public Label AddRibbon(string title, float y, float width) => parent
            .AddSprite("Ribbon", "Ribbon", 0, y, width, RibbonHeight).Entity
            .AddLabel("Title", title, 0, 5, Lettering.Title, width: width - 90, height: 44);
    }
}
