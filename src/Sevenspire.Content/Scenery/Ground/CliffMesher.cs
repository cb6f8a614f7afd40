/*
 * Builds the steep faces along the contour segments that GroundMesher finds. Each end of a segment
 * gets a profile of four points, and AddBand spans a strip between the two profiles. A profile
 * depends only on the terrain at its own end, so neighbouring segments that share an end meet
 * without a gap. Cliffs and banks go to the standing stratum, foam to the liquid one.
 */
namespace Sevenspire.Content;

/// <summary>Hangs rock faces from the edges of terraces, and a bank and a line of foam from the shore.</summary>
internal sealed class CliffMesher(Terrain terrain, Diorama diorama)
{
    private const float Probe = 0.6f;
    /// <summary>
    /// How far a cliff's foot reaches below the terrace beneath it, so that no gap shows along the
    /// joint.
    /// </summary>
    private const float Buried = 0.3f;
    private const float FoamLift = 0.04f;

    /// <summary>
    /// The tier is that of the upper terrace, whose edge the cliff hangs from.
    /// </summary>
    public void AddCliff(Survey from, Survey to, int tier)
    {
        var (left, right) = (CliffProfile(from, tier), CliffProfile(to, tier));
        // Colours are taken once, at the middle, so that a segment has one tone from end to end.
        var middle = (from.Point + to.Point) / 2;
        var tone = 1 + terrain.Noise.At(middle, 0.9f, 30) * 0.07f;
        var (lip, rock, foot) = (terrain.ColorAt(middle, static p => p.Lip),
            terrain.ColorAt(middle, static p => p.Cliff).Shaded(tone),
            terrain.ColorAt(middle, static p => p.CliffFoot).Shaded(tone));
        AddBand(left, right, 0, new(lip), new(lip));
        AddBand(left, right, 1, new(rock.Shaded(1.06f)), new(rock));
        AddBand(left, right, 2, new(Blend.Linear(rock, foot, 0.45f)), new(foot));
    }

    public void AddBank(Survey from, Survey to)
    {
        var (left, right) = (BankProfile(from), BankProfile(to));
        var (rock, glow) = (terrain.ColorAt(from.Point, static p => p.Cliff), terrain.LiquidGlow);
        // Glowing liquid tints the foot of the bank with its own deep colour. Otherwise the foot
        // is plain rock.
        var foot = terrain.ColorAt(from.Point, glow > 0 ? static p => p.Deep : static p => p.CliffFoot);
        var foam = terrain.ColorAt(from.Point, static p => p.Foam);
        var tone = 1 + terrain.Noise.At(from.Point, 0.9f, 30) * 0.07f;
        AddBand(left, right, 0, new(rock.Shaded(tone)), new(foot, glow));
        // Band 1 is skipped, since it would join the foot of the bank to the foam.
        AddBand(left, right, 2, new(foam, glow), new(foam, glow), Diorama.Stratum.Liquid);
    }

    /// <summary>
    /// Noise from -1 to 1 puts the third point 32% to 80% of the way down, which breaks the face
    /// into uneven ledges.
    /// </summary>
    private Vec3[] CliffProfile(Survey brink, int tier)
    {
        var (point, outward) = (brink.Point, Downhill(brink.Point, static spot => spot.Rise));
        var (top, height) = (terrain.HeightOf(brink, tier), terrain.TerraceHeight);
        var (crag, ledge) = (terrain.Noise.At(point, 0.9f, 31), terrain.Noise.At(point, 1.7f, 32));
        return
        [
            point.AtHeight(top),
            (point + outward * 0.13f).AtHeight(top - 0.24f - crag * 0.1f),
            (point + outward * (0.26f + crag * 0.3f)).AtHeight(top - height * (0.56f + ledge * 0.24f)),
            (point + outward * (0.55f + ledge * 0.3f)).AtHeight(top - height - Buried),
        ];
    }

    // The top and the foot of the bank, then the inner and the outer edge of the foam.
    private Vec3[] BankProfile(Survey edge)
    {
        var (point, outward) = (edge.Point, Downhill(edge.Point, static spot => spot.Shore));
        var (crag, surf) = (terrain.Noise.At(point, 0.9f, 31), terrain.Noise.At(point, 1.4f, 33));
        return
        [
            point.AtHeight(),
            (point + outward * (0.24f + crag * 0.12f)).AtHeight(terrain.WaterLevel - 0.1f),
            point.AtHeight(terrain.WaterLevel + FoamLift),
            (point + outward * (0.46f + surf * 0.14f)).AtHeight(terrain.WaterLevel + FoamLift),
        ];
    }

    /// <summary>
    /// Compares the measure behind and ahead on each axis, so the result points to where it falls.
    /// If it rises by 1 per unit along x, Drop gives -1.2 and the direction is -x.
    /// </summary>
    private Vec2 Downhill(Vec2 point, Func<Survey, float> measure)
    {
        return new Vec2(Drop(Vec2.UnitX * Probe), Drop(Vec2.UnitY * Probe)).Normalized;

        float Drop(Vec2 step) => measure(terrain.At(point - step)) - measure(terrain.At(point + step));
    }

    private void AddBand(Vec3[] from, Vec3[] to, int band, Coat upper, Coat lower,
        Diorama.Stratum stratum = Diorama.Stratum.Standing)
    {
        // Both triangles run clockwise from the front, as Diorama.Add expects. Swapping from and
        // to would turn the face inward.
        diorama.Add(stratum, upper.At(to[band]), upper.At(from[band]), lower.At(from[band + 1]));
        diorama.Add(stratum, upper.At(to[band]), lower.At(from[band + 1]), lower.At(to[band + 1]));
    }

    private readonly record struct Coat(Rgba Color, float Glow = 0)
    {
        /// <summary>
        /// The normal is left empty because Diorama.Add sets it for the whole triangle.
        /// </summary>
        public Vertex At(Vec3 position) => new(position, default, Color, Glow: Glow);
    }
}
