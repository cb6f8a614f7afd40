namespace Sevenspire.Engine;

/// <summary>One piece of news from an advert service, with its placement, instance or error in words.</summary>
public readonly record struct AdvertReport(AdvertEvent Event, string Detail = "");

/// <summary>All that a service may report. The single-instance events are for one that runs adverts by id.</summary>
public enum AdvertEvent
{
    RewardedVideoAvailabilityChanged,
    RewardedVideoAdOpened,
    RewardedVideoAdStarted,
    RewardedVideoAdClicked,
    RewardedVideoAdEnded,

    /// <summary>A video was watched to its end; reported once for each view, before the video closes.</summary>
    RewardedVideoAdRewarded,
    RewardedVideoAdClosed,
    RewardedVideoAdShowFailed,

    RewardedVideoAdLoadedSingleInstance,
    RewardedVideoAdLoadFailedSingleInstance,
    RewardedVideoAdOpenedSingleInstance,
    RewardedVideoAdClickedSingleInstance,
    RewardedVideoAdRewardedSingleInstance,
    RewardedVideoAdClosedSingleInstance,
    RewardedVideoAdShowFailedSingleInstance,

    InterstitialAdReady,
    InterstitialAdLoadFailed,
    InterstitialAdOpened,
    InterstitialAdShowSucceeded,
    InterstitialAdClicked,
    InterstitialAdClosed,
    InterstitialAdShowFailed,

    InterstitialAdReadySingleInstance,
    InterstitialAdLoadFailedSingleInstance,
    InterstitialAdOpenedSingleInstance,
    InterstitialAdClickedSingleInstance,
    InterstitialAdClosedSingleInstance,
    InterstitialAdShowFailedSingleInstance,
}
