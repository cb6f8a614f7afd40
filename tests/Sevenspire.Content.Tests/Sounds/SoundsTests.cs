/*
 * Measures the samples of the game's sounds: length, peak, loudness, clean ends and pitch. The
 * first test goes through Sounds.Names, so a newly listed sound is checked without further work.
 */
namespace Sevenspire.Tests;

public sealed class SoundsTests : AppTest
{
    [Fact]
    public void Every_sound_is_audible_unclipped_and_as_long_as_it_says() => Assert.All(Sounds.Names, name =>
    {
        var clip = Sounds.Get(name);
        Assert.Equal(clip.Length, (float)clip.Samples.Length / AudioClip.SampleRate, 0.001f);
        Assert.InRange(clip.Samples.Max(MathF.Abs), 0.02f, 0.9f);
        Assert.InRange(Tape.Loudness(clip.Samples), 0.015f, 0.21f);
        // A large step between the last sample and the first would be heard as a click when the
        // clip repeats.
        Assert.True(MathF.Abs(clip.Samples[0] - clip.Samples[^1]) < 0.03f, "It clicks at its start or end.");
    });

    [Theory]
    [InlineData("Menu")]
    [InlineData("Forest")]
    [InlineData("Barren")]
    [InlineData("Snow")]
    [InlineData("Marsh")]
    [InlineData("Volcanic")]
    public void A_tune_lasts_half_a_minute_before_it_repeats(string place) =>
        Assert.True(Sounds.Get($"music{place}").Length >= 30);

    [Fact]
    public void A_note_sounds_at_its_pitch()
    {
        var samples = new Tape(1).Run(new Timbre((1, 1, 0)), 0, 0, 1, "Eb5").Master(0.1f);
        // Counts the upward zero crossings, one for each cycle. Eb5 is about 622 Hz, so one second
        // holds about 622 of them.
        var cycles = samples.Zip(samples.Skip(1)).Count(pair => pair.First < 0 && pair.Second >= 0);
        Assert.InRange(cycles, 621, 623);
    }
}
