/*
 * Turns a shot's name into an entity ready to be seen. Build looks the name up in a table of
 * recipes and hands the recipe a new entity and a reach; the recipe adds meshes, trails, a bolt or
 * particles to it and returns it. Shots with a body ignore the reach, while the pulses that spread
 * and the flame cone scale sizes or speeds by it. The arrow and the darts are modelled upright
 * along y and then turned to point along +z.
 */
using static Sevenspire.Content.Layers;

namespace Sevenspire.Content;

/// <summary>
/// What shots look like. Each is a fresh tree that flies along +z, with its trail, line or particles on the root.
/// </summary>
public static class ShotLooks
{
    /// <summary>
    /// Applies when a caller of Build gives no reach; airPulse then passes 5 * 0.75 = 3.75 to its
    /// spiral.
    /// </summary>
    private const float UsualReach = 5;

    /// <summary>
    /// A discarded second parameter marks a look that ignores reach. The keys are the names Build
    /// accepts; a name that is not here makes the indexer throw KeyNotFoundException.
    /// </summary>
    private static readonly Dictionary<string, Func<Entity, float, Entity>> looks = new()
    {
        ["arrow"] = (shot, _) => shot.Flying(Arrow()).Trailing(Rgba.White.Faded(0.7f), 0.16f, 0.08f),
        ["shell"] = (shot, _) => shot.Flying(Solids.Ball(Tints.Iron, 0.28f)).Trailing(Tints.Smoke, 0.4f, 0.16f),
        ["bullet"] = (shot, _) => shot.Flying(Dart(Tints.Flame, 0.13f, 0.5f)).Trailing(Tints.Blaze, 0.22f, 0.06f),
        ["fireball"] = (shot, _) => shot.Flying(Solids.Ball(Tints.Flame, 0.28f).Glowing())
            .Trailing(Tints.Blaze, 0.6f, 0.18f).Emitting(Wake()),
        ["shard"] = (shot, _) => shot.Flying(Dart(Tints.Frost, 0.22f, 1)).Trailing(Tints.Ice, 0.4f, 0.12f),
        ["spit"] = (shot, _) => shot.Flying(Solids.Ball(Tints.Venom, 0.24f).Scaled(1, 1, 1.3f).Glowing(0.6f))
            .Trailing(Tints.Venom.Shaded(0.7f), 0.34f, 0.14f),
        ["beam"] = (shot, _) => shot.Crackling(0.55f, 0.32f),

        ["airPulse"] = (shot, reach) => shot.Emitting(
            Wave(Stencils.Spiral, Tints.Wind.Faded(0.75f), reach * 0.75f, 0.5f, inAir: true, spin: 420),
            Gusts(reach), Wave(Stencils.Ring, Tints.Gale, reach, 0.45f)),
        ["earthPulse"] = (shot, reach) => shot.Emitting(
            Cracks(reach * 0.7f, 0.8f),
            Wave(Stencils.Ring, Tints.Soil.Faded(0.8f), reach, 0.45f),
            Skirt(Tints.Dust, 20, 0.9f, reach * 0.9f, 0.6f),
            Debris(Bits.Rock, Tints.Soil, 10, 0.36f, 5.5f, reach * 0.6f, height: 0)),
        ["flameCone"] = (shot, reach) => shot.Emitting(FlameJet(reach)),
        ["supportPulse"] = (shot, reach) => shot.Emitting(
            Wave(Stencils.Ring, Tints.Ice.Faded(0.6f), reach, 0.9f),
            Motes(Brushes.Chevron, Tints.Frost, 3, 0.7f, 0.6f, -90)),
        ["coinPulse"] = (shot, _) => shot.Emitting(
            Debris(Bits.Coin, Tints.Gold, 5, 0.45f, 7), Motes(Brushes.Star, Tints.Spark, 4, 0.7f, 0.55f)),
        ["healPulse"] = (shot, reach) => shot.Emitting(
            Wave(Stencils.Ring, Tints.Life.Faded(0.7f), reach, 0.7f),
            Motes(Brushes.Cross, Tints.Life, 7, reach * 0.6f, 0.55f, height: 0.8f)),
    };

