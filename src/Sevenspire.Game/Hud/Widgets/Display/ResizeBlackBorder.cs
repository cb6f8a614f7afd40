namespace Sevenspire.Game;

/// <summary>Makes the sprite on its entity a little larger than the window.</summary>
public sealed class ResizeBlackBorder : Component
{
    private const float Overhang = 5;

    protected override void OnFrame()
    {
        var sprite = Entity.Require<Sprite>();
        (sprite.Width, sprite.Height) = (WidgetRoot.Size.X + Overhang, WidgetRoot.Size.Y + Overhang);
    }
}
