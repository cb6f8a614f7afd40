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
    /// <summary>The name of the player's own settings in the data folder.</summary>
    public const string SettingsFileName = "settings.yaml";

    static Device() => App.OnReset(() => (Host, DataFolder) = (null, null));

    /// <summary>Null without a window: alerts and links then only reach the debug log.</summary>
    public static IHost? Host { get; set; }

    /// <summary>Where the player's files are kept; null in a run that keeps nothing.</summary>
    public static string? DataFolder { get; private set; }

    public static bool IsNetworkReachable => Host?.IsNetworkReachable ?? false;

    /// <summary>Keeps this run's files in a folder, and reads the preferences from it.</summary>
    /// <exception cref="FatalException">Another game is using the folder.</exception>
    public static void UseDataFolder(string folder)
    {
        DataFolder = Path.GetFullPath(folder);
        Preferences.Open(DataFolder);
    }

    /// <summary>Whether the game keeps a file of this name in the data folder, whatever the case of its letters.</summary>
    public static bool IsKeptFile(string fileName)
    {
        // Some systems drop the dots and spaces that end a name.
        var name = fileName.TrimEnd('.', ' ');
        return Preferences.Owns(name) || name.Equals(SettingsFileName, StringComparison.OrdinalIgnoreCase)
            || name.Equals(DeviceIdentifier.FileName, StringComparison.OrdinalIgnoreCase);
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
