using _Codes.Advertisement.Interfaces;
using _Codes.Patterns;
using _Codes.Services.GameAnalytics;
using Marvesk.Corvane.GameLogic;
using Marvesk.Corvane.MainMenu;
using Marvesk.Corvane.Ui;
using Marvesk.Corvane.Utilities;

namespace _Codes.Advertisement;

/// <summary>
/// The way in for all advertising: decides whether an ad may show, and takes it from the first network that has one. A request that
/// the rules turn down ends without any callback.
/// </summary>
public sealed partial class AdManager : GenericPersistentSingleton<AdManager>
{
    private const string LoadFirst = "Try to load and show";

    private readonly PrettyLogger _logger = new(nameof(AdManager), PrettyLogger.DefaultDivider);
    private readonly List<IAdService> _adServices = [];
    private readonly int _interstitialAdsTimeInterval = 30;
    private bool _canShowBannerAd = true;
    private bool _canShowInterstitialAd = true;

    // Whether a banner is wanted on the screen right now.
    private bool _showBanner;

    public EngineEvent OnRemovedAds { get; } = new();

    /// <summary>The game time at which an interstitial last opened or a rewarded ad last paid out.</summary>
    public float LatestAdShownTime { get; private set; }

    public int InterstitialAdShownCount { get; private set; }

    public int InterstitialAdShownAtLevel { get; private set; }

    public int RewardedAdShownCount { get; private set; }

    public bool IsRemovedAds { get; set; }

    public bool RewardAdIsReady => _adServices.Exists(static service => service.IsRewardedAdLoaded());

    private bool AllowsBanner => _canShowBannerAd && !IsRemovedAds;

    private bool AllowsInterstitial => _canShowInterstitialAd && !IsRemovedAds;

    public void ShowBannerAd(Action? onOpened = null, Action? onFailure = null)
    {
        _logger.Log(nameof(ShowBannerAd), $"can: {AllowsBanner}");
        if (!AllowsBanner)
        {
            return;
        }

        _showBanner = true;
        if (_adServices.Find(static service => service.IsBannerAdLoaded()) is { } ready)
        {
            ready.ShowBannerAd(onOpened, onFailure);
            return;
        }

        _logger.Log(nameof(ShowBannerAd), LoadFirst);
        TryToShowBannerAd(0, onOpened, onFailure);
    }

    /// <param name="onHidden">Runs once for each network.</param>
    public void HideBannerAd(Action? onHidden = null, Action? onFailure = null)
    {
        // A banner that went up while it was allowed must still come down.
        if (!AllowsBanner && !_showBanner)
        {
            return;
        }

        _showBanner = false;
        foreach (var service in _adServices)
        {
            _logger.Log(nameof(HideBannerAd), $"Hidden banner ads : {service.ServiceName}");
            service.HideBannerAd(onHidden, onFailure);
        }
    }

    public void ShowInterstitialAd(Action? onOpened = null, Action? onClosed = null, Action? onFailure = null)
    {
        _logger.Log(nameof(ShowInterstitialAd));
        if (!AllowsInterstitial || !CheckInterstitialAdsLimitation())
        {
            return;
        }

        var counted = InterstitialAdShown + onOpened;
        if (_adServices.Find(static service => service.IsInterstitialAdLoaded()) is { } ready)
        {
            ready.ShowInterstitialAd(counted, onClosed, onFailure);
            return;
        }

        _logger.Log(nameof(ShowInterstitialAd), LoadFirst);
        TryToShowInterstitialAd(0, counted, onClosed, onFailure);
    }

    /// <summary>
    /// No rule holds a rewarded ad back. Networks differ on whether the reward or the closing comes first, and now and then report
    /// one ad's reward twice: each ad shown hands its reward on once.
    /// </summary>
    public void ShowRewardedAd(
        string placement, Action? onOpened = null, Action? onClosed = null, Action? onRewarded = null, Action? onFailure = null)
    {
        _logger.Log(nameof(ShowRewardedAd));
        var counted = RewardedAdShown + onRewarded;
        if (_adServices.Find(static service => service.IsRewardedAdLoaded()) is { } ready)
        {
            void Report() => AnalyticsHandler.Analytics.AdsTracking(placement, MarveskAdType.RewardedVideoAdType, ready.ServiceName);
            ready.ShowRewardedAd(onOpened, onClosed, Once(counted + Report), onFailure);
            return;
        }

        _logger.Log(nameof(ShowRewardedAd), LoadFirst);
        TryToShowRewardedAd(0, onOpened, onClosed, Once(counted), onFailure);
    }

