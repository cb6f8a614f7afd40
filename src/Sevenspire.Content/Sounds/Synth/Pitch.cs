namespace Sevenspire.Content;

/// <summary>Note names such as <c>C4</c>, <c>F#5</c> and <c>Bb3</c>, as semitones with A4 = 69.</summary>
public static class Pitch
{
    public const int Octave = 12;

    public static int Parse(string note) => InOctave(note[..^1]) + (note[^1] - '0' + 1) * Octave;

    /// <summary>The semitones from C up to a name without an octave.</summary>
    public static int InOctave(string name) => "C.D.EF.G.A.B".IndexOf(name[0]) + name[1..] switch
    {
        "" => 0,
        "#" => 1,
        "b" => -1,
        _ => throw new FormatException($"\"{name}\" is not a note."),
    };

    public static float Hertz(int semitones) => 440 * MathF.Pow(2, (semitones - 69f) / Octave);
}
