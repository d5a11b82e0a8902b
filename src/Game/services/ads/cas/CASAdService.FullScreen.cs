/*
 * Runs full-screen ads for the first network, with one Slot for each of the two kinds. The public
 * methods and the network's event handlers mostly just pick a slot; the shared Load, Loaded, Show
 * and Closed steps do the work. Whether an ad is ready is kept in _adTypeIds, in the other half of
 * the class, while the slot holds the loading flag and the callbacks. InitializeInterstitial and
 * InitializeRewardedAd must have run before a load can succeed.
 */
using _Codes.Advertisement.Enums;

namespace _Codes.Advertisement;

// Interstitials and rewarded ads go the same way: idle, loading, loaded, and loading again as soon as the ad is closed.
public sealed partial class CASAdService
{
    private readonly Slot _interstitial = new(AdTypeEnum.Interstitial);
    private readonly Slot _rewarded = new(AdTypeEnum.Rewarded);
    /// <summary>
    /// Stands outside Slot because interstitials have no reward; it is called when the network
    /// raises Completed.
    /// </summary>
    private Action? _onRewardedAdRewarded;
    /// <summary>
    /// Grows by one removal for each Subscribe call; UnInitialize runs them all and clears it.
    /// </summary>
    private Action? _unsubscribe;

    public bool IsInterstitialAdLoaded() => IsLoaded(AdTypeEnum.Interstitial);

    public bool IsRewardedAdLoaded() => IsLoaded(AdTypeEnum.Rewarded);

    public void LoadInterstitialAd(Action? onLoaded = null, Action? onFailure = null) => Load(_interstitial, onLoaded, onFailure);

    public void LoadRewardedAd(Action? onLoaded = null, Action? onFailure = null) => Load(_rewarded, onLoaded, onFailure);

    public void ShowInterstitialAd(Action? onOpened = null, Action? onClosed = null, Action? onFailure = null) =>
        Show(_interstitial, onOpened, onClosed, onFailure);

    public void ShowRewardedAd(Action? onOpened = null, Action? onClosed = null, Action? onRewarded = null, Action? onFailure = null)
    {
        if (IsRewardedAdLoaded())
        {
            // Stored only when the show will go ahead, so a refused request leaves the previous
            // show's reward callback in place.
            _onRewardedAdRewarded = onRewarded;
        }

        Show(_rewarded, onOpened, onClosed, onFailure);
    }

    private void InitializeInterstitial(ICasFullScreenAd ad)
    {
        _interstitial.Ad = ad;
        Subscribe(ad.Loaded, OnInterstitialLoaded);
        Subscribe(ad.FailedToLoad, OnInterstitialFailedToLoad);
        Subscribe(ad.Closed, OnInterstitialClosed);
        Subscribe(ad.Shown, OnInterstitialShown);
        Subscribe(ad.FailedToShow, OnInterstitialFailedToShow);
    }

    private void InitializeRewardedAd(ICasFullScreenAd ad)
    {
        _rewarded.Ad = ad;
        Subscribe(ad.Loaded, OnRewardedAdLoaded);
        Subscribe(ad.FailedToLoad, OnRewardedAdFailedToLoad);
        Subscribe(ad.Closed, OnRewardedAdClosed);
        Subscribe(ad.Shown, OnRewardedAdShown);
        Subscribe(ad.FailedToShow, OnRewardedAdFailedToShow);
        Subscribe(ad.Completed, OnRewardedAdRewarded);
    }

    private void Subscribe<THandler>(EventListeners<THandler> source, THandler handler) where THandler : Delegate
    {
        source.Add(handler);
        _unsubscribe += () => source.Remove(handler);
    }

    private void OnInterstitialLoaded() => Loaded(_interstitial);

    private void OnInterstitialFailedToLoad(string error) => FailedToLoad(_interstitial, error);

    private void OnInterstitialClosed() => Closed(_interstitial);

    private void OnInterstitialShown() => Shown(_interstitial);

    private void OnInterstitialFailedToShow(string error) => FailedToShow(_interstitial, error);

    private void OnRewardedAdLoaded() => Loaded(_rewarded);

