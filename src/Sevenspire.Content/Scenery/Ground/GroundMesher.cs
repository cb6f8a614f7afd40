/*
 * Build samples the terrain at the points of the net and halves each cell into two facets.
 * AddFacet splits off the water and then peels the land into terraces from the lowest up, passing
 * the cut edges to CliffMesher. AddTop divides each terrace by road, shore and meadow, and Fill
 * hands the triangles to the Diorama. The tone in mottle is set before each facet and read while
 * its corners are coloured. Gloom reads the shade of props from the Diorama, so those must be
 * placed before Build runs.
 */
namespace Sevenspire.Content;

/// <summary>
/// Turns a terrain into triangles. It lays an uneven net over the land and cuts each facet along the contours of
/// shore, terraces, road and meadows, so that all of them have crisp edges, whatever their course.
/// </summary>
internal sealed class GroundMesher(Terrain terrain, Diorama diorama)
{
    private const float FacetGrowth = 0.11f;
    /// <summary>
    /// A share of the gap between lines. It stays well below a half so that neighbouring points
    /// can't change places and fold the net.
    /// </summary>
    private const float Scatter = 0.27f;
    private const float VergeWidth = 0.22f;
    private const float RoadDepth = 0.07f;
    private const float WornFromEdge = 0.5f;
    private const float BankWidth = 0.42f;
    private const float ShallowsWidth = 1.5f;
    private const float DeepFrom = 5;
    private const float GlareReach = 2.2f;
    private const float Mottling = 0.016f;

    private readonly CliffMesher cliffs = new(terrain, diorama);

    // How much lighter or darker the facet in hand is than its neighbours, from -1 to 1.
    private float mottle;

    public void Build()
    {
        var xs = Lines(terrain.Min.X, terrain.Max.X, terrain.Focus.X);
        var zs = Lines(terrain.Min.Y, terrain.Max.Y, terrain.Focus.Y);
        var net = new Survey[xs.Count, zs.Count];
        for (var x = 0; x < xs.Count; x++)
        {
            for (var z = 0; z < zs.Count; z++)
            {
                var nudge = new Vec2(terrain.Noise.Cell(x, z, 20), terrain.Noise.Cell(x, z, 21)) * Scatter;
                net[x, z] = terrain.At(new Vec2(xs[x].At + nudge.X * xs[x].Gap, zs[z].At + nudge.Y * zs[z].Gap));
                // The cell behind this point is complete now: its other three corners were sampled
                // earlier in this row or in the last one.
                if (x > 0 && z > 0)
                    AddCell(x, z, net[x - 1, z - 1], net[x - 1, z], net[x, z], net[x, z - 1]);
            }
        }
    }

    private List<(float At, float Gap)> Lines(float min, float max, float focus)
    {
        var lines = new List<(float At, float Gap)>();
        for (var at = min; at < max; at += lines[^1].Gap)
            lines.Add((at, terrain.FacetSize + MathF.Max(0, MathF.Abs(at) - focus) * FacetGrowth));
        return lines;
    }

    private void AddCell(int x, int z, Survey a, Survey b, Survey c, Survey d)
    {
        // Facets share the diagonal from a to c, so the names are moved round one step when the
        // other diagonal is shorter. That avoids slivers and keeps the corners in clockwise order.
        if (Vec2.DistanceSquared(a.Point, c.Point) > Vec2.DistanceSquared(b.Point, d.Point))
            (a, b, c, d) = (b, c, d, a);
        mottle = terrain.Noise.Cell(x, z, 22);
        AddFacet([a, b, c]);
        mottle = terrain.Noise.Cell(x, z, 23);
        AddFacet([a, c, d]);
    }

    private void AddFacet(Survey[] facet)
    {
        // A cut gives the part below the level, the part above it, and the edge between them,
        // which is null when the contour misses the facet. Shore is negative in water.
        var (water, land, shore) = ContourCut.Of(facet, static spot => spot.Shore, 0);
        AddWater(water);
        if (shore is var (left, right))
            cliffs.AddBank(left, right);
        // Each pass takes what lies below the next whole number of Rise and leaves the remainder.
        // A facet with rises of 0.6, 1.4 and 2.3 yields tops on tiers 0, 1 and 2 and cliffs for
        // tiers 1 and 2.
        for (var tier = 0; land.Length > 0; tier++)
        {
            (var top, land, var brink) = ContourCut.Of(land, static spot => spot.Rise, tier + 1);
            AddTop(top, tier);
            if (brink is var (from, to))
                cliffs.AddCliff(from, to, tier + 1);
        }
    }

    private void AddWater(Survey[] piece)
    {
        // The deep part gets 0.25 of extra depth, which makes a crisp step in colour 1.5 from the
        // shore.
        var (deep, shallows, _) = ContourCut.Of(piece, static spot => spot.Shore, -ShallowsWidth);
        Fill(Diorama.Stratum.Liquid, shallows, spot => Liquid(spot, Water(spot, 0)));
        Fill(Diorama.Stratum.Liquid, deep, spot => Liquid(spot, Water(spot, 0.25f)));
    }

