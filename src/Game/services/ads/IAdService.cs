namespace _Codes.Advertisement.Interfaces;

/// <summary>
/// One ad network, as the ad manager sees it. A load may end without any callback when the network has that kind loaded or on its
/// way. After a full-screen ad has been shown, the adapter loads the next by itself.
/// </summary>
public interface IAdService
{
    string ServiceName { get; }

    void Initialize(Action? onSuccess = null, Action? onFailure = null);

    void UnInitialize();

    void LoadBannerAd(Action? onLoaded = null, Action? onFailure = null);

    bool IsBannerAdLoaded();

    void ShowBannerAd(Action? onOpened = null, Action? onFailure = null);

    void HideBannerAd(Action? onHidden = null, Action? onFailure = null);

    void LoadInterstitialAd(Action? onLoaded = null, Action? onFailure = null);

    bool IsInterstitialAdLoaded();

    void ShowInterstitialAd(Action? onOpened = null, Action? onClosed = null, Action? onFailure = null);

    void LoadRewardedAd(Action? onLoaded = null, Action? onFailure = null);

    bool IsRewardedAdLoaded();

    void ShowRewardedAd(Action? onOpened = null, Action? onClosed = null, Action? onRewarded = null, Action? onFailure = null);
}
