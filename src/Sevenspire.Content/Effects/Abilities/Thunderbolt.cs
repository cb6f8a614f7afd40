using static Sevenspire.Content.Layers;

namespace Sevenspire.Content;

/// <summary>
/// A bolt from the sky to the ground under its entity. One is spawned high over every creep and one on the ground at
/// the target point; only that one thunders.
/// </summary>
internal sealed class Thunderbolt : Component
{
    private const float FlashSeconds = 0.3f;
    private const float LongestStagger = 0.2f;
    private const float SkyScatter = 2;
    private const float HighInTheAir = 5;

    private static readonly Vec3 toSky = new(1.5f, 11, 0);

    private AudioClip? thunder;

    public static Entity Build(Entity root)
    {
        var bolt = root.Crackling(0.62f, 0.42f).Require<LightningBolt>();
        (bolt.Start, bolt.End) = (root.Child("Sky").Transform, root.Child("Ground").Transform);
        return root
            .Emitting(
                Glare(),
                Wave(Stencils.Ring, Tints.Volt, 1.6f), Sparks(Tints.Spark, 8, 2.2f, height: 0.6f),
                Cracks(1.6f, 1.2f))
            .With(new Thunderbolt { thunder = Sounds.Get("thunder") })
            .With(new ParticleControl());
    }

    protected override void OnEnable() => Run(Strike());

    private static ParticleSystem Glare() => Burst(Brushes.Blaze, 1, new()
    {
        Height = 1.2f,
        Lifetime = FlashSeconds + LongestStagger,
        Size = 2,
        Growth = 0.6f,
        Spin = 900,
        StartColor = Tints.Spark,
        EndColor = Tints.Spark.Faded(0),
    });

    private IEnumerator<Wait> Strike()
    {
        var (bolt, line) = (Entity.Require<LightningBolt>(), Entity.Require<LineRenderer>());
        bolt.Enabled = false;
        // The pool moves the entity to its place only after it has activated it.
        yield return Wait.Frame;
        if (Transform.Position.Y < HighInTheAir)
            AudioManager.PlaySound(thunder, Transform.Position);
        else
            yield return Wait.Seconds(Dice.Decor.Range(0, LongestStagger));
        bolt.End!.Position = Transform.Position with { Y = 0 };
        bolt.Start!.Position = bolt.End.Position + toSky + Dice.Decor.Direction() * SkyScatter;
        bolt.Enabled = true;
        for (var left = FlashSeconds; left > 0; left -= Time.Delta)
        {
            (line.StartColor, line.EndColor) = (Rgba.White.Faded(0), Rgba.White.Faded(4 * left / FlashSeconds));
            yield return Wait.Frame;
        }
        bolt.Enabled = false;
    }
}
