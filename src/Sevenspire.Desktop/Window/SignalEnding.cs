namespace Sevenspire.Desktop;

/// <summary>
/// What a signal to end does: the first asks the loop to end the game cleanly, and a second one, or the loop's silence
/// for a few seconds, ends the process at once.
/// </summary>
internal sealed class SignalEnding(TimeSpan patience, Action<int> endNow)
{
    private int received;

    public bool IsAsked => Volatile.Read(ref received) > 0;

    /// <summary>Takes a signal from any thread, with the exit code that ends the process if it comes to that.</summary>
    public void Receive(int exitCode)
    {
        if (Interlocked.Increment(ref received) > 1)
            endNow(exitCode);
        else
            Task.Delay(patience).ContinueWith(_ => endNow(exitCode), TaskScheduler.Default);
    }
}
