/*
 * Checks that a gem balance belongs to the pass phrase it was saved under. The test changes the
 * phrase three times, and UsePhrase restarts the game each time so that the new settings are read.
 * WatchVideo earns three gems between the changes, which makes the two balances differ.
 */
using static Sevenspire.Driver.ScreenDriver;

namespace Sevenspire.Tests;

public sealed class GemPhraseTests : FrontEndTest
{
    [Fact]
    public void A_balance_saved_under_another_phrase_outlives_the_gems_earned_meanwhile_and_comes_back_with_it()
    {
        OpenMenu();
        Assert.Equal(30, SavedGems);

        UsePhrase("another");
        OpenMenu();
        Assert.Equal(0, SavedGems);
        WatchVideo();
        Assert.Equal(3, SavedGems);
        Assert.Contains("kept aside", Assert.Single(LogLines));

        UsePhrase(null);
        OpenMenu();
        Assert.Equal(("30", 30), (TextOf("Gems"), SavedGems));
        WatchVideo();
        Assert.Equal(33, SavedGems);

        UsePhrase("another");
        // The 3 gems earned under this phrase are still there, although the balance saved without
        // a phrase has meanwhile grown to 33.
        Assert.Equal(3, SavedGems);
    }

    private static void WatchVideo()
    {
        Tap("Shop");
        Tap("FreeGems");
        StepSeconds(5.1f);
        Tap("Market/Close");
    }

    /// <summary>Starts again with this pass phrase in the player's settings, or with none.</summary>
    private void UsePhrase(string? phrase)
    {
        var settings = Path.Combine(DataFolder, "settings.yaml");
        if (phrase == null)
            File.Delete(settings);
        else
            File.WriteAllText(settings, $"gemPassPhrase: {phrase}");
        Restart();
    }
}
