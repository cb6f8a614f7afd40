using static Sevenspire.Driver.ScreenDriver;

namespace Sevenspire.Tests;

public sealed class AdvertTests : FrontEndTest
{
    [Fact]
    public void AnInterstitialHoldsTheLevelBackAndTakesAllInputUntilItIsClosed()
    {
        Preferences.Set(GameSaveLoad._firstLevelComplete, "complete");
        OpenMenu();
        Tap(SceneNames.FirstLevel);
        Tap("LevelWindow/Play");

        Press(Screen.Size / 2);
        Assert.False(Input.Pressed());
        Release();
        StepSeconds(10);
        Assert.Equal((SceneNames.Menu, 0), (Scene.Name, Time.Scale));

        Tap("Interstitial/Close");
        AwaitScene(SceneNames.FirstLevel);
    }

    [Fact]
    public void ASkippedVideoPaysNothingEvenAfterAFinishedOne()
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
    public void AVideoWaitsWhileThePlayerIsAway()
    {
        OpenMarket();
        Tap("FreeGems");

        App.SetPaused(true);
        StepSeconds(10);
        App.SetPaused(false);
        StepSeconds(4.8f);

        Assert.True(IsShown("Video"));
    }

    [Fact]
    public void FiveVideosArePaidEachDay()
    {
        OpenMarket();
        for (var i = 0; i < 6; i++)
            WatchVideo();
        Assert.Equal((45, "Max free gems consumed"), (SavedGems, Alerts[^1]));

        Preferences.Set("DateToday", (DateTime.Now.Day + 15) % 28 + 1);
        WatchVideo();

        Assert.Equal((48, 2), (SavedGems, Preferences.GetInt("DateCount")));
    }

    [Theory]
    [InlineData(false, "key", "No Internet")]
    [InlineData(true, "", "Ad unavailable")]
    public void WithoutAVideoThePlayerIsToldWhy(bool isOnline, string appKey, string alert)
    {
        IsNetworkReachable = isOnline;
        Settings.Set("advertAppKey", appKey);
        OpenMarket();

        WatchVideo();

        Assert.Equal((alert, 30, 1), (Assert.Single(Alerts), SavedGems, Preferences.GetInt("DateCount")));
    }

    [Fact]
    public void AVideoInALevelPaysIntoTheLevelAndLeavesItPaused()
    {
        Preferences.Set(GameSaveLoad._arrow, "a");
        OpenMenu();
        OpenLevel(SceneNames.SecondLevel);
        ReadStory();
        Tap("Settings");
        Tap("Treasure");

        WatchVideo();

        Assert.Equal((33, 33, 0), (GameControl.GetResourceVal(Resource.Gems), SavedGems, Time.Scale));
    }

    [Fact]
    public void ALevelStartedWithoutTheMenuSaysThatThereIsNoVideo()
    {
        Preferences.Set(GameSaveLoad._arrow, "a");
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
        StepSeconds(5.1f);
    }
}
