namespace Sevenspire.Game;

/// <summary>The size of the flat shapes that show a tower's range or an ability's area.</summary>
public static class RangeIndicator
{
    /// <summary>How far one reaches at scale 1.</summary>
    public const float Radius = 5;

    public static Vec3 ScaleFor(float reach) => new(reach / Radius, 1, reach / Radius);
}
