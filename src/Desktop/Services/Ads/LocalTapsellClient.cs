/*
 * Answers the second network's calls through a LocalAdNetwork, fitting its callbacks to those the
 * caller passes. The three kinds of request share one path, and the show methods ignore the
 * response id they are given. The client itself is the banner's view, so it counts once on the
 * strip however often it is shown.
 */
using _Codes.Advertisement;

namespace Pelloran.Desktop.Services;

/// <summary>Stands in for the second ad network, with the placeholders of a <see cref="LocalAdNetwork"/>.</summary>
public sealed class LocalTapsellClient(LocalAdNetwork network) : ITapsellClient
{
    /// <summary>
    /// Keeps the response ids distinct: the first is placeholder-1, the next placeholder-2.
    /// </summary>
    private int _responses;

    public void Initialize(string key, Action<string> onSuccess, Action<TapsellError> onFailure) =>
        network.Connect(() => onSuccess(network.Name), message => onFailure(new TapsellError(network.Name, message, Domain: "desktop")));

    public void SetGdprConsent(bool consent)
    {
        // Placeholders gather nothing that would need it.
    }

    public void SetDebugMode(int mode)
    {
        // Placeholders keep no log of their own.
    }

    public void RequestStandardBannerAd(string zoneId, int size, Action<string> onResponse, Action<string> onError) =>
        Request(onResponse, onError);

    public void RequestInterstitialAd(string zoneId, Action<string> onResponse, Action<string> onError) => Request(onResponse, onError);

    public void RequestRewardedVideoAd(string zoneId, Action<string> onResponse, Action<string> onError) => Request(onResponse, onError);

    /// <summary>
    /// A repeated call leaves the strip as it is, but still reports onOpened.
    /// </summary>
    public void ShowStandardBannerAd(string responseId, int horizontalGravity, int verticalGravity, Action onOpened, Action onError)
    {
        network.SetBanner(this, shown: true);
        onOpened();
    }

    public void HideStandardBannerAd() => network.SetBanner(this, shown: false);

    /// <summary>
    /// The caller's onError takes no argument, so the network's message is dropped.
    /// </summary>
    public void ShowInterstitialAd(string responseId, Action onOpened, Action onClosed, Action onError) =>
        network.Show(onOpened, onRewarded: null, onClosed, _ => onError());

    /// <summary>
    /// onRewarded runs when the ad is closed, just before onClosed, and only after a full
    /// countdown.
    /// </summary>
    public void ShowRewardedVideoAd(string responseId, Action onOpened, Action onRewarded, Action onClosed, Action onError) =>
        network.Show(onOpened, onRewarded, onClosed, _ => onError());

    /// <summary>
    /// The number is taken when the load answers, so ids follow the order of answers, not of
    /// requests.
    /// </summary>
    private void Request(Action<string> onResponse, Action<string> onError) =>
        network.Load(() => onResponse($"placeholder-{++_responses}"), onError);
}
