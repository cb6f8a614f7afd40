/*
 * Offers adverts without a network by hanging one of the game's own cards under the current widget
 * root. Interstitials must be loaded before each showing, while videos need only initialisation
 * and a free root. A card's destruction calls back into this class, which turns the outcome into
 * closing reports. Listeners run synchronously inside the call that raises the news.
 */
namespace Sevenspire.Engine;

/// <summary>
/// An advert service that contacts nobody: it lays one of the game's own cards over the scene's interface. Each
/// builder makes a fresh inert widget tree.
/// </summary>
public sealed class HouseAdverts(Func<AdvertCard> buildInterstitial, Func<AdvertCard> buildVideo) : IAdvertService
{
    private AdvertCard? showing;
    private bool isInitialised;

    public event Action<AdvertReport>? Reported;

    public bool IsInterstitialReady { get; private set; }

    public bool IsRewardedVideoAvailable => isInitialised && HasRoom;

    private bool HasRoom => WidgetRoot.Current != null && !showing.Exists();

    public void ValidateIntegration()
    {
        if (WidgetRoot.Current == null)
            Log.Debug("Adverts: the scene has no interface to show a card on.");
    }

    public void Init(string applicationKey)
    {
        isInitialised = applicationKey != "";
        Report(AdvertEvent.RewardedVideoAvailabilityChanged, $"{isInitialised}");
    }

    public void SetPaused(bool paused) => showing?.IsPaused = paused;

    public void LoadInterstitial()
    {
        IsInterstitialReady = isInitialised;
        if (isInitialised)
            Report(AdvertEvent.InterstitialAdReady);
        else
            Report(AdvertEvent.InterstitialAdLoadFailed, "1 the service has no application key");
    }

    public void ShowInterstitial()
    {
        if (!IsInterstitialReady || !HasRoom)
        {
            Report(AdvertEvent.InterstitialAdShowFailed, "2 no card can be shown now");
            return;
        }
        // Spent before the reports go out, so a listener that loads the next interstitial from one
        // of them keeps its readiness.
        IsInterstitialReady = false;
        Show(buildInterstitial(), _ => Report(AdvertEvent.InterstitialAdClosed));
        Report(AdvertEvent.InterstitialAdOpened);
        Report(AdvertEvent.InterstitialAdShowSucceeded);
    }

    public void ShowRewardedVideo()
    {
        if (!IsRewardedVideoAvailable)
        {
            Report(AdvertEvent.RewardedVideoAdShowFailed, "2 no card can be shown now");
            return;
        }
        Show(buildVideo(), OnVideoClosed);
        Report(AdvertEvent.RewardedVideoAdOpened);
        Report(AdvertEvent.RewardedVideoAdStarted);
    }

    private void OnVideoClosed(bool ranToEnd)
    {
        // True only once the unpaused frames reach the card's Seconds: a ten-second card closed
        // after four reports just the closing. A card without Seconds always passes false.
        if (ranToEnd)
        {
            Report(AdvertEvent.RewardedVideoAdEnded);
            Report(AdvertEvent.RewardedVideoAdRewarded, "1 view");
        }
        Report(AdvertEvent.RewardedVideoAdClosed);
    }

    private void Show(AdvertCard card, Action<bool> closed)
    {
        (showing, card.Closed) = (card, closed);
        // The callback is already attached when the card joins the tree, so its end is reported
        // however soon it comes. Callers check HasRoom first, which makes the root non-null here.
        card.Transform.SetParent(WidgetRoot.Current!.Transform, keepWorld: false);
    }

    private void Report(AdvertEvent news, string detail = "") => Reported?.Invoke(new AdvertReport(news, detail));
}
