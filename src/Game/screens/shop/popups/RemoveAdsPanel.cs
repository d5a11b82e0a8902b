/*
 * Sells the removal of ads and decides when to open unasked. m_activeAds remembers whether a valid
 * item exists, and it gates just the automatic opening. A press goes through Checkout to
 * CompletePurchase, which records the purchase and calls RemoveAd. That raises OnRemovedAds, which
 * in turn clears m_activeAds here.
 */
using _Codes.Advertisement;
using _Codes.Services.GameAnalytics;
using Marvesk.Corvane.LiveOps;
using Marvesk.Corvane.MainMenu;

namespace Marvesk.Corvane.Ui;

/// <summary>Offers to remove the ads. It opens from its button, and by itself once the player has sat through enough of them.</summary>
public sealed partial class RemoveAdsPanel : UiPanel
{
    private readonly int m_ShowAdsCountToOpen = 10;
    private bool m_activeAds;

    public override UIStateEnum State => UIStateEnum.RemoveAdsState;

    public override void Initialize()
    {
        CheckAvailableAds();
        Listen(AdManager.Instance.OnRemovedAds, RemoveAds);
        Listen(AutoShowPanelsHandler.OnShowRemoveAdsPanel, OpenRemoveAdsPanel);
    }

    /// <summary>
    /// The config may become ready after Initialize has looked, so the check is repeated then.
    /// </summary>
    public void LateInitialize() => Listen(GARemoteConfigManager.OnReady, CheckAvailableAds);

    public override void ShowPanel()
    {
        AnalyticsHandler.Report("pushButton:removeAdsPanel");
        FadeInPanel();
        if (GARemoteConfig.ShopRemoveAdsValidItem is { } item)
        {
            m_PurchaseButton.ShowPrice(item);
            m_PurchaseButton.Interactable = true;
        }
    }

    public void RemoveAdsButton()
    {
        // The item is looked up again at the press, and nothing happens if it is no longer valid.
        if (GARemoteConfig.ShopRemoveAdsValidItem is { } item)
        {
            // The list of rewards is empty because the whole effect lies in the callback, which
            // GrantOffer runs after the rewards.
            Checkout.Take(ShopItemModel.Of(item, "IAP", "Remove Ads", [], CompletePurchase), "RemoveAdsPanel");
        }
    }

    private void CheckAvailableAds() => m_activeAds = GARemoteConfig.ShopRemoveAdsValidItem is not null;

    private void RemoveAds() => m_activeAds = false;

    private void OpenRemoveAdsPanel()
    {
        // An ad count of 9 is too low and 10 is enough. During a level the count is left as it is,
        // so a later signal outside the level can still open the panel.
        if (m_activeAds && AdManager.Instance.InterstitialAdShownCount >= m_ShowAdsCountToOpen && !UiManager.InGame)
        {
            // Starts the count again, so that another 10 interstitials must be shown before the
            // next automatic opening.
            AdManager.Instance.ResetInterstitialAdShown();
            UiManager.ShowPopup(State);
        }
    }

    private void CompletePurchase()
    {
        if (GARemoteConfig.ShopRemoveAdsValidItem is { } item)
        {
            // RemoveAd only sets a flag in memory. AdManager works that flag out from this
            // purchase record when it starts, so the removal depends on both.
            GARemoteConfigUtils.SetBundlePurchased(item.Uuid);
        }

        AdManager.Instance.RemoveAd();
        ClosePanel();
    }
}
