/*
 * Builds a funnel out of stacked tiers, each a solid core wrapped in two bands of wind. Build lays
 * the ground decals, calls AddTier from the bottom up and adds the particle layers to the root.
 * AddTier puts sway on one entity and spin on its child, so the two motions do not overwrite each
 * other, and the last tier also carries the eye.
 */
using static Sevenspire.Content.Layers;

namespace Sevenspire.Content;

/// <summary>A swaying funnel of racing bands of wind, which tears up dust, stones and leaves.</summary>
internal static class TornadoLook
{
    /// <summary>
    /// Must be more than one, as AddTier divides by Tiers - 1. Together the tiers stand 6.75 high.
    /// </summary>
    private const int Tiers = 9;
    private const float TierHeight = 0.75f;

    private static readonly Material eye = Brushes.Picture(48, point =>
    {
        var arms = Patterns.Arms(point, 3, 260);
        var streaked = Blend.Linear(Rgba.Hex(0x7CC8C8), Tints.Wind, arms);
        return Blend.Linear(Rgba.Hex(0x24505E), streaked, Blend.Smooth(0, 0.75f, point.Length()))
            .Faded(Patterns.Inside(point.Length(), 0.84f + 0.1f * arms, 0.04f));
    });

    public static Entity Build(Entity root, AbilityArea area)
    {
        var (radius, seconds) = area;
        var funnel = root.Upright().Swelling(seconds + 0.3f);
        funnel.Decal("Scour", Stencils.Spiral, Tints.Wind.Faded(0.55f), radius * 1.1f).Spinning(300);
        funnel.Decal("Shade", Brushes.Soft, Tints.Char.Faded(0.45f), radius * 0.8f);
        for (var tier = 0; tier < Tiers; tier++)
            AddTier(funnel, tier, radius);
        return root.Emitting(
            Wave(Stencils.Ring, Tints.Gale, radius * 1.6f, 0.5f),
            Whirled(Bits.Puff, Tints.Dust, radius * 0.25f, 0.75f, lift: 0.6f).Streaming(22, seconds - 0.4f),
            Whirled(Bits.Rock, Tints.Soil, radius * 0.45f, 0.34f, lift: 8).Streaming(9, seconds - 0.6f),
            Whirled(Bits.Shard, Rgba.Hex(0x58B53A), radius * 0.5f, 0.45f, lift: 9).Streaming(14, seconds - 0.6f),
            Cloud(Tints.Wind, 12, radius * 0.6f).Delayed(seconds));
    }

    /// <summary>Each tier spins at its own pace and sways a little later than the one below.</summary>
    private static void AddTier(Entity funnel, int tier, float reach)
    {
        var up = tier / (Tiers - 1f);
        // The top is measured 1.2 / 9 further up, a little more than the step of 1 / 8 to the next
        // tier, so the profile has no gaps. For a reach of 3, the last tier goes from 1.98 to
        // about 2.31.
        var (lower, upper) = (RadiusAt(up), RadiusAt(up + 1.2f / Tiers));
        var sway = funnel.Child("Tier", Vec3.Up * tier * TierHeight).Looping(1.5f, progress =>
        {
            // One whole turn per loop makes the ends meet. The top tier lags by 300 degrees, which
            // is 1.25 of the 1.5 seconds.
            var phase = progress * 360 - up * 300;
            return Pose.Rest.Moved(Scalar.Sin(phase) * (0.2f + up * 0.45f), 0, Scalar.Cos(phase) * (0.1f + up * 0.25f));
        });
        var shade = Blend.Linear(Rgba.Hex(0x4E9AA6), Rgba.Hex(0x9ADFD6), up);
        var core = Solids.Lathe(shade, 9, (lower * 0.7f, 0), (upper * 0.88f, TierHeight));
        // Each tier starts its bands 70 degrees further round, so that they do not line up into a
        // seam.
        var bands = Band(Tints.Wind, lower * 1.08f, upper * 1.12f).Around(2).Turned(5, tier * 70, 0);
        var mesh = (core.Mottled(0.12f, tier).Glowing(0.45f) + bands.Glowing(0.7f)).ToMesh();
        var wind = sway.Child("Wind").With(new MeshRenderer { Mesh = mesh, CastsShadow = false })
            .Spinning(760 - up * 360);
        // Adding to the position keeps the lift that Decal has set. The eye's edge lies at 0.84 of
        // its size or more, and 1.05 * 0.84 is 0.882, just enough to close the core's mouth at
        // 0.88 of upper.
        if (tier == Tiers - 1)
            wind.Decal("Eye", eye, Rgba.White, upper * 1.05f).Transform.LocalPosition += Vec3.Up * TierHeight;

        float RadiusAt(float height) => reach * (0.12f + 0.54f * MathF.Pow(height, 1.5f));
    }

    /// <summary>A crescent that winds part of the way round, climbing as it goes.</summary>
    private static Shape Band(Rgba color, float lower, float upper)
    {
        const int steps = 6;
        return Shape.Join(Enumerable.Range(0, steps).Select(step =>
            Solids.Face(color, At(step, -1), At(step + 1, -1), At(step + 1, 1), At(step, 1)))).TwoSided();

        Vec3 At(int step, int side)
        {
            var along = (float)step / steps;
            // The sine is zero at both ends, which narrows the band to its tips, and widest
            // halfway, where climb spans 0.25 to 0.85. Climb stays between 0 and 1 throughout, so
            // the band keeps within its tier.
            var climb = 0.3f + along * 0.5f + side * 0.3f * Scalar.Sin(along * 180);
            var radius = lower + (upper - lower) * climb + side * 0.06f;
            return Quat.Euler(0, along * 165, 0) * new Vec3(0, climb * TierHeight, radius);
        }
    }

    /// <summary>
    /// Lift decides how high a piece gets: over the longest life of 1.2 seconds, 9 raises it by
    /// about 6.5, near the funnel's top, while 0.6 raises it by only 0.4.
    /// </summary>
    private static ParticleSystem Whirled(Mesh piece, Rgba color, float from, float size, float lift) =>
        Burst(Material.Default, 0, new()
        {
            Mesh = piece,
            Shape = ParticleShape.Ring,
            Radius = from,
            Height = 0.3f,
            Lifetime = (0.8f, 1.2f),
            Speed = (0.8f, 1.8f),
            Acceleration = Vec3.Up * lift,
            Swirl = 420,
            Size = (size * 0.7f, size * 1.3f),
            Spin = (-400, 400),
            FadeIn = 0.1f,
            StartColor = color,
            EndColor = color.Faded(0),
        });
}
