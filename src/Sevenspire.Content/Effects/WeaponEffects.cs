/*
 * Builds the short-lived particle effects of shots out of shared parts such as flashes, sparks and
 * clouds. A caller picks a recipe from the table and passes it the name for the new entity; the
 * recipe runs only then, and again for each call. Explosion can also be called directly: it
 * derives the counts, sizes and speeds of its parts from one radius and appends the systems it is
 * given.
 */
using static Sevenspire.Content.Layers;

namespace Sevenspire.Content;

/// <summary>What is seen where a shot leaves a tower and where it lands.</summary>
internal static class WeaponEffects
{
    /// <summary>
    /// Not every weapon has both a muzzle and a hit entry: venom has only a hit, and bigHit and
    /// mineBlast stand alone, so indexing with a key that is not here throws. The casts in
    /// Explosion drop fractions: cannonHit, with radius 1.2, asks for 7 (from 7.2) in the fireball
    /// and 4 (from 4.8) in both smoke and rocks.
    /// </summary>
    public static readonly Dictionary<string, Func<string, Entity>> All = new()
    {
        ["archerMuzzle"] = name => OneShot(name, Flash(Brushes.Star, Tints.Spark, 0.7f, 0.1f)),
        ["archerHit"] = name => OneShot(name, Flash(Brushes.Star, Rgba.White, 1.4f), Sparks(Tints.Spark, 4, 0.8f)),

        ["cannonMuzzle"] = name => OneShot(name,
            Flash(Brushes.Blaze, Tints.Flame, 1.5f, 0.12f), Cloud(Tints.Smoke, 5, 0.65f)),
        ["cannonHit"] = name => Explosion(name, 1.2f),

        ["fireMuzzle"] = name => OneShot(name, Fireball(4, 0.55f)),
        ["fireHit"] = name => OneShot(name, Fireball(5, 0.85f), Sparks(Tints.Blaze, 6, 1.3f)),

        ["iceMuzzle"] = name => OneShot(name, Flash(Brushes.Flake, Tints.Frost, 1.1f, 0.2f)),
        ["iceHit"] = name => OneShot(name,
            Flash(Brushes.Flake, Tints.Frost, 1.5f, 0.22f), Debris(Bits.Shard, Tints.Ice, 6, 0.42f, 4.5f),
            Wave(Stencils.Ring, Tints.Ice, 1)),

        ["lightningMuzzle"] = name => OneShot(name,
            Flash(Brushes.Soft, Tints.Volt, 2, 0.25f), Flash(Brushes.Star, Rgba.White, 1.4f, 0.2f)),
        ["lightningHit"] = name => OneShot(name,
            Flash(Brushes.Soft, Tints.Volt, 2.2f), Flash(Brushes.Blaze, Tints.Spark, 1.2f),
            Sparks(Tints.Volt, 7, 1.3f)),

        ["venomHit"] = name => OneShot(name,
            Debris(Bits.Puff, Tints.Venom, 7, 0.3f, 4.5f), Flash(Brushes.Blaze, Tints.Venom, 1.2f)),
        ["bigHit"] = name => OneShot(name,
            Flash(Brushes.Blaze, Tints.Spark, 1.8f), Sparks(Tints.Gold, 8, 1.7f), Cloud(Tints.Smoke, 3, 0.7f, 0.4f)),
        ["mineBlast"] = name => Explosion(name, 1.8f),
    };

    /// <summary>A flash, a ball of fire, smoke, flying soil and a scorch.</summary>
    public static Entity Explosion(string name, float radius, params ParticleSystem[] more) => OneShot(name,
    [
        Flash(Brushes.Blaze, Tints.Spark, radius * 2.4f, 0.12f),
        Fireball((int)(radius * 6), radius),
        Cloud(Tints.Soot, (int)(radius * 4), radius * 0.8f, 0.75f).Delayed(0.15f),
        Debris(Bits.Rock, Tints.Soil, (int)(radius * 4), 0.28f, 5 + radius * 1.5f),
        Wave(Stencils.Ring, Tints.Spark, radius * 1.6f, 0.3f),
        Scorch(radius * 1.1f, 1.5f),
        .. more,
    ]);
}
