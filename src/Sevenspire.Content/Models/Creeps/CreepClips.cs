/*
 * Builds the clips for one kind of creep from its gait, size and height, all when the object is
 * made. Tracks name the joints of CreepRig and give poses at times that run from 0 to 1 over a
 * clip, whatever its length. The gait chooses between walking and flying tracks, and between
 * toppling and plummeting at death. Whole-figure motions go on the Figure joint, above the torso
 * and legs.
 */
using static Sevenspire.Content.CreepRig;
using static Sevenspire.Content.IdleLoops;

namespace Sevenspire.Content;

/// <summary>
/// The motions of one kind of creep. Walking moves the limbs and torso, while flinching and falling move the whole
/// figure, so that a creep keeps its step when it is hit.
/// </summary>
internal sealed class CreepClips(Gait gait, float size, float height)
{
    /// <summary>
    /// Seconds into the attack at which the blow lands; CreepModels republishes it, so the pose and
    /// whoever times the blow by it stay in step.
    /// </summary>
    public const float StrikeTime = 0.25f;

    private const float AttackSeconds = 0.6f;
    private const float Strike = StrikeTime / AttackSeconds;

    // A clip that ends a creep's life is out of sight well before its end, when it lets go of the figure.
    private const float DeathSeconds = 0.91f;

    // About the height at which flyers travel.
    private const float FlyersFall = 2.2f;

    // Short legs also slide as they swing, or they would never show from under the body.
    private const float ReachPerDegree = 0.003f;

    private static Pose Rest => Pose.Rest;

    public Clip Spawn { get; } = new(nameof(Spawn), 0.4f, Track.Keyed(Figure,
        (0, Rest.Scaled(0.1f)), (0.55f, Rest.Moved(0, 0.3f, 0).Scaled(0.9f, 1.2f, 0.9f)), (1, Rest)));

    /// <summary>
    /// The length is ground, not seconds: a stride of 1.15 at size 1.12 makes a cycle of 1.288.
    /// </summary>
    public Clip Move { get; } = new(nameof(Move), gait.Stride * size, gait.Flies ? Flying(gait) : Walking(gait, size));

    /// <summary>
    /// Dividing by size makes big creeps flinch less: 16 degrees at size 1, but about 8.4 at 1.9.
    /// </summary>
    public Clip Hit { get; } = new(nameof(Hit), 0.3f, Track.Keyed(Figure,
        (0, Rest), (0.3f, Rest.Turned(-16 / size, 0, 0).Scaled(1 + 0.14f / size, 1 - 0.14f / size, 1)), (1, Rest)));

    public Clip Dead { get; } = new(nameof(Dead), DeathSeconds,
    [
        gait.Flies ? Plummeting() : Toppling(size),
        .. ArmsUp(0.3f),
        Track.Keyed(RightLeg, (0, Rest), (0.4f, Rest.Turned(-55, 0, 0)), (0.6f, Rest.Turned(-15, 0, 0))),
        Track.Keyed(LeftLeg, (0, Rest), (0.45f, Rest.Turned(-30, 0, 0)), (0.7f, Rest)),
    ]);

    public Clip Score { get; } = new(nameof(Score), 0.51f,
    [
        Track.Keyed(Figure,
            (0, Rest), (0.45f, Rest.Moved(0, 0.6f, 0.4f)), (0.95f, Rest.Moved(0, 0.3f, 1).Scaled(0))),
        .. ArmsUp(0.3f),
    ]);

    public Clip Attack { get; } = new(nameof(Attack), AttackSeconds,
        Swing(Torso, Rest.Turned(-16, 18, 0), Rest.Moved(0, 0, 0.15f).Turned(22, -14, 0)),
        Swing(Head, Rest.Turned(-14, 0, 0).Scaled(1.12f), Rest),
        Swing(RightArm, Rest.Turned(-115, 0, 0), Rest.Turned(-8, 0, 0)));

    /// <summary>
    /// A flyer has to keep beating its wings while it stays in place, so it reuses the flying
    /// tracks.
    /// </summary>
    public Clip Idle { get; } = gait.Flies
        ? new(nameof(Idle), 0.5f, Flying(gait))
        : new(nameof(Idle), 1.6f,
            new Track(Torso, t => Rest.Scaled(1, 1 + Wave(t) * 0.03f, 1)),
            new Track(Head, t => Rest.Turned(0, Wave(t) * 10, 0)));

    /// <summary>
    /// The height passed in already includes the size, so this drop takes the whole figure 0.3
    /// below where its feet stood.
    /// </summary>
    public Clip Sink { get; } = new(nameof(Sink), DeathSeconds,
    [
        new Track(Figure, t => Rest.Moved(0, -t * (height + 0.3f), 0).Turned(0, t * 200, Wave(3 * t) * 8)),
        .. ArmsUp(0.2f),
    ]);