    public static IReadOnlyCollection<string> Names => looks.Keys;

    /// <summary><paramref name="reach"/> is how far a pulse or a cone of flame spreads.</summary>
    public static Entity Build(string name, float reach = UsualReach) => looks[name](new Entity(name), reach);

    private static Entity Flying(this Entity shot, Shape body) =>
        shot.With(new MeshRenderer { Mesh = body.ToMesh(), CastsShadow = false });

    private static Shape Arrow()
    {
        var fletching = Solids.Slab(Tints.Ember, 0.04f, new(-0.17f, 0), new(0, 0.36f), new(0.17f, 0));
        // The flat fletching is added twice, a quarter turn apart, so that the vanes cross and
        // show from the side as well as from above.
        var upright = Solids.Cylinder(Tints.Wood.Shaded(0.7f), 0.05f, 0.8f, 4)
            + Solids.Cone(Rgba.White, 0.14f, 0.3f, 4).At(0, 0.75f, 0) + fletching + fletching.Turned(0, 90, 0);
        // The shift must come before the turn, while the arrow's length still lies along y: it
        // then becomes a shift backward along z instead of a drop.
        return upright.At(0, -0.9f, 0).Turned(90, 0, 0).Glowing(0.3f);
    }

    /// <summary>
    /// The profile spans exactly the given length, with its widest point nearer the nose. For the
    /// bullet, length 0.5 puts the tail at -0.35, the widest point at -0.05 and the nose at 0.15.
    /// </summary>
    private static Shape Dart(Rgba color, float radius, float length) =>
        Solids.Lathe(color, 4, (0, -length * 0.7f), (radius, -length * 0.1f), (0, length * 0.3f))
            .Turned(90, 0, 0).Glowing(0.6f);

    /// <summary>
    /// The opening burst is 0, so the wake comes from the stream alone and is laid down along the
    /// flight.
    /// </summary>
    private static ParticleSystem Wake() => Burst(Brushes.Billow, 0, new()
    {
        Radius = 0.1f,
        Lifetime = (0.12f, 0.2f),
        Speed = 0.8f,
        Size = (0.65f, 0.9f),
        Growth = 0.4f,
        EndColor = BurntOut,
    }).Streaming(36);

    /// <summary>
    /// Speed grows with reach so that the leaves keep up with the rings. At reach 5 the fastest
    /// start at 16 and would cover 10.4 in 0.65 seconds; drag holds them back, so tune speed, drag
    /// and lifetime together.
    /// </summary>
    private static ParticleSystem Gusts(float reach) => Burst(Brushes.Leaf, 10, new()
    {
        Shape = ParticleShape.Ring,
        Radius = 0.6f,
        Lifetime = (0.45f, 0.65f),
        Speed = (reach * 2, reach * 3.2f),
        Drag = 3,
        Swirl = 300,
        Size = (0.35f, 0.5f),
        Spin = (-600, 600),
        StartColor = Tints.Gale,
        EndColor = Tints.Wind.Faded(0),
    });

    /// <summary>
    /// The wide spread of speeds fills the cone from near to far instead of sending out one front.
    /// At reach 5 they run from 5 to 16.5 before drag slows them.
    /// </summary>
    private static ParticleSystem FlameJet(float reach) => Burst(Brushes.Billow, 9, new()
    {
        Shape = ParticleShape.Jet,
        ConeAngle = 20,
        Lifetime = (0.3f, 0.45f),
        Speed = (reach, reach * 3.3f),
        Drag = 2,
        Size = (0.35f, 0.5f),
        Growth = 3.2f,
        Spin = (-300, 300),
        EndColor = BurntOut.Faded(0.3f),
    });
}
