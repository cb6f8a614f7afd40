namespace Sevenspire.Engine;

/// <summary>Takes the game's analytics events. Nothing is read back from it.</summary>
public interface IAnalyticsClient
{
    /// <summary>Turns off whatever the client logs about its own workings.</summary>
    void SilenceDiagnostics();

    void Start(string iosKey, string androidKey);

    void LogUserId(string id);

    void LogEvent(string name, IReadOnlyDictionary<string, string> parameters);
}
