/*
 * Checks the numbers that the mixer puts out for sounds started through Sound or an AudioSource.
 * Listen hands the current voices to the mixer and then fills a buffer, while Step moves the
 * game's own time, so a test can let the two drift apart. Steady clips have one constant level,
 * which lets mixed levels be worked out by simple addition.
 */
namespace Sevenspire.Tests;

public sealed class MixerTests : AppTest
{
    /// <summary>
    /// A tenth of a second in samples, which is also the length of the clips used here.
    /// </summary>
    private const int Tenth = AudioClip.SampleRate / 10;

    private readonly List<AudioClip> ordered = [];
    private readonly Mixer mixer;

    public MixerTests() => mixer = new Mixer(ordered.Add);

    [Fact]
    public void A_sound_plays_once_to_its_end_even_after_the_game_has_dropped_it()
    {
        Sound.Play(Steady(0.4f), volume: 0.5f);
        // The mixer learns of the voice before the game steps on for a second, far past the clip's
        // end. The clip must still be heard in full: 0.4 at volume 0.5 gives 0.2.
        mixer.Follow(Sound.Voices);
        StepSeconds(1);

        var heard = Listen(2 * Tenth);

        Assert.All(heard[..Tenth], sample => Assert.Equal(0.2f, sample, 0.001f));
        Assert.All(heard[Tenth..], sample => Assert.Equal(0, sample));
    }

    [Fact]
    public void A_loop_goes_round_until_it_is_stopped_and_then_fades_without_a_click()
    {
        var source = Entity.Create("Music").Add(new AudioSource { Clip = Steady(0.5f), Loop = true });
        source.Play();
        Assert.All(Listen(3 * Tenth), sample => Assert.Equal(0.5f, sample, 0.001f));

        source.Stop();
        Step();
        var heard = Listen(Tenth);

        // Pairs each sample with the one before it, starting from the loop's 0.5. The level may
        // fall by at most 0.01 a sample and must not rise.
        Assert.All(heard.Prepend(0.5f).Zip(heard), pair => Assert.InRange(pair.First - pair.Second, 0, 0.01f));
        Assert.Equal(0, heard[^1]);
    }

    [Fact]
    public void A_clip_that_is_not_made_yet_is_ordered_and_starts_when_it_is_ready()
    {
        var clip = new AudioClip(0.1f, () => [.. Enumerable.Repeat(0.3f, Tenth)]);
        Sound.Play(clip);

        Assert.All(Listen(Tenth), sample => Assert.Equal(0, sample));
        Assert.False(clip.IsReady);

        // Reading Samples makes the clip, which is what the mixer's order asks for.
        _ = Assert.Single(ordered).Samples;
        Assert.Equal(0.3f, Listen(Tenth)[0], 0.001f);
    }

    [Fact]
    public void A_crowd_of_sounds_never_clips_and_copies_of_one_do_not_pile_up()
    {
        for (var i = 0; i < 20; i++)
            Sound.Play(Steady(0.8f));
        Assert.All(Listen(Tenth), sample => Assert.InRange(sample, 0.5f, 1));
        // Plays the crowd out, so that nothing of it is left in the next check.
        Listen(20 * Tenth);

        var hit = Steady(0.1f);
        for (var i = 0; i < 5; i++)
            Sound.Play(hit);
        // Five copies added up would reach 0.5, but the peak must stay at the 0.1 of one.
        Assert.Equal(0.1f, Listen(Tenth).Max(), 0.001f);
    }

    [Fact]
    public void A_voice_that_the_game_lends_again_starts_a_new_sound_and_leaves_the_old_one_to_end_alone()
    {
        var (first, second) = (Steady(0.5f), Steady(0.2f));
        Sound.Play(first);
        // A quarter of the first clip is heard, so three quarters remain. In the next tenth both
        // sound at first, 0.5 + 0.2 = 0.7, and after 0.75 of it the second is left alone at 0.2.
        // The checks leave out the stretch around that change.
        Listen(Tenth / 4);
        Step(8);
        Sound.Play(second);
        Assert.Same(second, Assert.Single(Sound.Voices).Clip);

        var heard = Listen(Tenth);

        Assert.All(heard[..(Tenth / 2)], sample => Assert.Equal(0.7f, sample, 0.001f));
        Assert.All(heard[(Tenth * 4 / 5)..], sample => Assert.Equal(0.2f, sample, 0.001f));
    }

    private static AudioClip Steady(float level)
    {
        var clip = new AudioClip(0.1f, () => [.. Enumerable.Repeat(level, Tenth)]);
        // Makes the samples now, so that the clip is ready and the mixer need not order it.
        _ = clip.Samples;
        return clip;
    }

    private float[] Listen(int samples)
    {
        var output = new Vec2[samples];
        mixer.Follow(Sound.Voices);
        mixer.Fill(output);
        return [.. output.Select(pair => pair.X)];
    }
}
