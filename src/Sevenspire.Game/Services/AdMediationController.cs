/*
 * Passes requests for interstitials and rewarded videos to the service and turns its reports into
 * events. OnStart initialises the service and then raises OnInitAds; reports arrive through
 * OnReport, which picks the handler. A show method returns true once it has asked the service to
 * show the advert, and the outcome comes through the events. The reports of one video are linked
 * by wasVideoRewarded, so that closing it counts as a skip only without a reward.
 */
namespace Sevenspire.Game;

/// <summary>The game's adapter over an advert service: it turns the service's reports into five hooks.</summary>
public sealed class AdMediationController : Component
{
    public const string AppKeySetting = "advertAppKey";

    public required IAdvertService service;

    /// <summary>
    /// Cleared before a video is shown, set by its reward report and read when the video closes.
    /// </summary>
    private bool wasVideoRewarded;

    public event Action? OnInitAds;

    public event Action? OnIntertialAdOpened;

    public event Action? OnIntertialAdClosed;

    /// <summary>A video was closed before its end.</summary>
    public event Action? OnRewardedAdsSkipped;

    public event Action? OnRewardedAdsFinished;

    public static void Log(string message) => Engine.Log.Debug($"Adverts: {message}");

    /// <summary>Asks for an interstitial unless one is ready, and says whether one is ready now.</summary>
    public bool LoadIntertialAds()
    {
        if (!service.IsInterstitialReady)
            service.LoadInterstitial();
        Log($"interstitial ready: {service.IsInterstitialReady}");
        // Read again after the request, so a service that is still loading gives false and the
        // caller has to ask again later.
        return service.IsInterstitialReady;
    }

    public bool ShowIntertialAds()
    {
        if (!LoadIntertialAds())
        {
            Log("no interstitial to show");
            return false;
        }
        service.ShowInterstitial();
        return true;
    }

    public bool IsRewardedAdsReady() => service.IsRewardedVideoAvailable;

    public bool ShowRewardedAdsAds()
    {
        if (!IsRewardedAdsReady())
        {
            Log("no video to show");
            return false;
        }
        // Must precede the show call: a reward left over from the last video would hide a skip of
        // this one.
        wasVideoRewarded = false;
        service.ShowRewardedVideo();
        return true;
    }

    protected override void OnEnable()
    {
        // The subscription outlasts being disabled, and must not double when the adapter is enabled again.
        service.Reported -= OnReport;
        service.Reported += OnReport;
    }

    protected override void OnStart()
    {
        Log("validating the integration");
        service.ValidateIntegration();
        Log($"engine version {typeof(App).Assembly.GetName().Version}");
        Log("initialising");
        service.Init(Settings.Text(AppKeySetting));
        // Raised only here, so a listener has to subscribe before this component starts.
        OnInitAds?.Invoke();
    }

    protected override void OnAppPause(bool paused)
    {
        Log($"application paused: {paused}");
        service.SetPaused(paused);
    }

    private void OnReport(AdvertReport report)
    {
        // Events without a case are only logged.
        switch (report.Event)
        {
            case AdvertEvent.RewardedVideoAdRewarded: RewardedVideoAdRewardedEvent(); break;
            case AdvertEvent.RewardedVideoAdClosed: RewardedVideoAdClosedEvent(); break;
            case AdvertEvent.InterstitialAdOpened: InterstitialAdOpenedEvent(); break;
            case AdvertEvent.InterstitialAdClosed: InterstitialAdClosedEvent(); break;
        }
        Log($"{report.Event}Event {report.Detail}");
    }

    private void InterstitialAdOpenedEvent() => OnIntertialAdOpened?.Invoke();

    private void InterstitialAdClosedEvent() => OnIntertialAdClosed?.Invoke();

    private void RewardedVideoAdRewardedEvent()
    {
        wasVideoRewarded = true;
        OnRewardedAdsFinished?.Invoke();
    }

    private void RewardedVideoAdClosedEvent()
    {
        // A rewarded video has already raised OnRewardedAdsFinished, so its close raises nothing
        // here.
        if (!wasVideoRewarded)
            OnRewardedAdsSkipped?.Invoke();
    }
}
