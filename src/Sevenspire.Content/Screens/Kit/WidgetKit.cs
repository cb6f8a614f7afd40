namespace Sevenspire.Content;

/// <summary>
/// Builders for the still parts of a screen. Each adds a child at (x, y) from its parent, y up; a later child is
/// drawn over an earlier one.
/// </summary>
public static class WidgetKit
{
    /// <summary>The root of a scene's interface. Keep windows within 940 by 700, which fits a 4:3 window.</summary>
    public static Entity Root(string name = "Interface") => new Entity(name).Add<WidgetRoot>().Entity;

    /// <summary>Switches the entity off and returns it.</summary>
    public static Entity Hidden(this Entity entity)
    {
        entity.SetActive(false);
        return entity;
    }

    extension(Entity parent)
    {
        public Entity AddGroup(string name, float x = 0, float y = 0)
        {
            var group = new Entity(name, parent.Transform);
            group.Transform.LocalPosition = new Vec3(x, y, 0);
            return group;
        }

        /// <summary>A group that stays on a point of the window, one of <see cref="Align"/>.</summary>
        public Entity AddAnchor(string name, Vec2 point) =>
            parent.AddGroup(name).Add(new Anchor { Point = point }).Entity;

        public Sprite AddSprite(string name, string? sprite, float x, float y, float width, float height) =>
            parent.AddGroup(name, x, y).Add(new Sprite { SpriteName = sprite, Width = width, Height = height });

        /// <summary>A sprite that is fitted into a square.</summary>
        public Sprite AddIcon(string? sprite, float x, float y, float size, string name = "Icon") =>
            parent.AddGroup(name, x, y)
                .Add(new Sprite { SpriteName = sprite, Width = size, Height = size, KeepsAspect = true });

        public Picture AddPicture(string name, Texture? texture, float x, float y, float width, float height) =>
            parent.AddGroup(name, x, y).Add(new Picture { Texture = texture, Width = width, Height = height });

        /// <summary>A frame that keeps the pointer from what is behind it.</summary>
        public Entity AddPanel(string name, float x, float y, float width, float height, string sprite = "Panel") =>
            parent.AddSprite(name, sprite, x, y, width, height).Entity.Add<HitArea>().Entity;

        /// <summary>A colour over the whole window that takes every tap.</summary>
        public Entity AddBackdrop(string name = "Backdrop", Rgba? color = null) => parent.AddGroup(name)
            .Add(new ColorBlock { Color = color ?? Inks.Dusk, FillsScreen = true }).Entity.Add<HitArea>().Entity;

        /// <summary>Text that wraps at <paramref name="width"/> and shrinks to stay within the height.</summary>
        public Label AddLabel(string name, string text, float x, float y, Lettering? lettering = null,
            Vec2? pivot = null, float width = float.PositiveInfinity, float height = float.PositiveInfinity)
        {
            lettering ??= Lettering.Body;
            return parent.AddGroup(name, x, y).Add(new Label
            {
                Text = text,
                FontSize = lettering.Size,
                Color = lettering.Color,
                IsBold = lettering.IsBold,
                Outline = lettering.Outline,
                OutlineColor = Inks.Outline,
                Pivot = pivot ?? Align.Center,
                MaxWidth = width,
                MaxHeight = height,
            });
        }
    }
}
