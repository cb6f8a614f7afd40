namespace Sevenspire.Tests;

public sealed class CrowdTests : AppTest
{
    // Creeps that die are paid for, which may cost a little; every shot, hit, sound and spark must cost nothing.
    private const long MostBytesPerFrame = 64;

    [Fact]
    public void A_steady_fight_of_a_crowd_allocates_next_to_nothing_in_a_frame()
    {
        GameContent.Install();
        CrowdField.Load(creeps: 500, towers: 100);
        var deaths = 0;
        Unit.onDeadE += _ => deaths++;
        StepSeconds(60);

        var (before, deathsBefore) = (GC.GetAllocatedBytesForCurrentThread(), deaths);
        const int frames = 20 * Time.FramesPerSecond;
        Step(frames);

        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / frames, 0, MostBytesPerFrame);
        Assert.InRange(deaths - deathsBefore, 100, int.MaxValue);
    }
}
