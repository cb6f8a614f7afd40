namespace Sevenspire.Engine;

/// <summary>
/// Rotations in degrees, applied about z, then x, then y. A positive pitch looks down; a positive yaw turns from +z
/// toward +x. In <c>a * b</c>, b is applied first.
/// </summary>
public static class Rotations
{
    private const float StraightUp = 0.999999f;

    extension(Quat)
    {
        public static Quat Euler(float pitch, float yaw, float roll) =>
            Quat.CreateFromYawPitchRoll(yaw * Scalar.ToRadians, pitch * Scalar.ToRadians, roll * Scalar.ToRadians);

        public static Quat Euler(Vec3 angles) => Quat.Euler(angles.X, angles.Y, angles.Z);

        /// <summary>The upright rotation that faces along a direction; the identity for a zero direction.</summary>
        public static Quat Look(Vec3 direction) => Quat.CreateFromYawPitchRoll(
            direction.X == 0 && direction.Z == 0 ? 0 : MathF.Atan2(direction.X, direction.Z),
            MathF.Atan2(-direction.Y, direction.XZ.Length()),
            0);

        /// <summary>The degrees of the shortest turn from one rotation to the other.</summary>
        public static float Angle(Quat a, Quat b) =>
            2 * MathF.Acos(MathF.Min(MathF.Abs(Quat.Dot(a, b)), 1)) * Scalar.ToDegrees;

        public static Vec3 operator *(Quat rotation, Vec3 vector) => Vec3.Transform(vector, rotation);
    }

    extension(Quat rotation)
    {
        /// <summary>Pitch, yaw and roll, each in 0..360.</summary>
        public Vec3 Angles
        {
            get
            {
                var m = Mat4.CreateFromQuaternion(rotation);
                var pitch = MathF.Atan2(-m.M32, MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33));
                var (yaw, roll) = MathF.Abs(m.M32) < StraightUp
                    ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
                    : (MathF.Atan2(-m.M13, m.M11), 0);
                return new Vec3(InDegrees(pitch), InDegrees(yaw), InDegrees(roll));
            }
        }
    }

    // Rounding noise just below zero reads as 0, not as 360.
    private static float InDegrees(float radians) =>
        radians * Scalar.ToDegrees is var degrees && degrees < -1e-4f ? degrees + 360 : MathF.Max(0, degrees);
}
