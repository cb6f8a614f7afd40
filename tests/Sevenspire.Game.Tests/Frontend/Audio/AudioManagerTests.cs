/*
 * Plays clips that last one second and hold no samples, then reads the engine's voices to learn
 * what can be heard. Heard lists a voice only while it is unfinished and its gain is above zero,
 * so a muted sound and an ended one look alike to it.
 */
namespace Sevenspire.Tests;

public sealed class AudioManagerTests : AppTest
{
    private static IEnumerable<string> Heard =>
        Sound.Voices.Where(voice => !voice.IsOver && voice.Gain.X > 0).Select(voice => voice.Clip.Name);

    [Fact]
    public void The_twenty_first_sound_cuts_off_the_first_and_sources_come_free_again()
    {
        for (var i = 0; i <= 20; i++)
            AudioManager.PlaySound(Clip($"{i}"));
        Assert.Equal(Enumerable.Range(1, 20).Select(i => $"{i}"), Heard);

        StepSeconds(1.1f);
        AudioManager.PlaySound(Clip("late"));
        // By now the one-second clips are over, so the late one takes source 0 and source 1 is the
        // next free.
        Assert.Equal(1, AudioManager.GetUnusedAudioObject());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void Music_plays_its_tracks_whole_and_in_turn_at_any_time_scale(float timeScale)
    {
        Entity.Create("sound").Add(new AudioManager { musicList = [Clip("a"), Clip("b")] });
        Time.Scale = timeScale;
        // An offset of 0.75 puts the three checks well inside their tracks, at 0.75, 1.75 and 2.75
        // seconds.
        StepSeconds(0.75f);
        foreach (var track in (string[])["a", "b", "a"])
        {
            Assert.Equal([track], Heard);
            StepSeconds(1);
        }
    }

    [Fact]
    public void The_two_volumes_are_independent()
    {
        Entity.Create("sound").Add(new AudioManager { musicList = [Clip("music")], newWaveSound = Clip("horn") });
        AudioManager.PlayNewWaveSound();
        AudioManager.SetSFXVolume(0);
        Assert.Equal(["music"], Heard);
        // The horn is already playing and comes back, so a volume also acts on running voices.
        AudioManager.SetSFXVolume(1);
        AudioManager.SetMusicVolume(0);
        Assert.Equal(["horn"], Heard);
    }

    private static AudioClip Clip(string name) => new(1, () => []) { Name = name };
}