    /// <summary>
    /// Shore is negative here, so subtracting it deepens the colour: 2.5 out gives 0.5, or 0.75
    /// with the extra depth. Glowing liquid varies more from facet to facet.
    /// </summary>
    private Rgba Water(Survey spot, float extraDepth) => Blend.Linear(
        terrain.ColorAt(spot.Point, static p => p.Shallows), terrain.ColorAt(spot.Point, static p => p.Deep),
        extraDepth - spot.Shore / DeepFrom + mottle * (0.04f + terrain.LiquidGlow * 0.12f));

    private Vertex Liquid(Survey spot, Rgba color) =>
        new(spot.Point.AtHeight(terrain.WaterLevel), default, color, Glow: terrain.LiquidGlow);

    private void AddTop(Survey[] piece, int tier)
    {
        // The order of the cuts sets what wins: road over bank, and bank over meadow. Each cut
        // works on what an earlier one left, so the pieces neither overlap nor leave holes.
        var (way, wild, _) = ContourCut.Of(piece, static spot => spot.Road, VergeWidth);
        var (road, verge, _) = ContourCut.Of(way, static spot => spot.Road, 0);
        var (worn, roadside, _) = ContourCut.Of(road, static spot => spot.Road + spot.Swell, -WornFromEdge);
        var (bank, inland, _) = ContourCut.Of(wild, static spot => spot.Shore, BankWidth);
        var (turf, meadow, _) = ContourCut.Of(inland, static spot => spot.Meadow, 0);
        Cover(worn, tier, static p => p.WornRoad);
        Cover(roadside, tier, static p => p.Road);
        Cover(verge, tier, static p => p.Verge);
        Cover(bank, tier, static p => p.Bank);
        Cover(turf, tier, static p => p.Turf);
        Cover(meadow, tier, static p => p.Meadow);
    }

    private void Cover(Survey[] piece, int tier, Func<LandPalette, Rgba> pick)
    {
        // Only raised terraces cast shadows. The lowest ground just receives them.
        if (piece.Length > 0)
            Fill(tier == 0 ? Diorama.Stratum.Floor : Diorama.Stratum.Standing, piece, spot => Soil(spot, tier, pick));
    }

    private Vertex Soil(Survey spot, int tier, Func<LandPalette, Rgba> pick)
    {
        var point = spot.Point;
        var color = Blend.Linear(terrain.ColorAt(point, pick), terrain.ColorAt(point, static p => p.Shade),
            Gloom(spot, tier));
        // Glowing liquid lights the land near it, fading out 2.2 from the shore. Without glow this
        // is zero.
        var glare = terrain.LiquidGlow * Blend.Smooth(GlareReach, -0.6f, spot.Shore) * 0.55f;
        if (glare > 0)
            color = Blend.Linear(color, terrain.ColorAt(point, static p => p.Deep), glare);
        // The full depth on the road, half of it at 0.11 outside, and none at the outer edge of
        // the verge, so the road sinks without a step.
        var rut = RoadDepth * Scalar.Clamp01(1 - spot.Road / VergeWidth);
        return new Vertex(point.AtHeight(terrain.HeightOf(spot, tier) - rut), default,
            color.Shaded(1 + mottle * Mottling), Glow: glare);
    }

    // Ground is darker under props and cliffs, in broad drifts, and toward the rim of the view; never on a road.
    private float Gloom(Survey spot, int tier)
    {
        var underProps = diorama.ShadeAt(spot.Point) * 0.55f;
        // Rise nears the next whole number at the foot of the next cliff, so the last 0.4 before
        // it darkens.
        var underCliff = Blend.Smooth(0.6f, 1, spot.Rise - tier) * 0.45f;
        var drift = (terrain.Noise.At(spot.Point, 11, 24) + 0.8f) * 0.1f;
        var rim = Blend.Smooth(0.8f, 1.6f, (spot.Point / terrain.Focus).Length()) * 0.2f;
        // Fades the whole sum out across the road's edge: half at the edge, nothing from 0.6
        // inside.
        return (underProps + underCliff + drift + rim) * Blend.Smooth(-0.6f, 0.6f, spot.Road);
    }

    private void Fill(Diorama.Stratum stratum, Survey[] piece, Func<Survey, Vertex> toVertex)
    {
        var corners = Array.ConvertAll(piece, toVertex.Invoke);
        // A fan from the first corner, which suits convex pieces with their corners in order.
        // Fewer than three corners add nothing.
        for (var i = 2; i < corners.Length; i++)
            diorama.Add(stratum, corners[0], corners[i - 1], corners[i]);
    }
}
