namespace Sevenspire.Content;

/// <summary>Functions of a point in a picture, from which the textures of effects are painted.</summary>
internal static class Patterns
{
    /// <summary>1 below an edge and 0 above it, with a soft step between.</summary>
    public static float Inside(float value, float edge, float softness = 0.05f) =>
        Blend.Smooth(edge + softness, edge - softness, value);

    /// <summary>The degrees round the middle.</summary>
    public static float Bearing(Vec2 point) => MathF.Atan2(point.Y, point.X) * Scalar.ToDegrees;

    /// <summary>Runs from 0 to 1 and back a number of times round the middle.</summary>
    public static float Teeth(Vec2 point, int count) => MathF.Abs(Scalar.Wrap(Bearing(point) / 360 * count, 1) * 2 - 1);

    /// <summary>1 on the arms of a spiral, which turns some degrees on its way out, and 0 between them.</summary>
    public static float Arms(Vec2 point, int count, float twist) =>
        Blend.Smooth(0.1f, 0.6f, Scalar.Sin((Bearing(point) + point.Length() * twist) * count));

    /// <summary>About how far a point is from the nearest seam between irregular plates one unit wide.</summary>
    public static float ToSeam(Vec2 point)
    {
        var (nearest, next) = (float.MaxValue, float.MaxValue);
        for (var i = 0; i < 9; i++)
        {
            var cell = Vec2.Round(point) + new Vec2(i % 3 - 1, i / 3 - 1);
            var shift = new Vec2(MathF.Sin(cell.X * 127 + cell.Y * 311), MathF.Sin(cell.X * 269 + cell.Y * 183 + 1));
            var distance = Vec2.Distance(point, cell + shift * 0.35f);
            (nearest, next) = (MathF.Min(nearest, distance), MathF.Min(next, MathF.Max(nearest, distance)));
        }
        return (next - nearest) / 2;
    }

    /// <summary>An upright tongue of flame with a pale heart, bent by a wave at some phase in radians.</summary>
    public static Rgba Tongue(Vec2 point, float phase)
    {
        var climb = (point.Y + 1) / 2;
        var across = MathF.Abs(point.X - 0.25f * climb * MathF.Sin(climb * 7 - phase));
        var width = 1.9f * MathF.Sqrt(climb) * MathF.Pow(1 - climb, 1.3f) * (1 + 0.1f * MathF.Sin(phase * 2));
        return Heat(across / (width + 0.01f) * 0.6f + climb * 0.8f).Faded(Inside(across, width - 0.05f, 0.04f));
    }

    /// <summary>The colours of fire in bands, from its heart at 0 to its fringe at 1.</summary>
    public static Rgba Heat(float coolness) => Blend.Linear(
        Blend.Linear(Tints.Blaze, Tints.Flame, Inside(coolness, 0.68f)), Tints.Spark, Inside(coolness, 0.38f));
}
