/*
 * Describes the game's sound effects as short recipes, grouped into dictionaries by where they are
 * heard and looked up by name. An entry holds its length, its loudness and a function that plays
 * tones, noise, crackles and runs of notes onto a tape. Nothing sounds when the dictionaries are
 * made: the function runs only when it is called with a tape. Tape calls return a tape, so they
 * chain, and Blast wraps such a chain for explosions.
 */
using static Sevenspire.Content.Timbre;

namespace Sevenspire.Content;

/// <summary>One sound effect: how long and how loud it is, and how it is played onto a tape.</summary>
internal sealed record SoundEffect(float Length, float Loudness, Func<Tape, Tape> Play);

/// <summary>Every sound effect. The more often one is heard, the quieter it is.</summary>
internal static class SoundEffects
{
    /// <summary>
    /// Each of the four steps is between 1.5 and 1.9 times the one before. Sounds that come in
    /// crowds, such as creepHit, use Faint / 2 = 0.02, a tenth of Loud. Choose a step by how often
    /// a sound is heard, not by how strong the event is.
    /// </summary>
    private const float Faint = 0.04f;
    private const float Soft = 0.075f;
    private const float Clear = 0.13f;
    private const float Loud = 0.2f;

    /// <summary>
    /// An entry's length has to cover its last sound and leave time for an echo. In "star" three
    /// notes start 0.05 apart and last 0.7, so they end at 0.8 and leave 0.2 seconds of the full
    /// second to the reverb. Names are case-sensitive, and a name used twice in one dictionary
    /// silently replaces the earlier entry.
    /// </summary>
    public static Dictionary<string, SoundEffect> Interface { get; } = new()
    {
        ["click"] = new(0.12f, Soft, t => t.Tone(Wood, 0, 0.1f, 620, 760)),
        ["page"] = new(0.35f, Faint, t => t.Noise(0, 0.22f, 1400, 3600, swell: 0.4f).Noise(0.16f, 0.14f, 2600, 1500)),
        ["cardLift"] = new(0.2f, Soft, t => t.Tone(Whistle, 0, 0.12f, 380, 620).Noise(0, 0.14f, 1500, 3000, 0.4f)),
        ["cardDrop"] = new(0.2f, Soft, t => t.Tone(Wood, 0, 0.16f, 300, 240).Tone(Thump, 0, 0.16f, 170, 110, 0.5f)),
        ["coin"] = new(0.6f, Soft, t => t.Run(Bell, 0, 0.07f, 0.5f, "B5 E6")),
        ["star"] = new(1, Clear, t => t.Run(Bell, 0, 0.05f, 0.7f, "G5 D6 G6").Reverb(0.4f)),
        ["unlock"] = new(1.8f, Clear, t => t.Run(Harp, 0, 0.06f, 0.9f, "G4 B4 D5 G5 B5 D6")
            .Run(Bell, 0.4f, 0, 1.2f, "G5 B5 G6", 0.6f).Reverb(0.5f)),
        ["actionFailed"] = new(0.35f, Soft, t => t.Run(Reed, 0, 0.13f, 0.16f, "E3 C3")),
    };

    /// <summary>
    /// A run takes its start, the step between notes and the length of each note; a step of 0 makes
    /// a chord. In "gameWon" four notes 0.16 apart fill 0.64 seconds, where the first chord starts;
    /// that lasts 0.36, so the final chord falls on second 1. "gameLost" is timed the same way, 3 *
    /// 0.42 = 1.26. If you change a step or add a note, move the later starts as well.
    /// </summary>
    public static Dictionary<string, SoundEffect> Events { get; } = new()
    {
        ["newWave"] = new(1.5f, Clear, t => t.Note(Horn, 0, 0.24f, 196).Run(Horn, 0.24f, 0, 0.75f, "D4 G3", 0.7f)
            .Tone(Thump, 0.24f, 0.4f, 110, 55).Reverb(0.5f)),
        ["waveCleared"] = new(1.2f, Clear, t => t.Run(Harp, 0, 0.09f, 0.7f, "D5 G5 B5 D6").Reverb(0.4f)),
        ["gameWon"] = new(3, Loud, t => t.Run(Horn, 0, 0.16f, 0.2f, "G4 G4 C5 E5")
            .Run(Horn, 0.64f, 0, 0.36f, "D5 B4 G4", 0.6f)
            .Run(Horn, 1, 0, 1.3f, "G5 E5 C5 C4", 0.55f).Run(Bell, 1, 0.08f, 1.2f, "C6 E6 G6", 0.4f).Reverb(0.5f)),
        ["gameLost"] = new(3, Clear, t => t.Run(Horn, 0, 0.42f, 0.46f, "G4 F4 Eb4")
            .Run(Horn, 1.26f, 0, 1.2f, "C4 G3 Eb3", 0.6f)
            .Tone(Thump, 1.26f, 0.7f, 90, 40).Reverb(0.5f)),
        ["towerBuilding"] = new(0.7f, Soft, t => t.Run(Wood, 0, 0.17f, 0.14f, "E4 G4 E4 A4")
            .Crackle(0, 0.55f, 6, 1500, 0.25f)),
        ["towerBuilt"] = new(0.8f, Clear, t => t.Tone(Thump, 0, 0.25f, 150, 70)
            .Run(Marimba, 0.05f, 0.08f, 0.5f, "G4 D5 G5", 0.6f)),
        ["towerSold"] = new(0.8f, Soft, t => t.Noise(0, 0.3f, 700, 250, 0.8f)
            .Run(Glass, 0.08f, 0.06f, 0.35f, "E6 G6 D6 A6 E6")),
        ["towerDestroyed"] = new(1.1f, Clear, t => Blast(t, 0, 0.8f).Crackle(0.1f, 0.8f, 16, 600, 0.7f)),
        ["perkUnlock"] = new(1.3f, Clear, t => t.Run(Bell, 0, 0.08f, 0.8f, "C5 G5 C6 E6").Reverb(0.5f)),
        ["abilityActivate"] = new(0.6f, Soft, t => t.Noise(0, 0.5f, 500, 2800, 1, 3, 0.5f)
            .Tone(Whistle, 0, 0.4f, 330, 880, 0.5f)),
        ["abilityReady"] = new(0.8f, Soft, t => t.Run(Bell, 0, 0.1f, 0.6f, "A5 D6")),
        ["energyFull"] = new(0.9f, Faint, t => t.Run(Glass, 0, 0.07f, 0.4f, "D5 A5 D6").Reverb(0.5f)),
    };

