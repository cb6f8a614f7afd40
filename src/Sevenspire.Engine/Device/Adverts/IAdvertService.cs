namespace Sevenspire.Engine;

/// <summary>A source of full-window adverts. It tells what becomes of them through <see cref="Reported"/>.</summary>
public interface IAdvertService
{
    event Action<AdvertReport>? Reported;

    bool IsInterstitialReady { get; }

    bool IsRewardedVideoAvailable { get; }

    /// <summary>Writes what is missing for adverts to show to the debug log.</summary>
    void ValidateIntegration();

    void Init(string applicationKey);

    void SetPaused(bool paused);

    void LoadInterstitial();

    void ShowInterstitial();

    void ShowRewardedVideo();
}
