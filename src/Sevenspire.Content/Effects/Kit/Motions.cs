namespace Sevenspire.Content;

/// <summary>The ways in which the solid parts of effects come, move and go.</summary>
internal static class Motions
{
    private const float GrowSeconds = 0.25f, ShrinkSeconds = 0.35f;

    /// <summary>Longer than any effect outlives its parts, so that the clip never comes round again.</summary>
    private const float RestSeconds = 10;

    /// <summary>Springs up from nothing at each activation, and shrinks away to be gone after some seconds.</summary>
    public static Entity Swelling(this Entity entity, float seconds, float delay = 0)
    {
        var length = seconds + RestSeconds;
        return entity.Looping(length, progress =>
        {
            var now = progress * length;
            var grown = Scalar.Clamp01((now - delay) / GrowSeconds);
            var overshoot = 0.25f * MathF.Sin(grown * grown * MathF.PI);
            var size = (grown * (2 - grown) + overshoot) * Blend.Smooth(seconds, seconds - ShrinkSeconds, now);
            return Pose.Rest.Scaled(MathF.Max(0, size));
        });
    }

    public static Entity Spinning(this Entity entity, float degreesPerSecond) =>
        entity.With(new RotateTD { speed = degreesPerSecond / RotateTD.DegreesPerSpeed });
}
