/*
 * Describes instruments as data that Tape.Tone turns into samples. Each partial is a sine at the
 * note's pitch times its ratio, skipped if that passes half the sample rate, and its gain shrinks
 * by a factor of exp(-decay) per second: Thump's first partial, with a decay of 9, is down to
 * about 41 percent after a tenth of a second. The envelope and vibrato settings apply to all
 * partials of a note alike.
 */
namespace Sevenspire.Content;

/// <summary>An instrument: sine partials, each with its pitch ratio, its strength and its rate of decay.</summary>
public sealed record Timbre(params (float Ratio, float Strength, float Decay)[] Partials)
{
    public static Timbre Thump { get; } = new((1, 1, 9), (2, 0.35f, 16));
    public static Timbre Whistle { get; } = new((1, 1, 4), (2, 0.12f, 6));
    public static Timbre Wood { get; } = new((1, 1, 35), (2.6f, 0.45f, 60), (4.3f, 0.2f, 90));
    public static Timbre Marimba { get; } = new((1, 1, 5), (4, 0.3f, 18), (9.2f, 0.06f, 40));
    public static Timbre Bell { get; } = new((1, 1, 2.8f), (2, 0.35f, 4), (3.01f, 0.16f, 6), (5.4f, 0.08f, 11));
    public static Timbre Glass { get; } = new((1, 1, 12), (1.51f, 0.5f, 16), (2.32f, 0.35f, 22));
    public static Timbre Harp { get; } = new((1, 1, 3), (2, 0.45f, 5), (3, 0.22f, 8), (4, 0.1f, 12));
    public static Timbre Bass { get; } = new((1, 1, 1.8f), (2, 0.55f, 3), (3, 0.22f, 5)) { Attack = 0.012f };

    public static Timbre Lute { get; } =
        new((1, 1, 4), (2, 0.7f, 5), (3, 0.5f, 7), (4, 0.3f, 10), (5, 0.2f, 13), (7, 0.1f, 20));

    public static Timbre Flute { get; } =
        new((1, 1, 0.3f), (2, 0.25f, 0.6f), (3, 0.08f, 1)) { Attack = 0.05f, Release = 0.1f, Vibrato = 0.005f };

    public static Timbre Reed { get; } = new((1, 1, 0.4f), (3, 0.4f, 0.6f), (5, 0.15f, 1), (7, 0.05f, 2))
    {
        Attack = 0.04f,
        Release = 0.1f,
        Vibrato = 0.004f,
    };

    public static Timbre Horn { get; } =
        new((1, 1, 0.4f), (2, 0.65f, 0.6f), (3, 0.4f, 0.9f), (4, 0.2f, 1.4f), (5, 0.1f, 2))
        {
            Attack = 0.045f,
            Release = 0.12f,
            Vibrato = 0.003f,
        };

    /// <summary>
    /// With no decay, only the envelope ends a note. The first two partials lie just apart and beat
    /// slowly: at 440 Hz they are 439.12 and 440.88, or 1.76 beats a second.
    /// </summary>
    public static Timbre Strings { get; } =
        new((0.998f, 0.6f, 0), (1.002f, 0.6f, 0), (2.003f, 0.3f, 0), (2.996f, 0.14f, 0))
        {
            Attack = 0.4f,
            Release = 0.5f,
        };

    /// <summary>A throat: grunts, squeaks and roars.</summary>
    public static Timbre Growl { get; } = new((1, 1, 2), (2, 0.8f, 2), (3, 0.7f, 3), (4, 0.35f, 4), (6, 0.2f, 5))
    {
        Attack = 0.02f,
        Release = 0.08f,
        Vibrato = 0.09f,
        VibratoRate = 31,
    };

    /// <summary>
    /// Seconds to rise to full level; must be above zero, since Tape divides by it. Above 0.01,
    /// Tune treats a lead as held and plays it softer.
    /// </summary>
    public float Attack { get; init; } = 0.004f;

    /// <summary>
    /// Seconds of fading, counted back from the note's end rather than added to it.
    /// </summary>
    public float Release { get; init; } = 0.04f;

    /// <summary>How far the pitch wavers, as a fraction of itself.</summary>
    public float Vibrato { get; init; }

    public float VibratoRate { get; init; } = 5.2f;
}
