/*
 * Feeds exit codes to a SignalEnding whose ending action puts them in a collection, so the test
 * process lives on and can read them.
 */
using System.Collections.Concurrent;

namespace Sevenspire.Tests;

public sealed class SignalEndingTests
{
    private static readonly TimeSpan wait = TimeSpan.FromSeconds(10);

    private readonly BlockingCollection<int> ended = [];

    [Fact]
    public void A_first_signal_only_asks_and_ends_the_process_when_the_loop_stays_silent()
    {
        var ending = new SignalEnding(TimeSpan.FromMilliseconds(200), ended.Add);

        ending.Receive(143);

        Assert.True(ending.IsAsked);
        // 50 ms lies well within the 200 ms of grace, so nothing may have ended yet.
        Assert.False(ended.TryTake(out _, TimeSpan.FromMilliseconds(50)), "The loop had no time to answer.");
        Assert.True(ended.TryTake(out var exitCode, wait), "A silent loop held the process up.");
        Assert.Equal(143, exitCode);
    }

    [Fact]
    public void A_second_signal_ends_the_process_at_once()
    {
        // An hour cannot run out here, so the code found below must come from the second signal.
        var ending = new SignalEnding(TimeSpan.FromHours(1), ended.Add);

        ending.Receive(130);
        Assert.Empty(ended);
        ending.Receive(130);

        Assert.Equal([130], ended);
    }
}
