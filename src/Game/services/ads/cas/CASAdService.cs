/*
 * Starts the first network, runs its banners and keeps the loaded flags that the full-screen half
 * shares. Initialize leads to the network's Initialized event, which fills the two full-screen
 * slots and only then reports success. Each banner load uses a new view: LoadBannerAd stores the
 * callbacks, RecreateBanner swaps the view, and OnLoadedBanner or OnFailedBanner answers. A
 * CASAdServiceHandler must have been created first, since Client reads the manager object from its
 * Instance.
 */
using _Codes.Advertisement.Enums;
using _Codes.Advertisement.Interfaces;
using Marvesk.Corvane.Utilities;

namespace _Codes.Advertisement;

/// <summary>
/// The first ad network. It answers through events, so the adapter keeps the callbacks of the latest request of each kind. Until the
/// network is initialised every load fails, which passes the request on to the next network.
/// </summary>
public sealed partial class CASAdService : IAdService
{
    private const string NothingToShow = "NotExistAdToShow";

    private readonly PrettyLogger _logger = new(nameof(CASAdService), PrettyLogger.DefaultDivider);
    /// <summary>
    /// Holds the loaded flag of each kind, not an id; a kind without an entry counts as not loaded.
    /// </summary>
    private readonly Dictionary<AdTypeEnum, bool> _adTypeIds = [];
    private ICasBanner? _banner;
    private Action? OnBannerLoaded;
    private Action? OnBannerFailded;

    public string ServiceName => "CAS";

    private static ICasClient Client => CASAdServiceHandler.Instance!.managerAd;

    private static ICasMediation? _manager => Client.Mediation;

    public void Initialize(Action? onSuccess = null, Action? onFailure = null)
    {
        // Both listeners go on before Client.Initialize, so that an answer given during that call
        // is not missed.
        Client.Initialized.AddListenerOnce(() =>
        {
            InitializeInterstitial(_manager!.Interstitial);
            InitializeRewardedAd(_manager.Rewarded);
            onSuccess?.Invoke();
            _logger.Log(nameof(Initialize), "OnInitialized");
        });
        Client.InitializationFailed.AddListenerOnce(error =>
        {
            onFailure?.Invoke();
            _logger.LogArray(nameof(Initialize), ["OnInitializationFailed", error]);
        });
        Client.LoadsManually = true;
        Client.Initialize();
    }

    public void UnInitialize()
    {
        _unsubscribe?.Invoke();
        _unsubscribe = null;
    }

    public bool IsBannerAdLoaded() => IsLoaded(AdTypeEnum.Banner);

    public void LoadBannerAd(Action? onLoaded = null, Action? onFailure = null)
    {
        _logger.Log(nameof(LoadBannerAd));
        if (IsBannerAdLoaded())
        {
            _logger.Log(nameof(LoadBannerAd), "Banner was loaded!");
        }
        else if (_manager is null)
        {
            onFailure?.Invoke();
        }
        else
        {
            (OnBannerLoaded, OnBannerFailded) = (onLoaded, onFailure);
            // Banners have no loading flag, so a second request during a load replaces the first
            // view and its callbacks.
            RecreateBanner().Load();
        }
    }

    public void ShowBannerAd(Action? onOpened = null, Action? onFailure = null)
    {
        if (IsBannerAdLoaded())
        {
            _logger.Log(nameof(ShowBannerAd), "OnAdShown");
            onOpened?.Invoke();
        }
        else
        {
            _logger.Log(nameof(ShowBannerAd), NothingToShow);
            LoadBannerAd();
            onFailure?.Invoke();
        }

        // Comes after LoadBannerAd, whose new view starts inactive. Thus a banner that was not
        // ready still appears once it loads, although onFailure has been called.
        _banner?.SetActive(true);
    }

    public void HideBannerAd(Action? onHidden = null, Action? onFailure = null)
    {
        _logger.Log(nameof(HideBannerAd), "OnAdHidden");
        // Without this reset LoadBannerAd would stop at its loaded check. The reload disposes of
        // the visible banner and leaves a fresh, inactive one for the next show.
        _adTypeIds[AdTypeEnum.Banner] = false;
        LoadBannerAd();
        onHidden?.Invoke();
        _banner?.SetActive(false);
    }

    private bool IsLoaded(AdTypeEnum kind) => _adTypeIds.GetValueOrDefault(kind);

    private ICasBanner RecreateBanner()
    {
        // The handlers come off first, so a late event of the old view cannot mark the new one as
        // loaded.
        _banner?.Loaded.Remove(OnLoadedBanner);
        _banner?.Failed.Remove(OnFailedBanner);
        _banner?.Dispose();

        _banner = _manager!.CreateBanner();
        _banner.SetActive(false);
        _banner.Loaded.Add(OnLoadedBanner);
        _banner.Failed.Add(OnFailedBanner);
        return _banner;
    }

    private void OnLoadedBanner()
    {
        _logger.Log(nameof(LoadBannerAd), "OnAdLoaded");
        _adTypeIds[AdTypeEnum.Banner] = true;
        OnBannerLoaded?.Invoke();
    }

    private void OnFailedBanner(string error)
    {
        _logger.LogArray(nameof(LoadBannerAd), ["OnAdFailedToLoad", error]);
        OnBannerFailded?.Invoke();
    }
}
