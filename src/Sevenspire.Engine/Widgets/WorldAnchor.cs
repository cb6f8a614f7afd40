namespace Sevenspire.Engine;

/// <summary>Keeps its entity where the main camera shows something of the world.</summary>
public sealed class WorldAnchor : Component
{
    public Transform? Target { get; set; }

    protected override void OnLateFrame()
    {
        if (Target.Exists() && Camera.Main is { } camera)
            Transform.Position = new Vec3(WidgetRoot.FromScreen(camera.WorldToScreen(Target.Position).XY), 0);
    }
}
