/*
 * Builds the looks for boosting, repairing and shielding towers onto a given root entity. Boost
 * and Repair share Blessing, which lays a turning rune on the ground, streams signs and stars, and
 * sets its own removal; they differ in colour, signs and, for Repair, duration. Shield goes its
 * own way with a scrolling dome and a single wave.
 */
using static Sevenspire.Content.Layers;

namespace Sevenspire.Content;

/// <summary>The looks of the abilities that help towers.</summary>
internal static class BlessingLooks
{
    private const float RepairSeconds = 1.5f;

    /// <summary>Longer than any particle of these looks lives.</summary>
    private const float Afterglow = 1.2f;

    private static readonly Material rune = Brushes.Paint(96, point =>
    {
        var (radius, turn) = (point.Length(), Patterns.Bearing(point));
        var toLine = MathF.Min(
            MathF.Min(MathF.Abs(radius - 0.95f), MathF.Abs(radius - 0.84f)),
            MathF.Min(ToSquare(turn), ToSquare(turn + 45)));
        return MathF.Max(Patterns.Inside(toLine, 0.02f, 0.012f), 0.22f * Patterns.Inside(radius, 0.95f));

        // Folding the bearing into a quarter turn gives the distance to the nearest side. The
        // sides lie 0.59 from the centre, which puts the corners at 0.59 / cos 45 = 0.83, just
        // inside the inner circle.
        float ToSquare(float degrees) => MathF.Abs(radius * Scalar.Cos(Scalar.Wrap(degrees, 90) - 45) - 0.59f);
    });

    private static readonly Material mail = Brushes.Paint(32, point =>
        0.4f + 0.6f * Patterns.Inside(MathF.Abs(MathF.Abs(point.X) + MathF.Abs(point.Y) - 1), 0.12f));

    public static Entity Boost(Entity root, AbilityArea area) =>
        Blessing(root, area, Tints.Gold, Motes(Brushes.Chevron, Tints.Flame, 6, area.Radius, 0.8f, -90, height: 0.5f));

    /// <summary>
    /// The area's own seconds are replaced by 1.5, so the signs stream for 1.2 seconds and the look
    /// goes after 2.7.
    /// </summary>
    public static Entity Repair(Entity root, AbilityArea area) => Blessing(
        root, area with { Seconds = RepairSeconds }, Tints.Life,
        Motes(Brushes.Cross, Tints.Life, 14, area.Radius, 0.85f, height: 1));

    public static Entity Shield(Entity root, AbilityArea area)
    {
        var radius = area.Radius / TextureScroll.FullScale;
        var half = Solids.Ball(Rgba.White, radius, 18, 12).Without((center, _) => center.Y < 0);
        // The fade factor falls from 1.6 at the rim to 0.6 at the top, so the crown is the
        // faintest part.
        var dome = half.Map(vertex => vertex with
        {
            Uv = vertex.Position.XZ / radius * 3,
            Color = Rgba.White.Faded(1.6f - vertex.Position.Y / radius),
        });
        root.Upright("Bubble").Showing(dome.ToMesh(), mail)
            .With(new TextureScroll { uvAnimationRate = new(0.3f, 0.15f) });
        return root.Emitting(Wave(Stencils.Ring, Tints.Gale, area.Radius * 1.5f, 0.6f));
    }

    /// <summary>The rules give these looks no lifetime, so they remove themselves.</summary>
    private static Entity Blessing(Entity root, AbilityArea area, Rgba color, ParticleSystem signs)
    {
        root.Upright().Swelling(area.Seconds).Decal("Rune", rune, color, area.Radius).Spinning(30);
        return root
            .Emitting(
                Wave(Stencils.Ring, color, area.Radius * 1.5f, 0.6f),
                signs.Streaming(area.Radius * 3, area.Seconds - 0.3f),
                Motes(Brushes.Star, Rgba.White, 10, area.Radius, 0.5f).Streaming(8, area.Seconds - 0.3f))
            .With(new StopEffectsPlaying { destroyAfterPlaying = true, deactivateTime = area.Seconds + Afterglow });
    }
}
