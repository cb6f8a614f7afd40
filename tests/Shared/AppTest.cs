// The game's state is process-wide, so the tests of one project run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Sevenspire.Tests;

/// <summary>Starts every test from a fresh run of the app, in which any fault fails the test.</summary>
public abstract class AppTest
{
    protected AppTest() => App.Reset(seed: 1);

    protected static void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            App.Step();
    }

    /// <summary>Runs the frames of that much real time.</summary>
    protected static void StepSeconds(float seconds) => Step(Scalar.RoundToInt(seconds / Time.RealDelta));

    /// <summary>Steps until the condition holds; fails the test if that takes longer than the limit.</summary>
    protected static void StepUntil(Func<bool> condition, float limitSeconds = 60)
    {
        for (var waited = 0f; !condition(); waited += Time.RealDelta)
        {
            Assert.True(waited < limitSeconds, $"The condition did not hold within {limitSeconds} s.");
            App.Step();
        }
    }

    protected static void AssertNear(Vec3 expected, Vec3 actual, float tolerance = 0.001f) =>
        Assert.True(Vec3.Distance(expected, actual) <= tolerance, $"Expected {expected}, found {actual}.");
}
