namespace Sevenspire.Game;

/// <summary>The door to saved progress, and the only way to the enciphered gem balance.</summary>
public static class GameSaveLoad
{
    public const string _levelGems = "gems";
    public const string _firstTime = "firstTime";
    public const string _tutorial = "tuts";
    public const string _arrow = "arrow";
    public const string _helath = "health";
    public const string _music = "music";
    public const string _sfx = "sfx";
    public const string _lastLevel = "lastLevel";
    public const string _towerSelect = "towerSelect";
    public const string _firstLevelComplete = "firstComlete";

    /// <summary>The gem balance when the level started.</summary>
    public const string GemsAtStartKey = "Gemss";

    /// <summary>The setting that holds the pass phrase of the gem cipher.</summary>
    public const string PassPhraseSetting = "gemPassPhrase";

    /// <summary>Whether the player has ever confirmed a build, which ends the first lesson.</summary>
    public static bool HasBuilt => Preferences.HasKey(_arrow);

    private static string PassPhrase => Settings.Text(PassPhraseSetting);

    private static string GemEntry => SecurePreferences.GenerateMD5(_levelGems);

    /// <summary>The saved gem balance.</summary>
    public static int Gems
    {
        get => GetSavedInt(_levelGems);
        set => SaveData(_levelGems, value);
    }

    public static string StarsKey(string level) => level + "star";

    public static string WinsKey(string level) => level + "win";

    public static string LossesKey(string level) => level + "Loss";

    public static string AttemptsKey(string level) => level + "attempt";

    /// <summary>The key named after a level's scene is 1 once the level is won.</summary>
    public static bool IsWon(string level) => GetSavedInt(level) == 1;

    /// <summary>A sound switch is on until the player turns it off.</summary>
    public static bool IsSwitchOn(string key) => GetSavedString(key) != "no";

    public static void SaveSwitch(string key, bool isOn) => SaveData(key, isOn ? "yes" : "no");

    /// <summary>From now on a level loads the saved gem balance, and gives no gems of its own to start with.</summary>
    public static void EndFirstRun() => SaveData(_firstTime, "yes");

    /// <summary>Never enciphers, whatever the key.</summary>
    public static void SaveData(string key, string val) => Preferences.Set(key, val);

    public static void SaveData(string key, int val)
    {
        if (key != _levelGems)
            Preferences.Set(key, val);
        else if (MayWriteBalance())
            SecurePreferences.SetString(key, $"{val}", PassPhrase);
    }

    /// <summary>
    /// 0 for an absent key. A gem balance that does not decipher to a number is the latest one that was kept aside
    /// and does, and otherwise 0.
    /// </summary>
    public static int GetSavedInt(string key)
    {
        if (key != _levelGems)
            return Preferences.GetInt(key);
        if (TryReadBalance(Preferences.GetString(GemEntry), out var gems) || !SecurePreferences.HasKey(key))
            return gems;
        foreach (var kept in Preferences.KeptAside(GemEntry))
        {
            if (TryReadBalance(kept, out gems))
                return gems;
        }
        return 0;
    }

    public static string GetSavedString(string key) => Preferences.GetString(key);

    private static bool TryReadBalance(string entry, out int gems)
    {
        gems = 0;
        return DESEncryption.TryDecrypt(entry, PassPhrase, out var text) && int.TryParse(text, out gems);
    }

    /// <summary>
    /// A balance that this pass phrase cannot read, such as one saved under another, is kept aside before it is
    /// written over, so that the other phrase brings it back. Where it cannot be kept, it is not written over.
    /// </summary>
    private static bool MayWriteBalance()
    {
        if (!SecurePreferences.HasKey(_levelGems) || TryReadBalance(Preferences.GetString(GemEntry), out _))
            return true;
        var kept = Preferences.KeepAside(GemEntry);
        if (kept != "")
        {
            Log.Error(kept == null
                ? "The saved gem balance cannot be read with this gemPassPhrase, nor kept aside, so it is not changed."
                : $"The saved gem balance cannot be read with this gemPassPhrase, so it was kept aside as {kept}."
                    + " The phrase that it was saved under brings it back.");
        }
        return kept != null;
    }

    public static void SaveTowerStats(int prefabId, int upgradeLevel) => Preferences.Set($"{prefabId}", upgradeLevel);

    public static int GetTowerStats(int prefabId) => prefabId == 0 ? 0 : Preferences.GetInt($"{prefabId}");
}
