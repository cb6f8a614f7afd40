/*
 * Lays the trail as two thin sheets, a wide one of earth and a narrower one of sand over it, then
 * drops cobbles along it and hands the line to Bridges.Span. Layer builds a sheet from a quad for
 * each dry step and a disc at each site. The sheets can be flat because IslandTerrain keeps the
 * ground under them at tier 0.
 */
using static Sevenspire.Content.PropKit;
using static Sevenspire.Content.Solids;

namespace Sevenspire.Content;

/// <summary>The trail that links the flags. It is too narrow to be cut into the ground, so it lies on top.</summary>
internal static class IslandTrail
{
    private const float Stride = 0.45f;
    private const float Border = 0.13f;
    /// <summary>
    /// Earth, sand and cobbles lie at one, two and three times this height (0.015, 0.03 and 0.045),
    /// since surfaces in one plane would flicker.
    /// </summary>
    private const float Lift = 0.015f;

    private static readonly Rgba sand = Rgba.Hex(0xf2dba6);
    private static readonly Rgba earth = Rgba.Hex(0xb08450);

    public static void Lay(Diorama diorama, IslandTerrain terrain)
    {
        var trail = Layer(terrain, earth, 0).At(0, Lift, 0) + Layer(terrain, sand, Border).At(0, 2 * Lift, 0);
        diorama.Place(new Prop(trail, 0), Vec3.Zero);
        var (dice, cobbles) = (new Dice(1), RockProps.Cobbles(Blend.Linear(sand, earth, 0.4f)));
        foreach (var (point, _) in IslandTerrain.Trail.Walk(2 * Stride).Where(step => terrain.At(step.Point).Shore > 0))
            diorama.Place(dice.Pick(cobbles), point.AtHeight(3 * Lift), dice.Range(0, 360), 0.6f);
        Bridges.Span(diorama, [IslandTerrain.Trail], terrain, IslandPalettes.Of(Land.Forest), scale: 0.5f);
    }

    private static Shape Layer(IslandTerrain terrain, Rgba color, float inset)
    {
        var points = IslandTerrain.Trail.Walk(Stride).Select(step => step.Point).ToArray();
        var ribbon = Several(points.Length - 1, i => terrain.At(points[i]).Shore < Stride / 2
            ? Shape.Empty
            : Face(color, Edge(i, -1), Edge(i + 1, -1), Edge(i + 1, 1), Edge(i, 1)));
        var round = Face(color,
            [.. Enumerable.Range(0, 14).Select(i => Spoke(i * 360f / 14, IslandTerrain.SiteRadius - inset))]);
        return ribbon + Shape.Join(IslandTerrain.Sites.Select(site => round.At(site.AtHeight())));

        Vec3 Edge(int i, int side)
        {
            var heading = (points[Math.Min(i + 1, points.Length - 1)] - points[Math.Max(i - 1, 0)]).Normalized;
            // Both sheets get the same noise for the same i and side, so the strip of earth beside
            // the sand keeps its width of 0.13. Neighbouring quads share these corners, so no
            // crack opens between them.
            var halfWidth = IslandTerrain.TrailHalfWidth - inset + terrain.Noise.At(points[i], 1.2f, 70 + side) * 0.07f;
            return (points[i] + new Vec2(heading.Y, -heading.X) * halfWidth * side).AtHeight();
        }
    }
}
