/*
 * A value whose methods return changed copies, so a track can chain them from Rest, and ClipPlayer
 * blends the result over a part's current pose with Between.
 */
namespace Sevenspire.Engine;

/// <summary>What animation adds to a part's local placement. <c>Opacity</c> is read by widgets only.</summary>
public record struct Pose(Vec3 Offset, Quat Rotation, Vec3 Scale, float Opacity)
{
    /// <summary>
    /// Scale and opacity are 1 because Scaled and Faded multiply; a default Pose would stay at
    /// zero.
    /// </summary>
    public static Pose Rest => new(Vec3.Zero, Quat.Identity, Vec3.One, 1);

    public static Pose Between(Pose a, Pose b, float t) => new(
        Blend.Linear(a.Offset, b.Offset, t), Blend.Linear(a.Rotation, b.Rotation, t),
        Blend.Linear(a.Scale, b.Scale, t), Blend.Linear(a.Opacity, b.Opacity, t));

    public readonly Pose Moved(float x, float y, float z) => this with { Offset = Offset + new Vec3(x, y, z) };

    /// <summary>
    /// The new turn is multiplied on the right, so the order of chained turns matters.
    /// </summary>
    public readonly Pose Turned(float pitch, float yaw, float roll) =>
        this with { Rotation = Rotation * Quat.Euler(pitch, yaw, roll) };

    public readonly Pose Scaled(float x, float y, float z) => this with { Scale = Scale * new Vec3(x, y, z) };

    public readonly Pose Scaled(float factor) => this with { Scale = Scale * factor };

    public readonly Pose Faded(float opacity) => this with { Opacity = Opacity * opacity };
}
