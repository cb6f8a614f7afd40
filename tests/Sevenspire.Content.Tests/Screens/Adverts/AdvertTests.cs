/*
 * Drives the adverts through the real menu, market and level screens and checks what they pay. A
 * video that runs to its end adds 3 gems to the 30 of a fresh save and raises DateCount, which
 * starts at 1. OpenMarket leads to the offer and WatchVideo sits one video out; tests that
 * interrupt a video tap the button themselves. Alerts collects titles in order, so the last entry
 * belongs to the latest attempt.
 */
using static Sevenspire.Driver.ScreenDriver;

namespace Sevenspire.Tests;

public sealed class AdvertTests : FrontEndTest
{
    [Fact]
    public void An_interstitial_holds_the_level_back_and_takes_all_input_until_it_is_closed()
    {
        // With the first level complete, Play leads to an interstitial before the level.
        Preferences.Set(GameSaveLoad._firstLevelComplete, "complete");
        OpenMenu();
        Tap(SceneNames.FirstLevel);
        Tap("LevelWindow/Play");

        Press(Screen.Size / 2);
        // The press lands in the middle of the advert, which must keep it from the game.
        Assert.False(Input.Pressed());
        Release();
        StepSeconds(10);
        Assert.Equal((SceneNames.Menu, 0), (Scene.Name, Time.Scale));

        Tap("Interstitial/Close");
        AwaitScene(SceneNames.FirstLevel);
    }

    /// <summary>
    /// The finished video comes first, so a reward left over from it would show as 36 gems instead
    /// of 33.
    /// </summary>
    [Fact]
    public void A_skipped_video_pays_nothing_even_after_a_finished_one()
    {
        OpenMarket();
        WatchVideo();

        Tap("FreeGems");
        StepSeconds(4);
        Tap("Video/Skip");
        StepSeconds(2);

        Assert.Equal(["Congratulations! ", "Gems not awarded"], Alerts);
        Assert.Equal((33, "33", 2), (SavedGems, TextOf("TopRight/Gems"), Preferences.GetInt("DateCount")));
    }

    [Fact]
    public void A_video_waits_while_the_player_is_away()
    {
        OpenMarket();
        Tap("FreeGems");

        App.SetPaused(true);
        StepSeconds(10);
        App.SetPaused(false);
        // The video has run for 4.8 seconds of play, just too short to end. Had the 10 seconds
        // away counted, it would be gone.
        StepSeconds(4.8f);

        Assert.True(IsShown("Video"));
    }

    [Fact]
    public void Five_videos_are_paid_each_day()
    {
        OpenMarket();
        for (var i = 0; i < 6; i++)
            WatchVideo();
        // Five videos pay 5 * 3 = 15 gems; the sixth adds only an alert.
        Assert.Equal((45, "Max free gems consumed"), (SavedGems, Alerts[^1]));

        // Stores a day other than today, always from 1 to 28: the 13th gives 28 % 28 + 1 = 1, the
        // 31st gives 46 % 28 + 1 = 19. The count then starts afresh and one video brings it to 2.
        Preferences.Set("DateToday", (DateTime.Now.Day + 15) % 28 + 1);
        WatchVideo();

        Assert.Equal((48, 2), (SavedGems, Preferences.GetInt("DateCount")));
    }

    [Theory]
    [InlineData(false, "key", "No Internet")]
    [InlineData(true, "", "Ad unavailable")]
    public void Without_a_video_the_player_is_told_why(bool isOnline, string appKey, string alert)
    {
        // Both conditions are set before the menu opens. The offline case has a key and the online
        // case has none, so each alert has a single cause.
        IsNetworkReachable = isOnline;
        Settings.Set("advertAppKey", appKey);
        OpenMarket();

        WatchVideo();

        Assert.Equal((alert, 30, 1), (Assert.Single(Alerts), SavedGems, Preferences.GetInt("DateCount")));
    }

    [Fact]
    public void A_video_in_a_level_pays_into_the_level_and_leaves_it_paused()
    {
        Preferences.Set(GameSaveLoad._arrow, "a");
        OpenMenu();
        OpenLevel(SceneNames.SecondLevel);
        ReadStory();
        Tap("Settings");
        Tap("Treasure");

        WatchVideo();

        // The reward must reach both the running level and the save, and closing the video must
        // not restart the clock.
        Assert.Equal((33, 33, 0), (GameControl.GetResourceVal(Resource.Gems), SavedGems, Time.Scale));
    }

    [Fact]
    public void A_level_started_without_the_menu_says_that_there_is_no_video()
    {
        Preferences.Set(GameSaveLoad._arrow, "a");
        // Skips OpenMenu on purpose, so nothing the menu prepares for videos is there.
        OpenLevel(SceneNames.SecondLevel);
        ReadStory();
        Tap("AddCoin");
        Tap("FreeGems");

        Assert.Equal(["Ad unavailable"], Alerts);
    }

    private static void OpenMarket()
    {
        OpenMenu();
        Tap("Shop");
    }

    private static void WatchVideo()
    {
        Tap("FreeGems");
        // Slightly more than a video lasts, so it has ended and paid on return.
        StepSeconds(5.1f);
    }
}
