/*
 * Walks each road in plank-sized steps and places props at the steps the terrain's Shore value
 * lets through. Span makes the plank, rail and post props once and reuses them for each step. The
 * laid list carries the points of earlier roads forward, so that crossings do not overlap.
 */
using static Sevenspire.Content.PropKit;
using static Sevenspire.Content.Solids;

namespace Sevenspire.Content;

/// <summary>Lays a bridge, plank by plank, wherever a road crosses water.</summary>
internal static class Bridges
{
    private const float PlankLength = 0.45f;
    private const float Abutment = 0.75f;
    private const int PlanksPerPost = 3;

    public static void Span(Diorama diorama, IEnumerable<Polyline> roads, Terrain terrain, LandPalette palette,
        float scale = 1)
    {
        var plank = new Prop(Box(palette.Bridge, 2.7f, 0.24f, PlankLength * 0.92f).At(0, -0.19f, 0), 0);
        var rails = Box(palette.Bridge.Shaded(0.85f), 0.14f, 0.14f, PlankLength * 1.15f).At(1.3f, 0.45f, 0)
            + Box(palette.Bridge.Shaded(0.55f), 2.5f, 0.2f, PlankLength * 1.15f).At(0, -0.3f, 0);
        // The cross-beam below y = 0 is dropped from the mirrored copy, because it already spans
        // the full width and would be doubled.
        var rail = new Prop(rails + rails.Without((center, _) => center.Y < 0).Scaled(-1, 1, 1), 0);
        var posts = new Prop(Box(palette.Bridge.Shaded(0.7f), 0.26f, 1.7f, 0.26f).At(1.3f, -0.95f, 0).Mirrored(), 0);

        var laid = new List<Vec2>();
        foreach (var road in roads)
        {
            // Steps are compared with earlier roads, not with each other, because laid grows after
            // the road is done; ToList settles the choice before that.
            var steps = road.Walk(PlankLength * scale).Where(step => terrain.At(step.Point).Shore < Abutment * scale)
                .Where(step => laid.All(other => Vec2.Distance(other, step.Point) > PlankLength * scale)).ToList();
            foreach (var (index, (point, heading)) in steps.Index())
            {
                var (position, yaw) = (point.AtHeight(), Site.Facing(Vec2.Zero, heading).Yaw);
                diorama.Place(plank, position, yaw, scale,
                    Rgba.White.Shaded(1 + terrain.Noise.Cell(index, 0, 40) * 0.1f));
                diorama.Place(rail, position, yaw, scale);
                // With eight steps, posts stand at 0, 3, 6 and 7, so the last plank is held too.
                if (index % PlanksPerPost == 0 || index == steps.Count - 1)
                    diorama.Place(posts, position, yaw, scale);
            }
            laid.AddRange(steps.Select(step => step.Point));
        }
    }
}
