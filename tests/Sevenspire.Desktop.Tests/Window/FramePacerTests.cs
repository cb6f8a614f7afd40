/*
 * Feeds the pacer made-up times in seconds and counts the game frames it says are due. The first
 * call sets the starting point.
 */
namespace Sevenspire.Tests;

public sealed class FramePacerTests
{
    private readonly FramePacer pacer = new();

    [Theory]
    [InlineData(15)]
    [InlineData(47)]
    [InlineData(144)]
    public void The_game_runs_sixty_frames_a_second_at_any_rate_of_pictures(int picturesPerSecond)
    {
        pacer.TakeDue(0);
        var frames = Enumerable.Range(1, picturesPerSecond * 10).Sum(i => pacer.TakeDue((double)i / picturesPerSecond));
        Assert.Equal(600, frames);
    }

    /// <summary>
    /// Odd pictures come 2 ms early, so the gaps alternate between about 14.7 and 18.7 ms.
    /// </summary>
    [Fact]
    public void A_jittery_display_at_sixty_gets_one_frame_for_each_picture() =>
        Assert.All(Enumerable.Range(0, 100), i => Assert.Equal(1, pacer.TakeDue(i / 60.0 - i % 2 * 0.002)));

    [Fact]
    public void A_stall_is_not_made_up_for_and_a_pause_costs_nothing()
    {
        pacer.TakeDue(0);
        // Ten seconds would hold 600 frames, but only 5 are granted. The same time again gives
        // none, and 17 ms later one is due.
        Assert.Equal([5, 0, 1], new[] { 10, 10, 10.017 }.Select(pacer.TakeDue));
        pacer.Restart();
        Assert.Equal(1, pacer.TakeDue(99));
    }
}
