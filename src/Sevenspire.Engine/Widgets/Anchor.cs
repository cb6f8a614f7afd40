namespace Sevenspire.Engine;

/// <summary>Keeps its entity on a point of the window. Its parent must lie at the window's centre, unscaled.</summary>
public sealed class Anchor : Component
{
    /// <summary>One of <see cref="Align"/>.</summary>
    public Vec2 Point { get; set; } = Align.Center;

    protected override void OnEnable() => Place();

    protected override void OnLateFrame() => Place();

    private void Place()
    {
        var position = new Vec3((Point - Align.Center) * WidgetRoot.Size, 0);
        if (Transform.LocalPosition != position)
            Transform.LocalPosition = position;
    }
}
