namespace Sevenspire.Engine;

/// <summary>Arithmetic on single numbers and angles in degrees.</summary>
public static class Scalar
{
    public const float ToRadians = MathF.PI / 180;
    public const float ToDegrees = 180 / MathF.PI;

    /// <summary>Clamps to 0..1; a value that is not a number counts as 0.</summary>
    public static float Clamp01(float value) => value > 0 ? (value < 1 ? value : 1) : 0;

    /// <summary>Rounds half to even.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    /// <summary>The quotient, or 0 when the divisor is 0.</summary>
    public static float Ratio(float part, float whole) => whole == 0 ? 0 : part / whole;

    /// <summary>Wraps a value into 0..length.</summary>
    public static float Wrap(float value, float length) => value - MathF.Floor(value / length) * length;

    /// <summary>The shorter signed turn from one angle to another.</summary>
    public static float AngleBetween(float from, float to) => Wrap(to - from + 180, 360) - 180;

    public static float Sin(float degrees) => MathF.Sin(degrees * ToRadians);

    public static float Cos(float degrees) => MathF.Cos(degrees * ToRadians);
}
