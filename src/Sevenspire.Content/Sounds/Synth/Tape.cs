namespace Sevenspire.Content;

/// <summary>Mono sound on which tones and noises are layered. Times are in seconds, pitches in hertz.</summary>
public sealed class Tape(float length, bool loops = false)
{
    private const int Rate = AudioClip.SampleRate;
    private const float ReleaseSeconds = 0.03f;
    private const float Ceiling = 0.9f;

    private readonly float[] samples = new float[(int)(length * Rate)];
    private readonly Dice dice = new(7);

    /// <summary>A note that glides from one pitch to another.</summary>
    public Tape Tone(Timbre timbre, float at, float seconds, float from, float to, float level = 1)
    {
        var count = (int)(seconds * Rate);
        var glide = Math.Pow(to / from, 1.0 / count);
        foreach (var (ratio, strength, decay) in timbre.Partials)
        {
            if (MathF.Max(from, to) * ratio > Rate / 2f)
                continue;
            var (phase, step) = (0.0, (double)from * ratio / Rate);
            var (gain, fade) = (level * strength, MathF.Exp(-decay / Rate));
            for (var i = 0; i < count && gain > 1e-4f; i++)
            {
                var time = (float)i / Rate;
                var vibrato = timbre.Vibrato * MathF.Min(1, time * 3) * Sine.At(time * timbre.VibratoRate);
                Add(at, i, Sine.At(phase) * gain * Envelope(time, seconds, timbre.Attack, timbre.Release));
                phase += step * (1 + vibrato);
                step *= glide;
                gain *= fade;
            }
        }
        return this;
    }

    public Tape Note(Timbre timbre, float at, float seconds, float pitch, float level = 1) =>
        Tone(timbre, at, seconds, pitch, pitch, level);

    /// <summary>Named notes, <paramref name="gap"/> seconds apart, each ringing for <paramref name="ring"/>.</summary>
    public Tape Run(Timbre timbre, float at, float gap, float ring, string notes, float level = 1)
    {
        foreach (var (index, note) in notes.Split(' ').Index())
            Note(timbre, at + index * gap, ring, Pitch.Hertz(Pitch.Parse(note)), level);
        return this;
    }

    /// <summary>
    /// Noise in a band that sweeps from one pitch to another. It swells over the share <paramref name="swell"/> of its
    /// time and then dies away; the higher the <paramref name="focus"/>, the more it whistles.
    /// </summary>
    public Tape Noise(float at, float seconds, float from, float to, float level = 1, float focus = 1, float swell = 0)
    {
        var count = (int)(seconds * Rate);
        var (low, band) = (0f, 0f);
        for (var i = 0; i < count; i++)
        {
            var progress = (float)i / count;
            var tuning = 2 * MathF.Sin(MathF.PI * from * MathF.Pow(to / from, progress) / Rate);
            low += tuning * band;
            band += tuning * (dice.Range(-1, 1) - low - band / focus);
            var shape = progress < swell
                ? Blend.Smooth(0, swell, progress)
                : MathF.Pow((1 - progress) / (1 - swell), 3);
            // A narrow or low band lets little through, which this evens out.
            var evenOut = 1 / MathF.Sqrt(tuning * focus);
            Add(at, i, band * evenOut * shape * level * Envelope((float)i / Rate, seconds, 0.002f, ReleaseSeconds));
        }
        return this;
    }

    /// <summary>Short bursts of noise at random moments: embers, gravel, sparks.</summary>
    public Tape Crackle(float at, float seconds, int count, float pitch, float level = 1)
    {
        for (var i = 0; i < count; i++)
        {
            var (moment, band) = (dice.Value(), pitch * dice.Range(0.6f, 1.5f));
            Noise(at + moment * seconds, dice.Range(0.03f, 0.06f), band, band * 0.7f, level * (1 - moment * 0.7f), 3);
        }
        return this;
    }

    /// <summary>Adds the echoes of a soft room.</summary>
    public Tape Reverb(float amount)
    {
        const float feedback = 0.72f, damping = 0.35f, ringSeconds = 2;
        var dry = (float[])samples.Clone();
        var tail = loops ? (int)(ringSeconds * Rate) : 0;
        foreach (var delay in (int[])[1687, 2053, 2591, 3109, 3833])
        {
            var (line, muffled) = (new float[delay], 0f);
            for (var i = 0; i < dry.Length + tail; i++)
            {
                muffled += (line[i % delay] - muffled) * damping;
                line[i % delay] = (i < dry.Length ? dry[i] : 0) + muffled * feedback;
                Add(0, i, muffled * amount / 3);
            }
        }
        return this;
    }

    /// <summary>The samples, scaled so that the loudest stretch has that mean level, with peaks rounded off.</summary>
    public float[] Master(float loudness)
    {
        var gain = Scalar.Ratio(loudness, Loudness(samples));
        for (var i = 0; i < samples.Length; i++)
        {
            var edge = loops ? 1 : Envelope((float)i / Rate, length, 0.001f, length / 5);
            samples[i] = MathF.Tanh(samples[i] * gain / Ceiling) * Ceiling * edge;
        }
        return samples;
    }

    /// <summary>The root mean square of the loudest tenth of a second.</summary>
    public static float Loudness(float[] samples) =>
        samples.Chunk(Rate / 10).Max(chunk => MathF.Sqrt(chunk.Sum(sample => sample * sample) / (Rate / 10)));

    private static float Envelope(float time, float seconds, float attack, float release) =>
        MathF.Min(1, time / attack) * MathF.Min(1, (seconds - time) / release);

    // What rings past the end of a loop is heard at its start.
    private void Add(float at, int offset, float value)
    {
        var index = (int)(at * Rate) + offset;
        if (index < samples.Length)
            samples[index] += value;
        else if (loops)
            samples[index % samples.Length] += value;
    }

    private static class Sine
    {
        private const int Size = 8192;

        private static readonly float[] table =
            [.. Enumerable.Range(0, Size).Select(i => MathF.Sin(MathF.Tau * i / Size))];

        public static float At(double turns) => table[(long)(turns * Size) & Size - 1];
    }
}
