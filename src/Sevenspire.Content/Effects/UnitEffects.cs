/*
 * Maps names to functions that build the effects for units appearing, dying, being built or sold,
 * burning and freezing. Most entries layer particles through OneShot or WeaponEffects.Explosion.
 * Burning and frozen start from Status instead, which gives the copy a fixed time until its
 * removal; CreepMarks fetches these two by name and hands them to EffectsOnEnemy for each creep.
 */
using static Sevenspire.Content.Layers;

namespace Sevenspire.Content;

/// <summary>What is seen when creeps and towers come, go and suffer.</summary>
internal static class UnitEffects
{
    /// <summary>
    /// Sets both the removal time and the length of the streams, which stop early so that the last
    /// particles can fade: flames after 2.2 - 0.6 = 1.6 seconds, flakes after 1.2.
    /// </summary>
    private const float StatusSeconds = 2.2f;

    public static readonly Dictionary<string, Func<string, Entity>> All = new()
    {
        ["creepSpawn"] = name => OneShot(name,
            Wave(Stencils.Ring, Tints.Hex, 1.3f, 0.5f), Motes(Brushes.Star, Tints.Hex, 6, 0.7f, 0.55f)),
        ["creepDeath"] = name => OneShot(name,
            Cloud(Tints.Smoke, 8, 1.1f), Debris(Bits.Coin, Tints.Gold, 3, 0.42f, 7), Sparks(Tints.Hex, 5, 1.2f, 0.7f)),
        ["bossDeath"] = name => WeaponEffects.Explosion(name, 2.3f,
            Wave(Stencils.Ring, Tints.Hex, 7, 0.8f), Sparks(Tints.Spark, 24, 4.5f, 1.5f),
            Debris(Bits.Coin, Tints.Gold, 8, 0.55f, 11, 0.6f).Streaming(30, 0.6f),
            Motes(Brushes.Star, Tints.Hex, 0, 2, 0.9f).Streaming(25, 0.9f)),
        ["creepScore"] = name => OneShot(name,
            Flash(Brushes.Blaze, Tints.Ember, 3, 0.22f), Wave(Stencils.Ring, Tints.Ember, 2.8f, 0.5f),
            Debris(Bits.Rock, Tints.Stone, 7, 0.36f, 7, 0.6f), Cloud(Tints.Soot, 5, 1)),

        ["building"] = name => OneShot(name,
            Skirt(Tints.Smoke, 8, 0.8f, 1.35f, 0.75f).Streaming(18, 0.8f),
            Debris(Bits.Plank, Tints.Wood, 2, 0.45f, 7, 0.5f).Streaming(7, 0.8f)),
        ["built"] = name => OneShot(name,
            Wave(Stencils.Ring, Tints.Gold, 2.3f, 0.5f), Skirt(Tints.Smoke, 12, 0.8f, 1.7f, 0.55f),
            Motes(Brushes.Star, Tints.Spark, 12, 1.2f, 0.75f, height: 1.2f)),
        ["sold"] = name => OneShot(name,
            Cloud(Tints.Smoke, 9, 1.2f), Debris(Bits.Coin, Tints.Gold, 9, 0.5f, 9, 0.4f),
            Wave(Stencils.Ring, Tints.Gold, 2)),
        ["towerDestroyed"] = name => WeaponEffects.Explosion(name, 1.5f,
            Debris(Bits.Rock, Tints.Stone, 9, 0.55f, 8, 0.6f, height: 1),
            Debris(Bits.Plank, Tints.Wood, 5, 0.8f, 9, 0.5f),
            Skirt(Tints.Dust, 12, 0.8f, 2.2f, 0.8f), Plume(Tints.Soot, 0.9f, 0.5f).Streaming(6, 1.5f)),

        ["burning"] = name => Status(name).Emitting(Flames(0.35f, 1.15f).Streaming(8, StatusSeconds - 0.6f)),
        ["frozen"] = Frozen,
    };

    /// <summary>A crown of crystals that lean outward, the middle ones tallest.</summary>
    public static Shape Crystals(int count, float radius, float height, int seed = 0)
    {
        // One seeded sequence serves the whole crown, so the order of draws matters: an added or
        // moved draw changes the look of every crystal after it.
        var dice = new Dice(seed);
        return Shape.Join(Enumerable.Range(0, count).Select(i =>
        {
            var tall = height * dice.Range(0.65f, 1.1f);
            var color = Blend.Linear(Tints.Ice, Tints.Frost, dice.Range(0.05f, 0.55f));
            // Each crystal leans about its own foot, moves out to the radius, then swings round
            // the middle; in this order the lean points outward at any bearing. With 6 crystals
            // the slots are 60 degrees wide and the jitter at most 15 either way, so neighbours
            // stay at least 30 apart.
            return Solids.Lathe(color, 4, (tall * 0.16f, 0), (tall * 0.25f, tall * 0.55f), (0, tall))
                .Turned(dice.Range(15, 35), 0, 0).At(0, 0, radius)
                .Turned(0, 360f * (i + dice.Range(-0.25f, 0.25f)) / count, 0);
        })).Glowing(0.4f);
    }

    /// <summary>Each hit hangs a fresh copy on its creep, so a copy has to remove itself.</summary>
    private static Entity Status(string name) =>
        new Entity(name).With(new StopEffectsPlaying { destroyAfterPlaying = true, deactivateTime = StatusSeconds });

    /// <summary>
    /// Swelling gets the same time as Status, so the crystals shrink from 1.85 seconds on and reach
    /// nothing at 2.2, just as the copy is due to go.
    /// </summary>
    private static Entity Frozen(string name) => Status(name)
        .With(new MeshRenderer { Mesh = Crystals(6, 0.42f, 0.9f).ToMesh(), CastsShadow = false })
        .Swelling(StatusSeconds)
        .Emitting(Motes(Brushes.Flake, Tints.Frost, 0, 0.55f, 0.36f).Streaming(3, StatusSeconds - 1));
}
