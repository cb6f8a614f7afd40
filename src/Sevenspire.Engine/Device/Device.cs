namespace Sevenspire.Engine;

/// <summary>What only the system around the game can do.</summary>
public interface IHost
{
    bool IsNetworkReachable { get; }

    void ShowAlert(string title, string message, string button);

    void OpenLink(Uri address);
}

/// <summary>The game's door to the machine that it runs on.</summary>
public static class Device
{
    static Device() => App.OnReset(() => (Host, DataFolder) = (null, null));

    /// <summary>Null without a window: alerts and links then only reach the debug log.</summary>
    public static IHost? Host { get; set; }

    /// <summary>Where the player's files are kept; null in a run that keeps nothing.</summary>
    public static string? DataFolder { get; private set; }

    public static bool IsNetworkReachable => Host?.IsNetworkReachable ?? false;

    /// <summary>Keeps this run's files in a folder, and reads the preferences from it.</summary>
    public static void UseDataFolder(string folder)
    {
        DataFolder = Path.GetFullPath(folder);
        Preferences.Open(DataFolder);
    }

    public static void ShowAlert(string title, string message, string button)
    {
        Log.Debug($"Alert: {title} {message}");
        Host?.ShowAlert(title, message, button);
    }

    /// <summary>Opens a web page. Anything but an http or https address is refused.</summary>
    public static void OpenLink(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https")
            Host?.OpenLink(uri);
        else
            Log.Error($"Not a web address: \"{address}\"");
    }
}
