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
        if (key == _levelGems)
            SecurePreferences.SetString(key, $"{val}", PassPhrase);
        else
            Preferences.Set(key, val);
    }

    /// <summary>0 for an absent key, and for a gem balance that does not decipher to a number.</summary>
    public static int GetSavedInt(string key)
    {
        if (key != _levelGems)
            return Preferences.GetInt(key);
        return int.TryParse(SecurePreferences.GetString(key, PassPhrase), out var gems) ? gems : 0;
    }

    public static string GetSavedString(string key) => Preferences.GetString(key);

    public static void SaveTowerStats(int prefabId, int upgradeLevel) => Preferences.Set($"{prefabId}", upgradeLevel);

    public static int GetTowerStats(int prefabId) => prefabId == 0 ? 0 : Preferences.GetInt($"{prefabId}");
}
