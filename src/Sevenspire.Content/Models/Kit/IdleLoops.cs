namespace Sevenspire.Content;

/// <summary>The small endless motions that keep a model alive. Each takes the seconds of one round.</summary>
internal static class IdleLoops
{
    /// <summary>A sine wave that comes round once as a clip's progress runs from 0 to 1.</summary>
    public static float Wave(float progress) => Scalar.Sin(progress * 360);

    /// <summary>Turns about y while it bobs, twice a turn, by <paramref name="bob"/>.</summary>
    public static Clip Spin(float seconds, float bob = 0) =>
        Loop(nameof(Spin), seconds, t => Pose.Rest.Moved(0, Wave(2 * t) * bob, 0).Turned(0, t * 360, 0));

    public static Clip SpinAbout(Vec3 axis, float seconds) => Loop(nameof(SpinAbout), seconds,
        t => Pose.Rest with { Rotation = Quat.CreateFromAxisAngle(axis, t * MathF.Tau) });

    public static Clip Bob(float seconds, float height) =>
        Loop(nameof(Bob), seconds, t => Pose.Rest.Moved(0, Wave(t) * height, 0));

    public static Clip Sway(float seconds, float pitch, float yaw, float roll) =>
        Loop(nameof(Sway), seconds, t => Pose.Rest.Turned(Wave(t) * pitch, Wave(t) * yaw, Wave(t) * roll));

    public static Clip Throb(float seconds, float amount) =>
        Loop(nameof(Throb), seconds, t => Pose.Rest.Scaled(1 + Wave(t) * amount));

    public static Clip Flicker(float seconds) => Loop(nameof(Flicker), seconds, t => Pose.Rest
        .Scaled(1 + Wave(2 * t) * 0.04f, 1 + Wave(3 * t) * 0.16f + Wave(5 * t) * 0.08f, 1 - Wave(2 * t) * 0.04f));

    private static Clip Loop(string name, float seconds, Func<float, Pose> poseAt) =>
        new(name, seconds, new Track("", poseAt));
}
