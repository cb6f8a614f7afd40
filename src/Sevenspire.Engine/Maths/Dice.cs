namespace Sevenspire.Engine;

/// <summary>A seeded generator that gives the same numbers on every machine.</summary>
public sealed class Dice(int seed)
{
    private ulong state = (ulong)seed;

    /// <summary>The generator that decides the game.</summary>
    public static Dice Rules { get; private set; } = new(0);

    /// <summary>The generator for particles and decoration, so that drawing never changes the game.</summary>
    public static Dice Decor { get; private set; } = new(0);

    /// <summary>A uniform number from 0 to 1, both included.</summary>
    public float Value() => (Next() >> 40) / (float)((1 << 24) - 1);

    /// <summary>A uniform number between two ends, both included.</summary>
    public float Range(float min, float max) => min + (max - min) * Value();

    /// <summary>A uniform integer below <paramref name="max"/>; <paramref name="min"/> for an empty range.</summary>
    public int Int(int min, int max) => max <= min ? min : (int)(min + (long)(Next() % (ulong)((long)max - min)));

    /// <summary>Whether a chance comes true: a number drawn below it. At 0 or 1 nothing is drawn.</summary>
    public bool Chance(float chance) => chance >= 1 || (chance > 0 && Value() < chance);

    public T Pick<T>(IReadOnlyList<T> items) => items[Int(0, items.Count)];

    /// <summary>A uniform direction.</summary>
    public Vec3 Direction()
    {
        var (y, angle) = (Range(-1, 1), Range(0, 360));
        var radius = MathF.Sqrt(MathF.Max(0, 1 - y * y));
        return new Vec3(Scalar.Cos(angle) * radius, y, Scalar.Sin(angle) * radius);
    }

    internal static void Seed(int seed) => (Rules, Decor) = (new Dice(seed), new Dice(~seed));

    // SplitMix64.
    private ulong Next()
    {
        var z = state += 0x9E3779B97F4A7C15;
        z = (z ^ z >> 30) * 0xBF58476D1CE4E5B9;
        z = (z ^ z >> 27) * 0x94D049BB133111EB;
        return z ^ z >> 31;
    }
}
