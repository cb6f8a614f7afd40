namespace Sevenspire.Tests;

public sealed class FramePacerTests
{
    private readonly FramePacer pacer = new();

    [Theory]
    [InlineData(15)]
    [InlineData(47)]
    [InlineData(144)]
    public void TheGameRunsSixtyFramesASecondAtAnyRateOfPictures(int picturesPerSecond)
    {
        pacer.TakeDue(0);
        var frames = Enumerable.Range(1, picturesPerSecond * 10).Sum(i => pacer.TakeDue((double)i / picturesPerSecond));
        Assert.Equal(600, frames);
    }

    [Fact]
    public void AJitteryDisplayAtSixtyGetsOneFrameForEachPicture() =>
        Assert.All(Enumerable.Range(0, 100), i => Assert.Equal(1, pacer.TakeDue(i / 60.0 - i % 2 * 0.002)));

    [Fact]
    public void AStallIsNotMadeUpForAndAPauseCostsNothing()
    {
        pacer.TakeDue(0);
        Assert.Equal([5, 0, 1], new[] { 10, 10, 10.017 }.Select(pacer.TakeDue));
        pacer.Restart();
        Assert.Equal(1, pacer.TakeDue(99));
    }
}
