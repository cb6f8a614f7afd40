using static Sevenspire.Content.Patterns;

namespace Sevenspire.Content;

/// <summary>The materials that effects are drawn with. Most are white, to be coloured by their particles.</summary>
internal static class Brushes
{
    /// <summary>Opaque and in its own colour, so that it is as bold on snow as on ash.</summary>
    public static Material Bright { get; } = new() { Shading = Shading.Unlit };

    /// <summary>See-through vertex colours.</summary>
    public static Material Sheer { get; } = new() { Shading = Shading.AlphaBlended };

    public static Material Soft { get; } = Paint(16, point => Blend.Smooth(1, 0, point.Length()));

    public static Material Light { get; } = new() { Shading = Shading.Additive, Texture = Soft.Texture };

    public static Material Dot { get; } = Paint(8, point => Inside(point.Length(), 0.8f, 0.2f));

    /// <summary>A lozenge along u, for sparks.</summary>
    public static Material Streak { get; } = Paint(12, point =>
        Inside(MathF.Abs(point.X) + MathF.Abs(point.Y), 0.85f, 0.15f));

    public static Material Star { get; } = Paint(24, point =>
        Inside(MathF.Pow(MathF.Abs(point.X), 0.6f) + MathF.Pow(MathF.Abs(point.Y), 0.6f), 0.95f));

    /// <summary>A jagged blaze with a pale heart, for impacts.</summary>
    public static Material Blaze { get; } = Paint(32, point =>
        Inside(point.Length(), 0.45f + 0.5f * MathF.Pow(Teeth(point, 7), 2) * (0.8f + 0.2f * point.Normalized.X)));

    public static Material Flake { get; } = Paint(16, point =>
        Inside(point.Length(), 0.4f + 0.52f * Blend.Smooth(0.35f, 0.8f, Teeth(point, 6)), 0.08f));

    public static Material Leaf { get; } = Paint(12, point =>
        Inside((point with { Y = MathF.Abs(point.Y) + 0.75f }).Length(), 1.15f, 0.08f));

    public static Material Cross { get; } = Paint(12, point =>
        Inside(MathF.Min(MathF.Abs(point.X), MathF.Abs(point.Y)), 0.28f) * Inside(point.Length(), 0.9f));

    /// <summary>An arrowhead that points along u, with a dark edge.</summary>
    public static Material Chevron { get; } = Picture(24, point =>
    {
        var reach = MathF.Max(
            MathF.Abs(point.X + MathF.Abs(point.Y) * 0.8f - 0.35f) * 0.75f, MathF.Abs(point.Y) - 0.5f);
        return Rgba.White.Shaded(0.3f + 0.7f * Inside(reach, 0.22f, 0.04f)).Faded(Inside(reach, 0.34f, 0.04f));
    });

    /// <summary>A tongue of flame in its own colours.</summary>
    public static Material Flame { get; } = Picture(24, point => Tongue(point, 0));

    /// <summary>A billow of fire in its own colours.</summary>
    public static Material Billow { get; } = Picture(32, point =>
    {
        var edge = 0.72f + 0.07f * Scalar.Sin(Bearing(point) * 2) + 0.17f * MathF.Pow(Teeth(point, 9), 2);
        var fromHeart = Vec2.Distance(point, new Vec2(-0.08f, 0.14f)) / edge;
        var heart = Blend.Linear(Tints.Spark, Tints.Flame, fromHeart * 2);
        return Blend.Linear(heart, Tints.Blaze, fromHeart * 1.7f - 0.8f).Faded(Inside(point.Length(), edge, 0.03f));
    });

    /// <summary>A ribbon with soft edges, for trails.</summary>
    public static Material Band { get; } = Paint(8, point => Inside(MathF.Abs(point.Y), 0.65f, 0.3f));

    /// <summary>A ribbon with a white core in a violet glow.</summary>
    public static Material Bolt { get; } = Picture(16, point =>
        Blend.Linear(Tints.Volt, Rgba.White, Inside(MathF.Abs(point.Y), 0.3f, 0.1f))
            .Faded(Inside(MathF.Abs(point.Y), 0.7f, 0.27f)));

    public static Material Picture(int size, Func<Vec2, Rgba> colorAt) =>
        new() { Shading = Shading.AlphaBlended, Texture = new PaintedTexture(size, colorAt) };

    public static Material Paint(int size, Func<Vec2, float> opacityAt) =>
        Picture(size, point => Rgba.White.Faded(opacityAt(point)));
}
