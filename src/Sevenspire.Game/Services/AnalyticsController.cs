namespace Sevenspire.Game;

/// <summary>Hands the levels' events to the analytics client and, if asked to, appends them to a local file.</summary>
public sealed class AnalyticsController : Component
{
    public string _iosApiKey = "";
    public string _androidApiKey = "";
    public required IAnalyticsClient service;
    public bool bWriteAnalytics;

    /// <summary>The local file's name within the data folder.</summary>
    public string fileName = "";

    private bool hasReportedFailure;

    static AnalyticsController() => App.OnReset(() => (Instance, path) = (null, null));

    public static AnalyticsController? Instance { get; private set; }

    /// <summary>Null in a run without a data folder, and when the file's name is refused.</summary>
    public static string? path { get; private set; }

    public static void Assert(bool condition, string message, object? context)
    {
        if (!condition)
            Log.Error($"{message} {context}");
    }

    public void setEvent(string Heading, Dictionary<string, string> parameter1)
    {
        service.LogEvent(Heading, parameter1);
        Log.Debug($"Analytics event sent: {Heading}");
        if (bWriteAnalytics && Device.DataFolder != null)
            Append($" {Heading} {string.Concat(parameter1.Select(pair => $"{pair.Key} : {pair.Value} "))}\n");
    }

    public void SetUserID() => service.LogUserId(DeviceIdentifier.Read());

    protected override void OnCreate()
    {
        Instance = this;
        Scene.KeepAcrossLoads(Entity);
        service.SilenceDiagnostics();
        service.Start(_iosApiKey, _androidApiKey);
        SetUserID();
        path = Device.DataFolder != null && Refusal(fileName) == null ? $"{Device.DataFolder}/{fileName}" : null;
    }

    /// <summary>Why a name may not be the log's, or null when it may.</summary>
    private static string? Refusal(string name)
    {
        if (name.Trim('.', ' ') == "" || name.IndexOfAny([.. Path.GetInvalidFileNameChars(), '/', '\\', ':']) >= 0)
            return "its name must be a plain file name";
        return Device.IsKeptFile(name) ? "the game keeps a file of that name" : null;
    }

    private void Append(string line)
    {
        if (path == null)
        {
            ReportFailure(Refusal(fileName)!);
            return;
        }
        try
        {
            File.AppendAllText(path, line);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            ReportFailure(fault.Message);
        }
    }

    private void ReportFailure(string reason)
    {
        if (!hasReportedFailure)
            Log.Error($"The analytics log \"{fileName}\" cannot be written: {reason}");
        hasReportedFailure = true;
    }
}
