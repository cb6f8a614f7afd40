namespace Sevenspire.Engine;

/// <summary>Keeps its entity over a point of the world. Its parent must lie at the window's centre, unscaled.</summary>
public sealed class WorldPin : Component
{
    public Vec3 Point { get; set; }

    protected override void OnEnable() => Place();

    protected override void OnLateFrame() => Place();

    private void Place()
    {
        if (Camera.Main is { } camera)
            Transform.LocalPosition = new Vec3(WidgetRoot.FromScreen(camera.WorldToScreen(Point).XY), 0);
    }
}
