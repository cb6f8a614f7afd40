namespace Sevenspire.Engine;

/// <summary>Interpolation. Unlike the standard library's, every factor is clamped to 0..1.</summary>
public static class Blend
{
    public static float Linear(float a, float b, float t) => a + (b - a) * Scalar.Clamp01(t);

    public static Vec2 Linear(Vec2 a, Vec2 b, float t) => Vec2.Lerp(a, b, Scalar.Clamp01(t));

    public static Vec3 Linear(Vec3 a, Vec3 b, float t) => Vec3.Lerp(a, b, Scalar.Clamp01(t));

    public static Quat Linear(Quat a, Quat b, float t) => Quat.Lerp(a, b, Scalar.Clamp01(t));

    public static Rgba Linear(Rgba a, Rgba b, float t) =>
        new(Linear(a.R, b.R, t), Linear(a.G, b.G, t), Linear(a.B, b.B, t), Linear(a.A, b.A, t));

    public static Quat Spherical(Quat a, Quat b, float t) => Quat.Normalize(Quat.Slerp(a, b, Scalar.Clamp01(t)));

    /// <summary>Blends two angles in degrees the shorter way round.</summary>
    public static float Angle(float a, float b, float t) => a + Scalar.AngleBetween(a, b) * Scalar.Clamp01(t);

    /// <summary>Rises from 0 at <paramref name="from"/> to 1 at <paramref name="to"/>, easing at both ends.</summary>
    public static float Smooth(float from, float to, float value)
    {
        var t = Scalar.Clamp01((value - from) / (to - from));
        return t * t * (3 - 2 * t);
    }

    /// <summary>Moves toward a target by at most <paramref name="step"/>.</summary>
    public static Vec3 Toward(Vec3 from, Vec3 target, float step)
    {
        var distance = Vec3.Distance(from, target);
        return distance <= step || distance == 0 ? target : from + (target - from) * (step / distance);
    }
}
