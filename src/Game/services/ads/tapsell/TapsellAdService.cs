/*
 * Serves the second network's ads through one Load and one Show shared by the three kinds. Load
 * picks the request by kind and files the answered id in _adTypeIds; Show hands that id to a
 * present delegate, which makes the network call for its kind. When the ad opens, Show drops the
 * id and loads again. If there is no id, Show loads first and calls itself again on the answer.
 */
using _Codes.Advertisement.Enums;
using _Codes.Advertisement.Interfaces;
using Marvesk.Corvane.Setting;
using Marvesk.Corvane.Utilities;

namespace _Codes.Advertisement;

/// <summary>
/// The second ad network. It never turns a load down, asks for the next ad as soon as one opens, and loads first when it is to show
/// an ad that it does not have.
/// </summary>
public sealed class TapsellAdService : IAdService
{
    // The network's own codes.
    private const int DebugMode = 3;
    private const int Banner320By50 = 1;
    private const int GravityBottom = 2;
    private const int GravityCentre = 5;

    private readonly PrettyLogger _logger = new(nameof(TapsellAdService), PrettyLogger.DefaultDivider);
    private readonly ITapsellClient _client = App.Service<ITapsellClient>();

    // The response id of each kind that is loaded.
    private readonly Dictionary<AdTypeEnum, string> _adTypeIds = [];

    public string ServiceName => "Tapsell";

    public void Initialize(Action? onSuccess = null, Action? onFailure = null)
    {
        _client.Initialize(AppConfig.TapsellKey, Succeeded, Failed);
        _client.SetGdprConsent(true);
        _client.SetDebugMode(DebugMode);

        void Succeeded(string network)
        {
            onSuccess?.Invoke();
            _logger.Log(nameof(Initialize), network);
        }

        void Failed(TapsellError error)
        {
            onFailure?.Invoke();
            _logger.LogArray("OnInitializeFailed", [error.Networks, error.Message, error.Domain]);
        }
    }

    public void UnInitialize()
    {
        // The network answers through callbacks, so there is no subscription to end.
    }

    public bool IsBannerAdLoaded() => IsLoaded(AdTypeEnum.Banner);

    public bool IsInterstitialAdLoaded() => IsLoaded(AdTypeEnum.Interstitial);

    public bool IsRewardedAdLoaded() => IsLoaded(AdTypeEnum.Rewarded);

    public void LoadBannerAd(Action? onLoaded = null, Action? onFailure = null) => Load(AdTypeEnum.Banner, onLoaded, onFailure);

    public void LoadInterstitialAd(Action? onLoaded = null, Action? onFailure = null) => Load(AdTypeEnum.Interstitial, onLoaded, onFailure);

    public void LoadRewardedAd(Action? onLoaded = null, Action? onFailure = null) => Load(AdTypeEnum.Rewarded, onLoaded, onFailure);

    public void ShowBannerAd(Action? onOpened = null, Action? onFailure = null) =>
        Show(AdTypeEnum.Banner, onOpened, onFailure, (id, opened, failed) =>
            _client.ShowStandardBannerAd(id, GravityBottom, GravityCentre, opened, failed));

    public void ShowInterstitialAd(Action? onOpened = null, Action? onClosed = null, Action? onFailure = null) =>
        Show(AdTypeEnum.Interstitial, onOpened, onFailure, (id, opened, failed) =>
            _client.ShowInterstitialAd(id, opened, Logged(nameof(ShowInterstitialAd), "ad closed", onClosed), failed));

    public void ShowRewardedAd(Action? onOpened = null, Action? onClosed = null, Action? onRewarded = null, Action? onFailure = null)
    {
        // Built once outside the lambda, so a show that has to load first ends up with the same
        // two actions.
        var rewarded = Logged(nameof(ShowRewardedAd), "ad rewarded", onRewarded);
        var closed = Logged(nameof(ShowRewardedAd), "ad closed", onClosed);
        Show(AdTypeEnum.Rewarded, onOpened, onFailure, (id, opened, failed) =>
            _client.ShowRewardedVideoAd(id, opened, rewarded, closed, failed));
    }

    public void HideBannerAd(Action? onHidden = null, Action? onFailure = null)
    {
        _logger.Log(nameof(HideBannerAd));
        // The stored id stays, so a banner requested when this one opened can be shown without
        // another load.
        _client.HideStandardBannerAd();
        onHidden?.Invoke();
    }

    /// <summary>
    /// A missing entry reads as null, and a blank id also counts as not loaded. True therefore
    /// guarantees an entry, which lets Show index the map directly.
    /// </summary>
    private bool IsLoaded(AdTypeEnum kind) => !string.IsNullOrWhiteSpace(_adTypeIds.GetValueOrDefault(kind));

    /// <summary>
    /// Sends a request on each call, even with an ad loaded or on its way; the latest answer
    /// replaces the stored id. A new AdTypeEnum member needs its own case, as an unlisted kind
    /// would send nothing and call neither callback.
    /// </summary>
    private void Load(AdTypeEnum kind, Action? onLoaded = null, Action? onFailure = null)
    {
        switch (kind)
        {
            case AdTypeEnum.Banner:
                _client.RequestStandardBannerAd(AppConfig.BannerAdZoneId, Banner320By50, Responded, Failed);
                break;
            case AdTypeEnum.Interstitial:
                _client.RequestInterstitialAd(AppConfig.InterstitialAdZoneId, Responded, Failed);
                break;
            case AdTypeEnum.Rewarded:
                _client.RequestRewardedVideoAd(AppConfig.RewardedAdZoneId, Responded, Failed);
                break;
        }

        void Responded(string responseId)
        {
            _logger.LogArray($"Load{kind}Ad", ["Loaded", responseId]);
            _adTypeIds[kind] = responseId;
            // Called after the id is stored: Show's retry checks IsLoaded again and would
            // otherwise start another load.
            onLoaded?.Invoke();
        }

        void Failed(string message)
        {
            _logger.LogArray($"Load{kind}Ad", ["Failure", message]);
            onFailure?.Invoke();
        }
    }

    /// <param name="present">Hands the response id to the network, with what to call when the ad opens and when it cannot.</param>
    private void Show(AdTypeEnum kind, Action? onOpened, Action? onFailure, Action<string, Action, Action> present)
    {
        var method = $"Show{kind}Ad";
        _logger.Log(method, $"Is{kind}AdLoaded: {IsLoaded(kind)}");
        if (IsLoaded(kind))
        {
            _logger.Log(method, _adTypeIds[kind]);
            present(_adTypeIds[kind], Logged(method, "ad opened", Opened), Logged(method, "error", onFailure));
        }
        else
        {
            _logger.Log(method, "not loaded");
            // With no banner id, Load sends a request, the answer "abc" is stored, retry runs Show
            // again, and now present gets "abc". Until the load or the presenting fails, onFailure
            // is not called.
            var retry = Logged(method, "loaded on retry", () => Show(kind, onOpened, onFailure, present));
            Load(kind, retry, Logged(method, "not loaded on retry", onFailure));
        }

        void Opened()
        {
            // Goes before Load: if the answer came within that call, a later removal would throw
            // away the new id.
            _adTypeIds.Remove(kind);
            // Loads without callbacks, so a failure is only logged, and the next Show then loads
            // on demand.
            Load(kind);
            onOpened?.Invoke();
        }
    }

    /// <summary>
    /// Wraps a callback so that its log line is written when it runs, not when it is built. The
    /// network gets a callable action even where the caller passed null.
    /// </summary>
    private Action Logged(string method, string message, Action? then) => () =>
    {
        _logger.Log(method, message);
        then?.Invoke();
    };
}
