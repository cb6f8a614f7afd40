namespace Sevenspire.Content;

/// <summary>Hangs rock faces from the edges of terraces, and banks from the shore.</summary>
internal sealed class CliffMesher(Terrain terrain, Diorama diorama)
{
    private const float Probe = 0.6f;
    private const float Buried = 0.3f;

    public void AddCliff(Survey from, Survey to, int tier)
    {
        var (left, right) = (CliffProfile(from, tier), CliffProfile(to, tier));
        var middle = (from.Point + to.Point) / 2;
        var tone = 1 + terrain.Noise.At(middle, 0.9f, 30) * 0.07f;
        var (lip, rock, foot) = (terrain.ColorAt(middle, static p => p.Lip),
            terrain.ColorAt(middle, static p => p.Cliff).Shaded(tone),
            terrain.ColorAt(middle, static p => p.CliffFoot).Shaded(tone));
        AddBand(left, right, 0, lip, lip);
        AddBand(left, right, 1, rock, rock);
        AddBand(left, right, 2, Blend.Linear(rock, foot, 0.55f), foot);
    }

    public void AddBank(Survey from, Survey to)
    {
        var (rock, lava) = (terrain.ColorAt(from.Point, static p => p.Cliff), terrain.LiquidGlow);
        var foot = terrain.ColorAt(from.Point, lava > 0 ? static p => p.Shallows : static p => p.CliffFoot);
        AddBand(BankProfile(from), BankProfile(to), 0, rock, foot, lava);
    }

    private Vec3[] CliffProfile(Survey brink, int tier)
    {
        var (point, outward) = (brink.Point, Downhill(brink.Point, static spot => spot.Rise));
        var (top, height) = (terrain.HeightOf(brink, tier), terrain.TerraceHeight);
        var (crag, ledge) = (terrain.Noise.At(point, 0.9f, 31), terrain.Noise.At(point, 1.7f, 32));
        return
        [
            point.AtHeight(top),
            (point + outward * 0.13f).AtHeight(top - 0.24f - crag * 0.1f),
            (point + outward * (0.2f + crag * 0.2f)).AtHeight(top - height * (0.58f + ledge * 0.14f)),
            (point + outward * (0.5f + ledge * 0.22f)).AtHeight(top - height - Buried),
        ];
    }

    private Vec3[] BankProfile(Survey edge) =>
    [
        edge.Point.AtHeight(),
        (edge.Point + Downhill(edge.Point, static spot => spot.Shore) * 0.3f).AtHeight(terrain.WaterLevel - Buried),
    ];

    private Vec2 Downhill(Vec2 point, Func<Survey, float> measure)
    {
        return new Vec2(Drop(Vec2.UnitX * Probe), Drop(Vec2.UnitY * Probe)).Normalized;

        float Drop(Vec2 step) => measure(terrain.At(point - step)) - measure(terrain.At(point + step));
    }

    private void AddBand(Vec3[] from, Vec3[] to, int band, Rgba upper, Rgba lower, float lowerGlow = 0)
    {
        var (a, b) = (new Vertex(to[band], default, upper), new Vertex(from[band], default, upper));
        var c = new Vertex(from[band + 1], default, lower, Glow: lowerGlow);
        diorama.Add(Diorama.Stratum.Standing, a, b, c);
        diorama.Add(Diorama.Stratum.Standing, a, c, c with { Position = to[band + 1] });
    }
}