    /// <summary>Ends banners and interstitials from this moment on.</summary>
    public void RemoveAd()
    {
        IsRemovedAds = true;
        HideBannerAd();
        OnRemovedAds.Raise();
    }

    /// <summary>Ads run for as long as their removal is on offer to this player.</summary>
    public void CheckAvailableAds() => _canShowBannerAd = _canShowInterstitialAd = GARemoteConfig.ShopRemoveAdsItem?.IsValid() == true;

    /// <summary>Whether the last ad is long enough ago, and the menu is not about to open a panel of its own.</summary>
    public bool CheckInterstitialAdsLimitation() =>
        !AutoShowPanelsHandler.CheckToAutoOpenPanelsInMenu() && (int)(App.Clock.Time - LatestAdShownTime) >= _interstitialAdsTimeInterval;

    public void ResetInterstitialAdShown() => InterstitialAdShownCount = 0;

    public void InterstitialAdShown()
    {
        InterstitialAdShownCount++;
        LatestAdShownTime = App.Clock.Time;
        InterstitialAdShownAtLevel = GameManager.LevelIndex;
    }

    public void RewardedAdShown()
    {
        RewardedAdShownCount++;
        LatestAdShownTime = App.Clock.Time;
    }

    protected override void OnEnable() => Run(Open());

    protected override void OnDestroy() => UnInitialize();

    private IEnumerable<Wait> Open()
    {
        yield return Wait.EndOfFrame;
        ListenWhileEnabled(GARemoteConfigManager.OnReady, CheckAvailableAds);
        if (_adServices.Count == 0)
        {
            IsRemovedAds = GARemoteConfig.ShopRemoveAdsItem is { } offer && GARemoteConfigUtils.IsBundlePurchasedBefore(offer.Uuid);
            Initialize();
        }
    }

    private void Initialize()
    {
        _logger.Log(nameof(Initialize));
        (LatestAdShownTime, InterstitialAdShownCount, RewardedAdShownCount) = (0, 0, 0);
        if (IsRemovedAds)
        {
            OnRemovedAds.Raise();
        }

        _adServices.AddRange(new CASAdService(), new TapsellAdService());
        foreach (var service in _adServices)
        {
            _logger.Log("Initialize ", "Run Init: service");
            service.Initialize(onSuccess: () =>
            {
                service.LoadRewardedAd();
                service.LoadInterstitialAd();
            });
        }
    }

    private static Action Once(Action reward)
    {
        var handed = false;
        return () =>
        {
            if (!handed)
            {
                handed = true;
                reward();
            }
        };
    }

    private void UnInitialize() => _adServices.ForEach(static service => service.UnInitialize());

    private void TryToShowBannerAd(int index, Action? onOpened, Action? onFailure) =>
        FallThrough(nameof(TryToShowBannerAd), index, static service => service.LoadBannerAd, onFailure, service =>
        {
            if (_showBanner)
            {
                service.ShowBannerAd(onOpened, onFailure);
            }
        });

    private void TryToShowInterstitialAd(int index, Action onOpened, Action? onClosed, Action? onFailure) =>
        FallThrough(nameof(TryToShowInterstitialAd), index, static service => service.LoadInterstitialAd, onFailure, service =>
        {
            // While the ad was loading, the player may have started a level or removed the ads.
            if (!UiManager.InGame && !IsRemovedAds)
            {
                service.ShowInterstitialAd(onOpened, onClosed, onFailure);
            }
        });

    private void TryToShowRewardedAd(int index, Action? onOpened, Action? onClosed, Action onRewarded, Action? onFailure) =>
        FallThrough(nameof(TryToShowRewardedAd), index, static service => service.LoadRewardedAd, onFailure, service =>
            service.ShowRewardedAd(onOpened, onClosed, onRewarded, onFailure));

    /// <summary>Asks one network after another to load an ad, and shows it from the first that can.</summary>
    private void FallThrough(
        string method, int index, Func<IAdService, Action<Action, Action>> loaderOf, Action? onFailure, Action<IAdService> show)
    {
        _logger.Log(method, $"index: {index}");
        if (index >= _adServices.Count)
        {
            _logger.Log(method, "Failure trying");
            onFailure?.Invoke();
            return;
        }

        var service = _adServices[index];
        loaderOf(service)(Loaded, Failed);

        void Loaded()
        {
            _logger.Log(method, "Loaded");
            show(service);
        }

        void Failed()
        {
            _logger.Log(method, "Failure");
            FallThrough(method, index + 1, loaderOf, onFailure, show);
        }
    }
}
