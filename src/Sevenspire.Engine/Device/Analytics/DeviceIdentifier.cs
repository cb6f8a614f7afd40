namespace Sevenspire.Engine;

/// <summary>A random identifier that says nothing about the machine, kept in the data folder.</summary>
public static class DeviceIdentifier
{
    internal const string FileName = "device-id.txt";

    /// <summary>The kept identifier, or a new one where there is none or it cannot be kept.</summary>
    public static string Read()
    {
        var fresh = $"{Guid.NewGuid()}";
        if (Device.DataFolder is not { } folder)
            return fresh;
        var path = Path.Combine(folder, FileName);
        try
        {
            if (File.Exists(path) && Guid.TryParse(File.ReadAllText(path), out var kept))
                return $"{kept}";
            Directory.CreateDirectory(folder);
            File.WriteAllText(path, fresh);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Log.Debug($"{path} cannot be kept: {fault.Message}");
        }
        return fresh;
    }
}
