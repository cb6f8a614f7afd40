/*
 * Builds the look of a blizzard onto a root entity, sized by the area's radius and timed by its
 * seconds. Ice and crystals go on upright children, splinters on a child of their own, and the
 * bursts and falling snow on the root. Snow and Squall are made with a burst of 0, so their
 * particles come from the streaming that Build adds.
 */
using static Sevenspire.Content.Layers;

namespace Sevenspire.Content;

/// <summary>The ground freezes over, crystals spring up round it, and a snowstorm whirls above.</summary>
internal static class BlizzardLook
{
    private static readonly Material sheet = Brushes.Picture(96, point =>
    {
        var radius = point.Length();
        // Wrapping at 60 degrees and mirroring leaves an angle of 0 to 30, so the one half arm
        // drawn below appears as six whole arms.
        var turn = MathF.Abs(Scalar.Wrap(Patterns.Bearing(point), 60) - 30);
        var (along, across) = (radius * Scalar.Cos(turn), radius * Scalar.Sin(turn));
        var arm = Patterns.Inside(across, 0.03f, 0.012f) * Patterns.Inside(along, 0.74f, 0.02f);
        // Barbs repeat every 0.2 along the arm and shorten outwards: 0.3 along they reach 0.18 to
        // the side, 0.6 along only 0.09.
        var barb = Patterns.Inside(MathF.Abs(Scalar.Wrap(along - across * 0.7f, 0.2f) - 0.1f), 0.028f, 0.012f)
            * Patterns.Inside(across + along * 0.3f, 0.27f, 0.012f) * Patterns.Inside(along, 0.7f, 0.02f);
        var white = MathF.Max(MathF.Max(arm, barb), Blend.Smooth(0.7f, 0.95f, radius));
        return Blend.Linear(Rgba.Hex(0x2F9BF0).Faded(0.72f), Tints.Frost.Faded(0.9f), white)
            .Faded(Patterns.Inside(radius, 0.95f, 0.04f));
    });

    public static Entity Build(Entity root, AbilityArea area)
    {
        var (radius, seconds) = area;
        // The picture fades out at 0.95 of its radius, so the factor 1.05 brings the edge of the
        // ice to about the area's radius.
        root.Upright("Sheet").Swelling(seconds).Decal("Ice", sheet, Rgba.White, radius * 1.05f);
        var crystals = UnitEffects.Crystals((int)(radius * 4), radius * 0.9f, 1.5f)
            + UnitEffects.Crystals((int)(radius * 7), radius * 0.97f, 0.8f, seed: 1);
        root.Upright("Crystals").Swelling(seconds, delay: 0.08f).Showing(crystals.ToMesh());

        // The splinters of the first burst hang in the air for as long as the cold lasts.
        root.Child("Splinters").Emitting(Debris(Bits.Shard, Tints.Ice, 14, 0.4f, 8, radius * 0.55f))
            .With(new PauseParticleSystem { counterValueToCheck = 0.3f });
        // The snow streams stop a second early, and as flakes live for about that long the last
        // are gone near the end. The area must therefore last more than a second.
        return root.Emitting(
            Flash(Brushes.Flake, Tints.Frost, radius * 1.8f, 0.3f),
            Wave(Stencils.Ring, Tints.Ice, radius * 1.7f, 0.55f),
            Skirt(Rgba.White, 24, radius * 0.4f, radius * 1.25f, 1),
            Snow(Brushes.Flake, radius, 0.6f).Streaming(22, seconds - 1),
            Snow(Brushes.Dot, radius, 0.2f).Streaming(70, seconds - 1),
            Squall(radius).Streaming(2, seconds - 1));
    }

    /// <summary>
    /// At about 5 units a second for about 1 second, a flake uses up most of its starting height of
    /// 5.5 before it dies.
    /// </summary>
    private static ParticleSystem Snow(Material brush, float radius, float size) => Burst(brush, 0, new()
    {
        Shape = ParticleShape.Fountain,
        Radius = radius,
        Height = 5.5f,
        ConeAngle = 8,
        Lifetime = (0.9f, 1.1f),
        Speed = (-5.5f, -4.5f),
        Swirl = 200,
        Size = (size * 0.7f, size * 1.3f),
        Spin = (-200, 200),
        FadeIn = 0.2f,
        StartColor = Rgba.White,
        EndColor = Tints.Frost.Faded(0.6f),
    });

    private static ParticleSystem Squall(float radius) => Burst(Brushes.Sheer, 0, new()
    {
        Mesh = Stencils.Spiral,
        Shape = ParticleShape.Fountain,
        Facing = ParticleFacing.Up,
        Height = 3.6f,
        ConeAngle = 0,
        Lifetime = 1,
        Speed = -2.8f,
        Size = radius * 1.7f,
        Growth = 1.25f,
        Spin = 260,
        FadeIn = 0.35f,
        StartColor = Rgba.White.Faded(0.6f),
        EndColor = Tints.Frost.Faded(0),
    });
}
