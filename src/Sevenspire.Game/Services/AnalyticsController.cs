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

    /// <summary>Null in a run without a data folder, and when the file's name is not a plain one.</summary>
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
        path = Device.DataFolder != null && IsPlainName(fileName) ? $"{Device.DataFolder}/{fileName}" : null;
    }

    private static bool IsPlainName(string name) =>
        name.Trim('.', ' ') != "" && name.IndexOfAny([.. Path.GetInvalidFileNameChars(), '/', '\\', ':']) < 0;

    private void Append(string line)
    {
        if (path == null)
        {
            ReportFailure("its name must be a plain file name");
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
