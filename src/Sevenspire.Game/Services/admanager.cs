/*
 * Passes requests for interstitials on to the mediation controller and freezes game time from an
 * ad's opening to its closing. OnCreate has to run first: it publishes the instance and waits for
 * the controller's OnInitAds, which then hooks up the open and close handlers and loads the first
 * ad.
 */
namespace Sevenspire.Game;

/// <summary>Shows interstitials, once the player has won a level, and stops game time while one is open.</summary>
public sealed class @admanager : Component
{
    public static admanager? instance;

    public required AdMediationController adsController;

    static admanager() => App.OnReset(() => instance = null);

    /// <summary>
    /// The key's presence is what counts, so a stored 0 passes too.
    /// </summary>
    private static bool HasWonALevel => Preferences.HasKey(GameSaveLoad._firstLevelComplete);

    public void GetFullInterstitialAd()
    {
        if (HasWonALevel)
            adsController.LoadIntertialAds();
    }

    public void ShowFullInterstitialAd()
    {
        Log.Debug("ad called");
        if (!HasWonALevel)
        {
            Log.Debug("first level not complete");
            return;
        }
        Log.Debug("ad called really");
        adsController.ShowIntertialAds();
    }

    protected override void OnCreate()
    {
        instance = this;
        adsController.OnInitAds += OnInitAds;
    }

    private static void HandleInterstitialOpened()
    {
        Log.Debug("HandleInterstitialOpened event received");
        Time.Scale = 0;
    }

    private static void HandleInterstitialClosed()
    {
        Log.Debug("HandleInterstitialClosed event received");
        Time.Scale = 1;
    }

    private void OnInitAds() => RequestInterstitial();

    private void RequestInterstitial()
    {
        adsController.OnIntertialAdOpened += HandleInterstitialOpened;
        adsController.OnIntertialAdClosed += HandleInterstitialClosed;
        // Unlike GetFullInterstitialAd, this load does not wait for a won level; showing the ad
        // still does.
        adsController.LoadIntertialAds();
    }
}
