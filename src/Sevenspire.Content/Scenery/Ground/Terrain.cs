namespace Sevenspire.Content;

/// <summary>The lie of a land: flat ground at y = 0, terraces above it and water below.</summary>
internal abstract class Terrain(int seed)
{
    public GroundNoise Noise { get; } = new(seed);

    public abstract Vec2 Min { get; }

    public abstract Vec2 Max { get; }

    /// <summary>Half the size of the area about the origin that is seen closely; facets grow beyond it.</summary>
    public abstract Vec2 Focus { get; }

    public abstract float FacetSize { get; }

    public abstract float TerraceHeight { get; }

    public virtual float WaterLevel => -0.55f;

    public abstract Survey At(Vec2 point);

    /// <summary>One of the colours of the land at a point.</summary>
    public abstract Rgba ColorAt(Vec2 point, Func<LandPalette, Rgba> pick);

    /// <summary>How strongly the liquid shines by itself.</summary>
    public virtual float LiquidGlow => 0;

    public float HeightAt(Vec2 point) => HeightOf(At(point));

    public float HeightOf(Survey spot) => spot.Shore < 0 ? 0 : HeightOf(spot, spot.Tier);

    public float HeightOf(Survey spot, int tier) => tier == 0 ? 0 : tier * TerraceHeight + spot.Swell;

    /// <summary>Whether a circle lies on dry ground, all on one terrace.</summary>
    public bool IsLevel(Survey center, float radius)
    {
        ReadOnlySpan<Vec2> ways = [Vec2.UnitX, Vec2.UnitY, -Vec2.UnitX, -Vec2.UnitY];
        foreach (var way in ways)
        {
            if (center.Shore < radius || At(center.Point + way * radius).Tier != center.Tier)
                return false;
        }
        return true;
    }
}
