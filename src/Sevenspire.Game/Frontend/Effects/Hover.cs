namespace Sevenspire.Game;

/// <summary>Bobs along its own up axis, out of step with others of its kind.</summary>
public sealed class Hover : Component
{
    private const float TopSpeed = 0.018f;
    private const float RadiansPerSecond = 6.5f;
    private const float LargestOffset = 5;

    public float offset;

    protected override void OnStart() => offset = Dice.Decor.Range(-LargestOffset, LargestOffset);

    protected override void OnFrame() =>
        Transform.Position += Transform.Up * (TopSpeed * MathF.Sin(Time.Now * RadiansPerSecond + offset) * Time.Delta);
}