    private void OnRewardedAdFailedToLoad(string error) => FailedToLoad(_rewarded, error);

    private void OnRewardedAdClosed() => Closed(_rewarded);

    private void OnRewardedAdShown() => Shown(_rewarded);

    private void OnRewardedAdFailedToShow(string error) => FailedToShow(_rewarded, error);

    private void OnRewardedAdRewarded()
    {
        _logger.Log("RewardedRewardAd");
        _onRewardedAdRewarded?.Invoke();
    }

    /// <summary>
    /// Two of the four branches end without calling back: an ad already loaded, and a load under
    /// way, whose first caller keeps its callbacks. With no ad object yet, the request fails at
    /// once.
    /// </summary>
    private void Load(Slot slot, Action? onLoaded = null, Action? onFailure = null)
    {
        _logger.Log($"Load {slot.Name}");
        if (IsLoaded(slot.Kind))
        {
            _logger.Log($"Load{slot.Name}", $"{slot.Name} was loaded!");
        }
        else if (slot.IsLoading)
        {
            _logger.Log($"Load{slot.Name}", $"{slot.Name} in loading!");
        }
        else if (slot.Ad is null)
        {
            onFailure?.Invoke();
        }
        else
        {
            (slot.OnLoaded, slot.OnFailedToLoad, slot.IsLoading) = (onLoaded, onFailure, true);
            // The callbacks and the flag are set first, so an answer that arrives during this call
            // finds them ready.
            slot.Ad.Load();
        }
    }

    private void Loaded(Slot slot)
    {
        _logger.Log($"Load{slot.Name}", "OnAdLoaded");
        (_adTypeIds[slot.Kind], slot.IsLoading) = (true, false);
        slot.OnLoaded?.Invoke();
    }

    private void FailedToLoad(Slot slot, string error)
    {
        _logger.LogArray($"Load{slot.Name}", ["OnAdFailedToLoad", error]);
        // Cleared before the callback, so that it can ask for another load; left set, it would
        // make Load turn away later requests.
        slot.IsLoading = false;
        slot.OnFailedToLoad?.Invoke();
    }

    private void Show(Slot slot, Action? onOpened, Action? onClosed, Action? onFailure)
    {
        if (IsLoaded(slot.Kind))
        {
            (slot.OnShown, slot.OnClosed, slot.OnFailedToShow) = (onOpened, onClosed, onFailure);
            // Ad cannot be null here: the flag turns true only in Loaded, which is reached through
            // a subscription made after Ad was set.
            slot.Ad!.Show();
            return;
        }

        _logger.Log($"Show{slot.Name}", NothingToShow);
        // Starts a load for a later show, without callbacks. The caller hears failure now, even if
        // that load then succeeds.
        Load(slot);
        onFailure?.Invoke();
    }

    private void Shown(Slot slot)
    {
        _logger.Log($"Show{slot.Name}", "OnAdShown");
        slot.OnShown?.Invoke();
    }

    private void FailedToShow(Slot slot, string error)
    {
        _logger.Log($"Show{slot.Name}", error);
        slot.OnFailedToShow?.Invoke();
    }

    private void Closed(Slot slot)
    {
        _logger.Log($"Show{slot.Name}", "OnAdClosed");
        // Must come before Load, which would otherwise take the shown ad for a loaded one and
        // request nothing.
        _adTypeIds[slot.Kind] = false;
        // Passing no callbacks clears those of the earlier request, so they do not answer for the
        // follow-up ad.
        Load(slot);
        slot.OnClosed?.Invoke();
    }

    /// <summary>One kind of full-screen ad, with the callbacks of its latest load and its latest show.</summary>
    private sealed class Slot(AdTypeEnum kind)
    {
        public AdTypeEnum Kind => kind;

        public string Name { get; } = $"{kind}Ad";

        /// <summary>Null until the network is initialised.</summary>
        public ICasFullScreenAd? Ad { get; set; }

        public bool IsLoading { get; set; }

        public Action? OnLoaded { get; set; }

        public Action? OnFailedToLoad { get; set; }

        public Action? OnShown { get; set; }

        public Action? OnFailedToShow { get; set; }

        public Action? OnClosed { get; set; }
    }
}
