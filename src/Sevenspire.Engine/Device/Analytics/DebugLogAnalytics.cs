namespace Sevenspire.Engine;

/// <summary>An analytics client that contacts nobody: what it is told goes to the debug log, its keys never.</summary>
public sealed class DebugLogAnalytics : IAnalyticsClient
{
    private bool isSilenced;

    public void SilenceDiagnostics() => isSilenced = true;

    public void Start(string iosKey, string androidKey)
    {
        if (!isSilenced)
            Log.Debug("Analytics: started");
    }

    public void LogUserId(string id) => Log.Debug($"Analytics: user {id}");

    public void LogEvent(string name, IReadOnlyDictionary<string, string> parameters) =>
        Log.Debug($"Analytics: {name} {string.Join(' ', parameters.Select(pair => $"{pair.Key}={pair.Value}"))}");
}