    /// <summary>
    /// Tower sounds come in pairs, a shot and a hit, and no hit is louder than its shot, as many
    /// may land together. The mine stands alone and is the loudest here: a click of 0.05 seconds,
    /// then a blast that starts at 0.04, so there is no gap, and ends at 0.84 of its 0.9 seconds.
    /// </summary>
    public static Dictionary<string, SoundEffect> Towers { get; } = new()
    {
        ["archerShot"] = new(0.2f, Faint, t => t.Tone(Lute, 0, 0.09f, 260, 190, 0.5f)
            .Noise(0.01f, 0.17f, 3200, 1500, 1, 2)),
        ["archerHit"] = new(0.1f, Faint / 2, t => t.Tone(Wood, 0, 0.09f, 420, 260).Noise(0, 0.05f, 1500, 900, 0.5f)),
        ["cannonShot"] = new(0.4f, Soft, t => t.Tone(Thump, 0, 0.3f, 190, 55).Noise(0, 0.22f, 900, 250, 0.9f)),
        ["cannonHit"] = new(0.6f, Soft, t => Blast(t, 0, 0.5f)),
        ["fireShot"] = new(0.4f, Faint, t => t.Noise(0, 0.38f, 350, 1300, 1, 1.5f, 0.25f)
            .Crackle(0, 0.3f, 4, 2500, 0.4f)),
        ["fireHit"] = new(0.45f, Faint, t => t.Noise(0, 0.35f, 800, 220).Crackle(0.02f, 0.35f, 8, 2400, 0.6f)),
        ["iceShot"] = new(0.25f, Faint / 2, t => t.Tone(Glass, 0, 0.22f, 1300, 1900)
            .Noise(0, 0.18f, 3800, 5200, 0.4f, 2)),
        ["iceHit"] = new(0.3f, Faint / 2, t => t.Run(Glass, 0, 0.025f, 0.2f, "A6 E6 C7")
            .Crackle(0, 0.1f, 3, 4200, 0.6f)),
        ["airShot"] = new(0.55f, Faint, t => t.Noise(0, 0.52f, 420, 1500, 1, 4, 0.3f)),
        ["airHit"] = new(0.2f, Faint / 2, t => t.Noise(0, 0.18f, 1400, 600, 1, 2)),
        ["earthShot"] = new(0.6f, Soft, t => t.Tone(Thump, 0, 0.45f, 110, 42).Crackle(0.02f, 0.45f, 9, 420, 0.55f)),
        ["earthHit"] = new(0.3f, Faint, t => t.Crackle(0, 0.2f, 6, 520)),
        ["lightningShot"] = new(0.35f, Faint, t => t.Tone(Growl, 0, 0.28f, 620, 140, 0.4f).Crackle(0, 0.26f, 14, 3400)),
        ["lightningHit"] = new(0.2f, Faint / 2, t => t.Crackle(0, 0.13f, 7, 3000)),
        ["mine"] = new(0.9f, Clear, t => Blast(t.Note(Wood, 0, 0.05f, 1200, 0.5f), 0.04f, 0.8f)),
    };

