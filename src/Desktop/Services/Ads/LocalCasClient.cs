/*
 * Answers the first network's calls through one shared LocalAdNetwork and reports the outcomes by
 * raising events. The client serves as its own mediation, and one class covers both full-screen
 * kinds, told apart by a flag. Each banner is a view of its own on the common strip.
 */
using _Codes.Advertisement;

namespace Pelloran.Desktop.Services;

/// <summary>Stands in for the first ad network, with the placeholders of a <see cref="LocalAdNetwork"/>.</summary>
public sealed class LocalCasClient(LocalAdNetwork network) : ICasClient, ICasMediation
{
    public EngineEvent Initialized { get; } = new();

    public EngineEvent<string> InitializationFailed { get; } = new();

    public bool LoadsManually { get; set; }

    /// <summary>
    /// Null until the network has connected.
    /// </summary>
    public ICasMediation? Mediation { get; private set; }

    public ICasFullScreenAd Interstitial { get; } = new FullScreenAd(network, rewards: false);

    public ICasFullScreenAd Rewarded { get; } = new FullScreenAd(network, rewards: true);

    public void Initialize() => network.Connect(
        () =>
        {
            // Set before the event is raised, so that a handler of Initialized already finds it.
            Mediation = this;
            Initialized.Raise();
        },
        InitializationFailed.Raise);

    public ICasBanner CreateBanner() => new Banner(network);

    private sealed class FullScreenAd(LocalAdNetwork network, bool rewards) : ICasFullScreenAd
    {
        public EngineEvent Loaded { get; } = new();

        public EngineEvent<string> FailedToLoad { get; } = new();

        public EngineEvent Shown { get; } = new();

        public EngineEvent<string> FailedToShow { get; } = new();

        public EngineEvent Completed { get; } = new();

        public EngineEvent Closed { get; } = new();

        public void Load() => network.Load(Loaded.Raise, FailedToLoad.Raise);

        /// <summary>
        /// A null reward callback gives an interstitial without a countdown. For a rewarded ad,
        /// Completed is raised before Closed, and only if the countdown ran out.
        /// </summary>
        public void Show() => network.Show(Shown.Raise, rewards ? Completed.Raise : null, Closed.Raise, FailedToShow.Raise);
    }

    private sealed class Banner(LocalAdNetwork network) : ICasBanner
    {
        /// <summary>
        /// The banner shows only when it is both loaded and active, and the two may come in either
        /// order.
        /// </summary>
        private bool _loaded;
        private bool _active;

        public EngineEvent Loaded { get; } = new();

        public EngineEvent<string> Failed { get; } = new();

        public void Load() => network.Load(
            () =>
            {
                _loaded = true;
                // Applies a SetActive(true) that came before the load had answered.
                SetActive(_active);
                Loaded.Raise();
            },
            Failed.Raise);

        public void SetActive(bool active)
        {
            _active = active;
            network.SetBanner(this, _loaded && _active);
        }

        /// <summary>
        /// Leaves the strip's set of views, which would otherwise hold the strip up.
        /// </summary>
        public void Dispose() => SetActive(false);
    }
}
