namespace Sevenspire.Game;

/// <summary>Marks its entity with a wire sphere in the debug view: always, or while it is the selected tower.</summary>
public sealed class DebugShowSelfTD : Component
{
    private const float Radius = 0.5f;

    public bool AlwaysOn;

    protected override void OnLateFrame()
    {
        if (AlwaysOn || GameControl.selectedTower?.Entity == Entity)
            DebugLines.Sphere(Transform.Position, Radius, Rgba.White);
    }
}
