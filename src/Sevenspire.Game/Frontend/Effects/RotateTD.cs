namespace Sevenspire.Game;

/// <summary>Spins steadily about its own up axis.</summary>
public sealed class RotateTD : Component
{
    /// <summary>Degrees per second at speed 1.</summary>
    public const float DegreesPerSpeed = 35;

    public float speed = 5;

    protected override void OnFrame() => Transform.LocalRotation =
        Quat.Normalize(Transform.LocalRotation * Quat.Euler(0, speed * DegreesPerSpeed * Time.Delta, 0));
}
