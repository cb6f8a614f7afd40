namespace Sevenspire.Content;

/// <summary>
/// A piece of music that loops. Bars are separated by <c>|</c> and counted in steps. In the melody, a note may be
/// followed by its number of steps (<c>G4:3</c>) and <c>-</c> is a rest. Each bar has one chord (<c>G</c>, <c>Em</c>).
/// </summary>
public sealed record Tune
{
    private const float Loudness = 0.13f;
    private const float Ring = 0.25f;

    public required float StepSeconds { get; init; }

    public required string Melody { get; init; }

    public required string Chords { get; init; }

    /// <summary>Who plays the melody, in each of the verses.</summary>
    public required Timbre[] Leads { get; init; }

    public required Timbre Backing { get; init; }

    /// <summary>A bar of the backing: a digit is that note of the chord, counted upward; a dot is a rest.</summary>
    public required string Arpeggio { get; init; }

    /// <summary>The bass's steps, written like the arpeggio.</summary>
    public required string BassLine { get; init; }

    /// <summary>The drums' steps: <c>B</c> is the big drum, <c>t</c> a tap and <c>s</c> a shaker.</summary>
    public string Drums { get; init; } = "";

    public float Length => Leads.Length * Chords.Split(' ').Length * BarSeconds;

    private float BarSeconds => Arpeggio.Length * StepSeconds;

    public float[] Perform()
    {
        var tape = new Tape(Length, loops: true);
        var bars = Melody.Split('|', StringSplitOptions.TrimEntries);
        var chords = Chords.Split(' ');
        for (var bar = 0; bar < chords.Length * Leads.Length; bar++)
        {
            var (verse, place) = Math.DivRem(bar, chords.Length);
            PlayMelody(tape, bar * BarSeconds, bars[place], Leads[verse]);
            PlayBacking(tape, bar * BarSeconds, chords[place]);
            PlayDrums(tape, bar * BarSeconds, verse == 0 ? 0.6f : 1);
        }
        return tape.Reverb(0.4f).Master(Loudness);
    }

    private void PlayMelody(Tape tape, float start, string bar, Timbre lead)
    {
        var step = 0;
        foreach (var parts in bar.Split(' ').Select(word => word.Split(':')))
        {
            var steps = parts is [_, var count] ? int.Parse(count) : 1;
            var isHeld = lead.Attack > 0.01f;
            var seconds = steps * StepSeconds + (isHeld ? lead.Release / 2 : Ring * 2);
            if (parts[0] != "-")
                tape.Note(lead, start + step * StepSeconds, seconds, Pitch.Hertz(Pitch.Parse(parts[0])),
                    isHeld ? 0.5f : 0.8f);
            step += steps;
        }
        if (step != Arpeggio.Length)
            throw new FormatException($"The bar \"{bar}\" has {step} steps, not {Arpeggio.Length}.");
    }

    private void PlayBacking(Tape tape, float start, string chord)
    {
        const int lowestRoot = 52;
        int[] triad = [0, chord.EndsWith('m') ? 3 : 4, 7];
        var root = lowestRoot
            + (Pitch.InOctave(chord.TrimEnd('m')) + Pitch.Octave - lowestRoot % Pitch.Octave) % Pitch.Octave;
        float Degree(int index, int octave) =>
            Pitch.Hertz(root + triad[index % 3] + (index / 3 + octave) * Pitch.Octave);

        for (var index = 0; index < triad.Length; index++)
            tape.Note(Timbre.Strings, start, BarSeconds + Ring, Degree(index, 0), 0.09f);
        for (var step = 0; step < Arpeggio.Length; step++)
        {
            var at = start + step * StepSeconds;
            if (Arpeggio[step] != '.')
                tape.Note(Backing, at, StepSeconds * 2 + Ring, Degree(Arpeggio[step] - '0', 0),
                    step % 2 == 0 ? 0.3f : 0.22f);
            if (BassLine[step] != '.')
                tape.Note(Timbre.Bass, at, StepSeconds * 2.5f, Degree(BassLine[step] - '0', -1), 0.42f);
        }
    }

    private void PlayDrums(Tape tape, float start, float level)
    {
        foreach (var (step, drum) in Drums.Index())
        {
            var at = start + step * StepSeconds;
            _ = drum switch
            {
                'B' => tape.Tone(Timbre.Thump, at, 0.35f, 115, 50, 0.7f * level),
                't' => tape.Note(Timbre.Wood, at, 0.12f, 330, 0.25f * level).Noise(at, 0.1f, 1800, 1100, 0.14f * level),
                's' => tape.Noise(at, 0.09f, 5200, 4400, 0.1f * level, swell: 0.15f),
                _ => tape,
            };
        }
    }
}
