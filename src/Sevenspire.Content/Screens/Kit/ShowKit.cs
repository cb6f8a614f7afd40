namespace Sevenspire.Content;

/// <summary>Builders for what presents the game and its towers: the painted vista, rays and cards.</summary>
public static class ShowKit
{
    public const float CardWidth = 108;
    public const float CardHeight = 136;

    private static readonly AnimatorGraph turning = ScreenMotion.Playing(
        new Clip("Turn", 40, new Track("", progress => Pose.Rest.Turned(0, 0, -360 * progress))), loops: true);

    extension(Entity parent)
    {
        /// <summary>A landscape over the whole window, however wide, that takes every tap.</summary>
        public void AddVista()
        {
            const float width = 1720;
            parent.AddGroup("Cover").Add(new HitArea { Size = new Vec2(3 * width, WidgetRoot.Height) });
            foreach (var x in (float[])[1 - width, width - 1, 0])
                parent.AddSprite("Vista", "Vista", x, 0, width, WidgetRoot.Height);
        }

        /// <summary>Slowly turning rays, to put behind something splendid.</summary>
        public void AddRays(float x, float y, float size, Rgba color)
        {
            var rays = parent.AddSprite("Rays", "Rays", x, y, size, size);
            rays.Color = color;
            rays.Entity.Animated(turning);
        }

        /// <summary>A card named after its tower; the tower's picture is its child "Icon".</summary>
        public Entity AddTowerCard(TowerEntry tower, float x = 0, float y = 0)
        {
            var card = parent.AddSprite(tower.Name, "Card", x, y, CardWidth, CardHeight).Entity;
            card.AddIcon(tower.Picture, 0, 13, CardWidth - 8);
            card.AddSprite("Plate", "Pill", 0, -48, CardWidth - 4, 32).Entity
                .AddLabel("Label", tower.Name, 0, 1, Lettering.Small, width: CardWidth - 22, height: 22);
            return card;
        }

        /// <summary>A sunken strip with an icon at its left and running text beside it.</summary>
        public (Sprite Icon, Label Text) AddNote(string name, float y, float width, float height, string? icon = null,
            string text = "", string frame = "PanelInset")
        {
            const float margin = 14;
            var strip = parent.AddSprite(name, frame, 0, y, width, height).Entity;
            var iconSize = MathF.Min(height - 2 * margin, 84);
            var left = margin - width / 2;
            return (strip.AddIcon(icon, left + iconSize / 2, 0, iconSize),
                strip.AddLabel("Text", text, left + iconSize + margin, 1, Lettering.Body, Align.Left,
                    width - iconSize - 3 * margin, height - margin));
        }
    }
}
