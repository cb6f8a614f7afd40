/*
 * Walks the fields of the shipped file, lets an override replace each value, and stores the result
 * in Settings. The shipped file decides which settings exist, so an override can change a value
 * but not add one.
 */
namespace Sevenspire.Content;

/// <summary>Reads the shipped settings, then the single values that the player's data folder overrides.</summary>
public static class SettingsFile
{
    private const string FileName = Device.SettingsFileName;
    private const string PassPhrase = GameSaveLoad.PassPhraseSetting;

    private static readonly string[] flags = ["debug", "analyticsLog"];

    /// <summary>The settings that the game reads; the shipped file may give no other.</summary>
    private static readonly string[] known =
    [
        .. flags, PassPhrase, AdMediationController.AppKeySetting, "analyticsIosKey", "analyticsAndroidKey",
        "analyticsLogFile", MenuControl.StorePageSetting, MenuControl.MakerPageSetting,
    ];

    /// <summary>
    /// Settings are stored one at a time, so a fault partway leaves the earlier ones set.
    /// </summary>
    public static void Load()
    {
        var shipped = ContentFolder.Yaml(FileName);
        var overrides = ReadOverrides();
        foreach (var (name, standard) in shipped.Fields)
        {
            if (!known.Contains(name))
                throw standard.Fault("is not a known setting");
            var value = overrides?.Optional(name) ?? standard;
            if (name == PassPhrase && value.Text == "")
                throw value.Fault("must not be empty");
            // Flags are parsed and written back as true or false, so readers meet just these two
            // spellings.
            Settings.Set(name, flags.Contains(name) ? (value.Flag ? "true" : "false") : value.Text);
        }
        // The loop visits shipped fields only, so a pass phrase given just in the overrides does
        // not count.
        if (shipped.Optional(PassPhrase) == null)
            throw shipped.Fault($"lacks the field \"{PassPhrase}\"");
        // An override whose name the shipped file lacks was not read in the loop and is refused
        // here.
        overrides?.RefuseUnread();
    }

    /// <summary>
    /// Null when there is no data folder or it holds no settings file; the shipped values then
    /// stand alone.
    /// </summary>
    private static DataNode? ReadOverrides() =>
        Device.DataFolder is { } folder && Path.Combine(folder, FileName) is var path && File.Exists(path)
            ? DataNode.Parse(ContentFolder.Read(path, path), path)
            : null;
}