    /// <summary>
    /// Pitches slide from the first number to the second, which gives the voices their shape.
    /// "bossRoar" rises from 70 to 115, and its second growl begins at 115 before the first has
    /// ended, so the two join into one roar. "creepScore" is louder than the other ordinary creep
    /// sounds; its two notes sound together, as the step is 0.
    /// </summary>
    public static Dictionary<string, SoundEffect> Creeps { get; } = new()
    {
        ["creepSpawn"] = new(0.2f, Faint / 2, t => t.Tone(Growl, 0, 0.17f, 150, 230)),
        ["creepHit"] = new(0.1f, Faint / 2, t => t.Tone(Thump, 0, 0.09f, 260, 150)),
        ["creepDeath"] = new(0.35f, Faint, t => t.Tone(Growl, 0, 0.24f, 380, 130, 0.5f)
            .Tone(Whistle, 0.2f, 0.08f, 500, 1000, 0.6f)),
        ["creepAttack"] = new(0.3f, Faint, t => t.Noise(0, 0.16f, 700, 1800, 1, 2, 0.5f)
            .Tone(Thump, 0.11f, 0.16f, 200, 90)),
        ["creepScore"] = new(0.6f, Clear, t => t.Tone(Thump, 0, 0.4f, 130, 50).Run(Bell, 0, 0, 0.55f, "A3 Eb4", 0.6f)),
        ["heal"] = new(0.6f, Faint / 2, t => t.Run(Whistle, 0, 0.08f, 0.35f, "E5 G#5 B5")),
        ["bossRoar"] = new(1.6f, Loud, t => t.Tone(Growl, 0, 0.4f, 70, 115).Tone(Growl, 0.32f, 1, 115, 58)
            .Noise(0, 1.3f, 600, 260, 1.2f, 2, 0.25f).Reverb(0.5f)),
        ["bossDeath"] = new(2, Loud, t => Blast(t.Tone(Growl, 0, 1.1f, 150, 45, 0.7f), 0.8f, 1).Reverb(0.5f)),
    };

    /// <summary>
    /// Nested blasts are read from the inside out. "airStrike" first plays a falling flute, then
    /// blasts at 0.5, 0.75 and 1 second; the last ends at 2 of 2.2 seconds. The long weather
    /// effects overlap several layers, so that one swells while another fades. Reverb stands last
    /// in each chain that has it, after the sounds it is meant for.
    /// </summary>
    public static Dictionary<string, SoundEffect> Abilities { get; } = new()
    {
        ["airStrike"] = new(2.2f, Loud, t =>
            Blast(Blast(Blast(t.Tone(Flute, 0, 0.6f, 1700, 650, 0.2f), 0.5f, 0.7f), 0.75f, 0.7f), 1, 1).Reverb(0.3f)),
        ["firestorm"] = new(3, Clear, t => Blast(t, 0, 0.8f).Noise(0, 2.9f, 260, 620, 1, 1, 0.2f)
            .Crackle(0.2f, 2.5f, 50, 2200, 0.5f)),
        ["blizzard"] = new(3, Clear, t => t.Noise(0, 2.9f, 700, 1700, 1, 7, 0.3f)
            .Noise(0.3f, 2.6f, 1900, 900, 0.6f, 9, 0.4f)
            .Run(Glass, 0.1f, 0.22f, 0.4f, "E6 B6 G6 D7 A6 E7 B6", 0.25f).Reverb(0.4f)),
        ["tornado"] = new(3, Clear, t => t.Noise(0, 2.9f, 200, 800, 1, 4, 0.4f)
            .Noise(0.2f, 1.3f, 500, 1300, 0.6f, 6, 0.6f)
            .Noise(1.2f, 1.7f, 1400, 450, 0.6f, 6, 0.4f)),
        ["quicksand"] = new(2.6f, Clear, t => t.Noise(0, 2.5f, 340, 90, 1, 1.5f, 0.2f).Crackle(0, 2.2f, 40, 900, 0.4f)
            .Tone(Whistle, 0.7f, 0.2f, 110, 240, 0.7f).Tone(Whistle, 1.3f, 0.2f, 90, 200, 0.6f)),
        ["thunder"] = new(2.6f, Loud, t => Blast(t.Crackle(0, 0.2f, 14, 2800), 0.05f, 0.9f)
            .Noise(0.2f, 2.3f, 190, 60, 1.1f, 1, 0.1f).Reverb(0.5f)),
        ["blessing"] = new(1.8f, Clear, t => t.Run(Strings, 0, 0, 1.3f, "D4 A4 F#5", 0.4f)
            .Run(Harp, 0, 0.07f, 0.7f, "D5 F#5 A5 D6 F#6").Reverb(0.5f)),
    };

    /// <summary>
    /// A thump falling from 140 to 38 under noise falling from 1100 to 110, both over the same
    /// time. It is a plain method and not an extension, so it goes around a chain: what is inside
    /// the brackets is played onto the tape first, and further calls follow the closing bracket.
    /// </summary>
    private static Tape Blast(Tape tape, float at, float seconds) =>
        tape.Tone(Thump, at, seconds, 140, 38).Noise(at, seconds, 1100, 110, 1.2f, 0.8f);
}
