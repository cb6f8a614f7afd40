namespace Sevenspire.Content;

/// <summary>Reads the shipped settings, then the single values that the player's data folder overrides.</summary>
public static class SettingsFile
{
    private const string FileName = "settings.yaml";
    private const string PassPhrase = GameSaveLoad.PassPhraseSetting;

    public static void Load()
    {
        var shipped = ContentFolder.Yaml(FileName);
        var overrides = ReadOverrides();
        foreach (var (name, standard) in shipped.Fields)
        {
            var value = overrides?.Optional(name) ?? standard;
            var isFlag = standard.Text is "true" or "false";
            if (name == PassPhrase && value.Text == "")
                throw value.Fault("must not be empty");
            Settings.Set(name, isFlag ? (value.Flag ? "true" : "false") : value.Text);
        }
        _ = shipped[PassPhrase];
        overrides?.RefuseUnread();
    }

    private static DataNode? ReadOverrides()
    {
        if (Device.DataFolder == null || Path.Combine(Device.DataFolder, FileName) is var path && !File.Exists(path))
            return null;
        try
        {
            return DataNode.Parse(File.ReadAllText(path), path);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            throw new ContentException($"{path}: cannot be read: {fault.Message}");
        }
    }
}
