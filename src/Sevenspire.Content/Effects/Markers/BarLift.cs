namespace Sevenspire.Content;

/// <summary>Keeps the tower's bars over its top for as long as a taller model is worn.</summary>
internal sealed class BarLift : Component
{
    public float rise;

    private Transform? Bars => Entity.GetAbove<UnitTower>()?.HPAttribute.overlayBase;

    protected override void OnEnable() => Bars?.LocalPosition += Vec3.Up * rise;

    protected override void OnDisable() => Bars?.LocalPosition -= Vec3.Up * rise;
}
