/*
 * Credits gems once as a welcome and again for a rewarded video that is finished.
 * ShowFullInterstitialAd leads through checks of the network, the day's count and whether a video
 * is ready, and the first that fails alerts the player. The adapter's events then report how the
 * video ended, and only a finish pays gems. The day and the count are kept in Preferences, so they
 * do not depend on this component staying alive.
 */
namespace Sevenspire.Game;

/// <summary>Free gems: the welcome gift, and a few rewarded videos a day.</summary>
public sealed class VideoAD : Component
{
    public const int WelcomeGems = 30;
    public const int VideoGems = 3;
    public const int VideosPerDay = 5;

    private const string GiftKey = "GOT30";
    private const string DayKey = "DateToday";

    // One more than the videos finished on that day.
    private const string CountKey = "DateCount";

    public static VideoAD? instance;

    public required AdMediationController adsController;

    static VideoAD() => App.OnReset(() => instance = null);

    /// <summary>
    /// The day of the month, 1 to 31, compared with the number stored under DayKey.
    /// </summary>
    private static int Today => DateTime.Now.Day;

    public static void AlertUnavailable() => Alert("Ad unavailable", " Please try again later.");

    /// <summary>Offers a rewarded video, or tells the player why there is none.</summary>
    public void ShowFullInterstitialAd()
    {
        if (!Preferences.HasKey(DayKey))
        {
            StartCounting();
            Log.Debug("first time dateset");
        }
        ShowInterstitial();
    }

    protected override void OnCreate()
    {
        instance = this;
        // Done on creation because the adapter raises OnInitAds from its OnStart, and a later
        // subscription would miss it.
        adsController.OnInitAds += InitAds;
    }

    protected override void OnStart()
    {
        // Only the key's presence is checked; saving it below keeps the gift from being given
        // again.
        if (Preferences.HasKey(GiftKey))
            return;
        if (SceneNames.IsMenu)
            CreditInMenu(WelcomeGems);
        GameSaveLoad.EndFirstRun();
        GameSaveLoad.SaveData(GiftKey, "YES");
    }

    private static void CheckDate()
    {
        if (Preferences.GetInt(DayKey) == Today)
            return;
        StartCounting();
        Log.Debug("date not matched");
    }

    private static void StartCounting()
    {
        Preferences.Set(DayKey, Today);
        // Starting at 1 fits the test against VideosPerDay: counts 1 to 5 let a video through and
        // 6 is refused, which makes five.
        Preferences.Set(CountKey, 1);
    }

    private static void OnRewardedAdsFinished() => Give5Gmes();

    private static void OnRewardedAdsSkipped() => videoSkipped();

    /// <summary>
    /// Grants VideoGems, whatever the number in its name.
    /// </summary>
    private static void Give5Gmes()
    {
        var count = Preferences.Count(CountKey);
        Log.Debug($"checking and showing video ad {count} times");
        if (SceneNames.IsMenu)
            CreditInMenu(VideoGems);
        else
        {
            // In a level the gems go through GameControl, and the upgrade widget is refreshed if
            // the scene has one.
            GameControl.GainResource(Resource.Gems, VideoGems);
            Scene.Find<WidgetTowerUpgrade>()?.Refresh();
        }
        GameSaveLoad.EndFirstRun();
        Alert("Congratulations! ", $"You have earned {VideoGems} Gems.");
    }

    private static void videoSkipped() =>
        Alert("Gems not awarded", "Please watch the full Video ad to get free gems.");

    private static void CreditInMenu(int gems)
    {
        if (Scene.Find<WidgetTowerUpgrade>() is { } market)
        {
            market.OnGemsCredited(gems);
            // The market has been told of the gems; going on would add them to the balance here
            // too.
            return;
        }
        GameSaveLoad.Gems += gems;
        // At the very start of a run the menu is not up yet, and then reads the balance itself.
        if (MenuControl.instance.Exists())
            MenuControl.instance.SetGems();
    }

    private static void Alert(string title, string message) => Device.ShowAlert(title, message, "Ok");

    private void InitAds()
    {
        adsController.OnRewardedAdsFinished += OnRewardedAdsFinished;
        adsController.OnRewardedAdsSkipped += OnRewardedAdsSkipped;
    }

    private void ShowInterstitial()
    {
        if (Device.IsNetworkReachable)
            CheckMaxLimitPerDay();
        else
            Alert("No Internet", "Sorry, Your Device is not Connected to Internet.");
    }

    private void CheckMaxLimitPerDay()
    {
        // Comes before the count is read, so that a full count of 6 from another day is set back
        // to 1 first.
        CheckDate();
        if (Preferences.GetInt(CountKey) <= VideosPerDay)
        {
            ShowVideoAds();
            return;
        }
        Alert("Max free gems consumed", " Please try again tomorrow.");
        Log.Debug("enough ads for today");
    }

    private void ShowVideoAds()
    {
        if (adsController.IsRewardedAdsReady())
            adsController.ShowRewardedAdsAds();
        else
            AlertUnavailable();
    }
}
