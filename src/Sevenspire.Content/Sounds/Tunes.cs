/*
 * Holds the scores as text that Tune.Perform parses only when a clip's samples are made, so a
 * mistake in a score shows up then and not at start-up. Sounds turns each entry into a clip under
 * its key. The number of chords sets the bars in a verse, the number of leads sets the verses, and
 * the length of the arpeggio sets the steps in a bar.
 */
using static Sevenspire.Content.Timbre;

namespace Sevenspire.Content;

/// <summary>The music: a tune for the menu and one for each land.</summary>
internal static class Tunes
{
    /// <summary>
    /// The steps of each melody bar must add up to the arpeggio's length, or Perform throws: "A4:2
    /// D5:3 E5" is 2 + 3 + 1 = 6, matching "023432". There must be a melody bar for each chord, and
    /// the bass line needs a character for each arpeggio step. Drums may be left out. Notes and
    /// chords are parted by single spaces, while line breaks next to a bar sign are trimmed. Digits
    /// from 3 up repeat the chord an octave higher, so on a D chord 0 is D4 and 3 is D5. The menu
    /// tune lasts 16 chords * 2 leads * 6 steps * 0.29 = 55.68 seconds.
    /// </summary>
    public static Dictionary<string, Tune> All { get; } = new()
    {
        ["musicMenu"] = new Tune
        {
            StepSeconds = 0.29f,
            Melody = """
                A4:2 D5:3 E5 | F#5:2 E5:2 C#5:2 | D5:3 C#5 B4:2 | B4:4 A4 B4 |
                A4:2 D5:2 F#5:2 | G5:3 F#5 E5 D5 | E5:2 B4:2 D5:2 | C#5:4 -:2 |
                F#5:2 B5:3 A5 | G5:2 D5:2 G5:2 | F#5:3 E5 D5:2 | E5:4 A4:2 |
                B4:2 D5:2 G5:2 | F#5:2 D5:2 A4:2 | E5:3 D5 C#5:2 | D5:5 -
                """,
            Chords = "D A Bm G D G Em A Bm G D A G D A D",
            Leads = [Flute, Horn],
            Backing = Harp,
            Arpeggio = "023432",
            BassLine = "0...2.",
        },
        ["musicForest"] = new Tune
        {
            StepSeconds = 0.235f,
            Melody = """
                G4:2 B4 D5:2 B4 | C5:2 E5 G5:2 E5 | D5:2 B4 G4 A4 B4 | A4:3 D5:3 |
                E5:2 G5 E5 D5 B4 | C5:2 E5 G4:2 C5 | A4 B4 C5 D5:2 F#4 | G4:4 -:2 |
                E5:2 F#5 G5:2 E5 | F#5:2 D5 B4:3 | C5 D5 E5 G5:2 E5 | D5:3 B4:2 G4 |
                A4:2 C5 E5:2 C5 | B4:2 D5 G5:2 D5 | F#5 E5 D5 C5 B4 A4 | G4:4 -:2
                """,
            Chords = "G C G D Em C D G Em Bm C G Am G D G",
            Leads = [Flute, Marimba],
            Backing = Harp,
            Arpeggio = "023123",
            BassLine = "0..2..",
            Drums = "B.st.s",
        },
        ["musicBarren"] = new Tune
        {
            StepSeconds = 0.27f,
            Melody = """
                A4:3 Bb4 A4 G4 F#4:2 | G4:2 Bb4:2 G4 F#4 Eb4:2 | D4:2 F#4 G4 A4:4 | C5:3 Bb4 C5 Eb5 C5:2 |
                D5:3 C5 Bb4 A4 G4:2 | Bb4:2 G4:2 Eb5:3 D5 | C5 Bb4 A4 G4 Eb4:2 G4:2 | F#4 Eb4 D4:4 -:2
                """,
            Chords = "D Eb D Cm Gm Eb Cm D",
            Leads = [Lute, Reed, Flute],
            Backing = Lute,
            Arpeggio = "0.23.232",
            BassLine = "0..0..2.",
            Drums = "Bs.tB.ts",
        },
        ["musicSnow"] = new Tune
        {
            StepSeconds = 0.3f,
            Melody = """
                B5:2 G5:2 E5:2 | E5:2 G5:2 C6:2 | B5:3 A5 G5:2 | F#5:4 D5:2 |
                E5:2 A5:2 C6:2 | B5:2 G5:2 E5:2 | F#5:3 E5 D#5:2 | E5:4 -:2 |
                G5:2 E5 G5 C6:2 | D6:3 B5 G5:2 | A5:2 E5:2 C5:2 | F#5:2 D#5:2 B4:2
                """,
            Chords = "Em C G D Am Em B Em C G Am B",
            Leads = [Bell, Flute],
            Backing = Harp,
            Arpeggio = "024354",
            BassLine = "0.....",
            Drums = "..s.s.",
        },
        ["musicMarsh"] = new Tune
        {
            StepSeconds = 0.28f,
            Melody = """
                A4 - C5 - E5:2 D#5 E5 | F5:2 C5 - A4:2 -:2 | D5 - F5 - A4:2 Bb4 A4 | G#4:2 B4 - E4:2 -:2 |
                E5 - C5 - A4:2 B4 C5 | D5:3 F5 D5 - Bb4 - | B4:2 G#4 - E4 - G#4 B4 | A4:4 -:4
                """,
            Chords = "Am F Dm E Am Bb E Am",
            Leads = [Marimba, Reed, Bell],
            Backing = Marimba,
            Arpeggio = ".2.1.23.",
            BassLine = "0...2..1",
            Drums = "B..t..t.",
        },
        ["musicVolcanic"] = new Tune
        {
            StepSeconds = 0.225f,
            Melody = """
                C4:3 G4:3 C5:2 | C5:3 Bb4 Ab4:4 | F4:3 Ab4:3 C5:2 | B4:4 G4:4 |
                Eb5:3 D5 C5:2 G4:2 | Bb4:3 G4:3 Eb4:2 | F4:2 Ab4:2 Db5:4 | D5:3 B4:3 G4:2 |
                Ab4:2 C5:2 Eb5:4 | F5:3 D5:3 Bb4:2 | D5:2 B4:2 G4:2 B4:2 | C5:6 -:2
                """,
            Chords = "Cm Ab Fm G Cm Eb Db G Ab Bb G Cm",
            Leads = [Horn, Reed],
            Backing = Lute,
            Arpeggio = "00200321",
            BassLine = "0..0..0.",
            Drums = "BssBstBt",
        },
    };
}
