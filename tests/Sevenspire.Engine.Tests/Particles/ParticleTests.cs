/*
 * Collects one particle system in each frame and leaves its copy alone until the end, then
 * compares their counts.
 */
namespace Sevenspire.Tests;

public sealed class ParticleTests : AppTest
{
    /// <summary>
    /// Particles live one second: first 10 + 5, then the last second's 10 without the burst, then
    /// none, as emission stops at 2 s.
    /// </summary>
    [Theory]
    [InlineData(0.55f, 15)]
    [InlineData(1.55f, 10)]
    [InlineData(3.1f, 0)]
    public void A_system_shows_the_same_particles_however_seldom_it_is_looked_at(float seconds, int alive)
    {
        var watched = Entity.Create("smoke").Add(new ParticleSystem { Burst = 10, Rate = 10, Duration = 2 });
        var unwatched = watched.Entity.Copy().Require<ParticleSystem>();
        for (var frame = 0; frame < Scalar.RoundToInt(seconds * Time.FramesPerSecond); frame++)
        {
            Step();
            watched.Collect([]);
        }
        Assert.Equal((alive, alive), (watched.Count, unwatched.Count));
    }
}
