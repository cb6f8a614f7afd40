namespace Sevenspire.Content;

/// <summary>How towers go up and how their weapons answer a shot.</summary>
internal static class TowerClips
{
    private const float BuildSeconds = 0.8f;

    /// <summary>Springs out of the ground, and gives a little when the turret lands on it.</summary>
    public static Clip BaseBuild { get; } = new(nameof(BaseBuild), BuildSeconds, Track.Keyed("",
        (0, Pose.Rest.Scaled(0.7f, 0.05f, 0.7f)),
        (0.35f, Pose.Rest.Scaled(0.94f, 1.15f, 0.94f)),
        (0.55f, Pose.Rest),
        (0.7f, Pose.Rest),
        (0.82f, Pose.Rest.Scaled(1.06f, 0.9f, 1.06f)),
        (1, Pose.Rest)));

    public static Clip TurretBuild { get; } = new(nameof(TurretBuild), BuildSeconds, Track.Keyed("",
        (0.2f, Pose.Rest.Scaled(0)),
        (0.52f, Pose.Rest.Moved(0, 0.6f, 0)),
        (0.82f, Pose.Rest.Scaled(1.06f, 0.9f, 1.06f)),
        (1, Pose.Rest)));

    /// <summary>Throws a joint into a pose at once and eases it back.</summary>
    public static Clip Recoil(string joint, float seconds, Pose thrown) =>
        new("Fire", seconds, Track.Keyed(joint, (0, Pose.Rest), (0.12f, thrown), (1, Pose.Rest)));

    /// <summary>Drops a joint, holds it down for a moment and lifts it again.</summary>
    public static Clip Slam(string joint, float drop) => new("Fire", 0.8f, Track.Keyed(joint,
        (0, Pose.Rest),
        (0.08f, Pose.Rest.Moved(0, -drop, 0).Scaled(1.15f, 0.82f, 1.15f)),
        (0.3f, Pose.Rest.Moved(0, -drop, 0)),
        (1, Pose.Rest)));
}
