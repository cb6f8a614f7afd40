/*
 * Checks how the gem balance is enciphered in the preferences and how other values stay plain.
 * Tests write through GameSaveLoad and look at the raw Preferences entry, or place a raw entry and
 * read it back through GameSaveLoad. The constructor loads the settings first, because the pass
 * phrase is one of them.
 */
namespace Sevenspire.Tests;

public sealed class GameSaveLoadTests : AppTest
{
    private const string GemEntry = "74AB5C34F71372016F1770A5A0BF4419";

    public GameSaveLoadTests() => SettingsFile.Load();

    [Fact]
    public void A_balance_enciphered_by_another_program_is_read()
    {
        // A fixed entry pins the stored format: a change to the cipher that still reads its own
        // output would pass the other tests but fail here.
        Preferences.Set(GemEntry, "AQIDBAUGBwjHdi5Hkqb5vA==");
        Assert.Equal(1234, GameSaveLoad.GetSavedInt("gems"));
    }

    [Theory]
    [InlineData(35, 24)]
    [InlineData(-4, 24)]
    [InlineData(12345678, 32)]
    public void The_balance_is_stored_under_a_hashed_key_and_never_twice_alike(int gems, int storedLength)
    {
        GameSaveLoad.SaveData("gems", gems);
        var first = Preferences.GetString(GemEntry);
        GameSaveLoad.SaveData("gems", gems);

        Assert.False(Preferences.HasKey("gems"));
        Assert.Equal(storedLength, first.Length);
        Assert.NotEqual(first, Preferences.GetString(GemEntry));
        Assert.Equal(gems, GameSaveLoad.GetSavedInt("gems"));
    }

    [Fact]
    public void Only_the_gem_balance_is_enciphered_and_only_under_its_exact_key()
    {
        Assert.Equal((0, 0, ""), (GameSaveLoad.GetSavedInt("gems"), GameSaveLoad.GetSavedInt("Level01_Forest"),
            GameSaveLoad.GetSavedString("music")));

        GameSaveLoad.SaveData("Gems", 5);
        // The text overload stores plainly even under "gems", and the number read from that key
        // ignores it.
        GameSaveLoad.SaveData("gems", "7");
        Preferences.Set("0", 3);

        Assert.Equal((5, "7", 0), (Preferences.GetInt("Gems"), Preferences.GetString("gems"),
            GameSaveLoad.GetSavedInt("gems")));
        Assert.Equal((false, 0), (Preferences.HasKey(GemEntry), GameSaveLoad.GetTowerStats(0)));
    }

    [Fact]
    public void An_entry_that_does_not_decipher_to_a_number_reads_as_nothing()
    {
        var passPhrase = Settings.Text(GameSaveLoad.PassPhraseSetting);
        string[] entries =
        [
            "not Base64", "AAAA", "AAAAAAAAAAA=", DESEncryption.Encrypt("7", "another phrase"),
            DESEncryption.Encrypt("lots", passPhrase), DESEncryption.Encrypt("99999999999", passPhrase),
        ];
        Assert.All(entries, entry =>
        {
            Preferences.Set(GemEntry, entry);
            Assert.Equal(0, GameSaveLoad.GetSavedInt("gems"));
        });
    }
}