    /// <summary>
    /// One full turn per cycle brings the figure back to its first pose, so the loop has no jump.
    /// </summary>
    public Clip Lift { get; } = new(nameof(Lift), 0.5f,
    [
        new Track(Figure, t => Rest.Moved(0, 1.4f + Wave(t) * 0.15f, 0).Turned(0, t * 360, 18)),
        .. ArmsUp(0),
    ]);

    private static Track[] Walking(Gait gait, float size)
    {
        // Side is 1 for right and -1 for left. Rowing legs yaw, and are raised by half the swing
        // only while it is positive: 16 degrees of swing lifts by 8. Other legs pitch and slide
        // against the swing.
        Pose Step(float swing, float side) =>
            gait.LegsRow
                ? Rest.Turned(0, swing * side, MathF.Max(0, swing) * side / 2)
                : Rest.Moved(0, 0, -swing * ReachPerDegree * size).Turned(swing, 0, 0);
        // The absolute value gives two rises in each cycle, one for each step.
        float Rise(float t) => MathF.Abs(Wave(t)) * gait.Bounce * size;

        // Head and arms inherit the torso's rise, but the legs are not its children and must add
        // it themselves. The head undoes the torso's lean and yaw to keep looking ahead.
        return
        [
            new(Torso, t => Rest.Moved(0, Rise(t), 0).Turned(gait.Lean, Wave(t) * 6, Wave(t) * gait.Waddle)),
            new(Head, t => Rest.Turned(Wave(2 * t) * 4 - gait.Lean, Wave(t) * -6, 0)),
            new(RightLeg, t => Step(Wave(t) * gait.LegSwing, 1).Moved(0, Rise(t), 0)),
            new(LeftLeg, t => Step(Wave(t) * -gait.LegSwing, -1).Moved(0, Rise(t), 0)),
            new(RightArm, t => Rest.Turned(Wave(t) * -gait.ArmSwing, 0, 0)),
            new(LeftArm, t => Rest.Turned(Wave(t) * gait.ArmSwing, 0, 0)),
        ];
    }

    private static Track[] Flying(Gait gait)
    {
        Pose Hovering(float t) => Rest.Moved(0, Wave(t) * -gait.Bounce, 0);

        // Opposite signs raise both wings together, while the body dips by the bounce; the legs
        // trail and swing as a pair.
        return
        [
            new(Torso, t => Hovering(t).Turned(gait.Lean, 0, 0)),
            new(RightLeg, t => Hovering(t).Turned(30 + Wave(t) * gait.LegSwing, 0, 0)),
            new(LeftLeg, t => Hovering(t).Turned(30 + Wave(t) * gait.LegSwing, 0, 0)),
            new(RightArm, t => Rest.Turned(0, 0, Wave(t) * gait.ArmSwing)),
            new(LeftArm, t => Rest.Turned(0, 0, Wave(t) * -gait.ArmSwing)),
        ];
    }

    private static Track Toppling(float size)
    {
        // Lying on its back, raised by 0.28 of its size because the figure turns about its feet.
        // The equal keys at 0.6 and 0.72 hold it still before it shrinks away.
        var flat = Rest.Moved(0, 0.28f * size, -0.2f).Turned(-90, 0, 0);
        return Track.Keyed(Figure,
            (0, Rest), (0.2f, Rest.Moved(0, 0.5f, -0.1f).Turned(-45, 0, 0)), (0.4f, flat),
            (0.5f, flat.Moved(0, 0.1f, 0)), (0.6f, flat), (0.72f, flat),
            (0.97f, flat.Moved(0, -0.2f, -0.5f).Scaled(0)));
    }

    /// <summary>
    /// The fall speeds up and ends at t = 0.707, where 2t² reaches 1, just before the shrinking
    /// starts at 0.72.
    /// </summary>
    private static Track Plummeting() => new(Figure, t => Rest
        .Moved(0, -FlyersFall * MathF.Min(1, t * t * 2), 0)
        .Turned(-80 * t, 540 * t, 0)
        .Scaled(1 - Blend.Smooth(0.72f, 0.97f, t)));

    /// <summary>
    /// The key before zero keeps the two times apart even when by is 0, so Lift starts with its
    /// arms already up.
    /// </summary>
    private static Track[] ArmsUp(float by) =>
    [
        Track.Keyed(RightArm, (-0.01f, Rest), (by, Rest.Turned(-55, 45, 25))),
        Track.Keyed(LeftArm, (-0.01f, Rest), (by, Rest.Turned(-55, -45, -25))),
    ];

    /// <summary>
    /// The joint is wound up at about 0.27 of the clip and strikes at 0.417, leaving over half of
    /// it for the return.
    /// </summary>
    private static Track Swing(string joint, Pose wound, Pose struck) =>
        Track.Keyed(joint, (0, Rest), (Strike * 0.65f, wound), (Strike, struck), (1, Rest));
}
