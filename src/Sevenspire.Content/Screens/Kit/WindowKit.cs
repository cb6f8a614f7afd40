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
            var sheet = root.AddSheet("Body", title, width, height, onClose);
            sheet.Body.Animated(ScreenMotion.PopIn);
            return sheet with { Root = root };
        }

        /// <summary>A window's frame alone, shown and still, for one with a backdrop or a motion of its own.</summary>
        public ScreenWindow AddSheet(string name, string title, float width, float height, Action? onClose = null)
        {
            var body = parent.AddPanel(name, 0, -10, width, height);
            var label = body.AddRibbon(title, height / 2 - 4, MathF.Min(width - 110, 420));
            if (onClose != null)
                body.AddIconButton("Close", "Icon_Close", width / 2 - 16, height / 2 - 16, onClose, 54);
            return new ScreenWindow(body, body, label);
        }

        /// <summary>A title on a ribbon.</summary>
        public Label AddRibbon(string title, float y, float width) => parent
            .AddSprite("Ribbon", "Ribbon", 0, y, width, RibbonHeight).Entity
            .AddLabel("Title", title, 0, 5, Lettering.Title, width: width - 90, height: 44);
    }
}
