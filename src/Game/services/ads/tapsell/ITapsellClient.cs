namespace _Codes.Advertisement;

/// <summary>The second ad network. A request is answered with the id by which its ad is shown, or with the message of an error.</summary>
public interface ITapsellClient
{
    /// <param name="onSuccess">Gets the network's name.</param>
    void Initialize(string key, Action<string> onSuccess, Action<TapsellError> onFailure);

    void SetGdprConsent(bool consent);

    void SetDebugMode(int mode);

    void RequestStandardBannerAd(string zoneId, int size, Action<string> onResponse, Action<string> onError);

    void ShowStandardBannerAd(string responseId, int horizontalGravity, int verticalGravity, Action onOpened, Action onError);

    void HideStandardBannerAd();

    void RequestInterstitialAd(string zoneId, Action<string> onResponse, Action<string> onError);

    void ShowInterstitialAd(string responseId, Action onOpened, Action onClosed, Action onError);

    void RequestRewardedVideoAd(string zoneId, Action<string> onResponse, Action<string> onError);

    void ShowRewardedVideoAd(string responseId, Action onOpened, Action onRewarded, Action onClosed, Action onError);
}
