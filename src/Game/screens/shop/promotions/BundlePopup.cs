/*
 * Shows one entry at a time in a popup shared through _instance, which Initialize must set before
 * others use it. SetupPopup stores the entry and the close callback, fills the elements and asks
 * UiManager to open the popup. A purchase goes through Checkout and comes back to
 * PurchaseComplete, which records it and refreshes the button. Closing runs the callback, by which
 * ShopBundleController brings up its next entry.
 */
using _Codes.Services.GameAnalytics;
using _Codes.Services.GameAnalytics.ConfigModels.Models;
using Marvesk.Corvane;
using Marvesk.Corvane.LiveOps;
using Marvesk.Corvane.Ui;

namespace _Codes.Ui.Main_Menu.Bundles;

/// <summary>One promoted entry in full, with the button that takes it.</summary>
public sealed partial class BundlePopup : UiPanel
{
    private ShopBundleItemModel m_bundleModel = null!;
    /// <summary>
    /// Replaced at each SetupPopup. BundleButton passes null, so closing a popup opened from there
    /// starts nothing further.
    /// </summary>
    private Action? m_onClose;

    public static BundlePopup? _instance { get; private set; }

    public override UIStateEnum State => UIStateEnum.BundlePopup;

    /// <summary>
    /// An entry that is not one-time can be taken again, even when a purchase of it is on record.
    /// </summary>
    private bool IsUsedUp => m_bundleModel.IsOneTime && GARemoteConfigUtils.IsBundlePurchasedBefore(m_bundleModel.Uuid);

    public override void Initialize() => SetupInstance();

    /// <summary>Shows the entry, unless a level is being played.</summary>
    public void SetupPopup(ShopBundleItemModel bundleModel, Action? closeCallback)
    {
        (m_bundleModel, m_onClose) = (bundleModel, closeCallback);
        m_Header.Term = bundleModel.Popup?.Typography ?? bundleModel.Title ?? "shop/title";
        m_CoverImage.Art = bundleModel.Popup?.Cover;
        // Depends on m_bundleModel being set already, as both IsUsedUp and the price read it.
        UpdatePriceButton();
        m_Contents.Show(bundleModel);
        m_Countdown.Follow(bundleModel);
        if (!UiManager.InGame)
        {
            UiManager.ShowPopup(State);
        }
    }

    public override void ShowPanel() => FadeInPanel();

    public void PurchaseBundle()
    {
        var id = m_bundleModel.Id;
        AnalyticsHandler.Report($"pushButton:shop:{id}");
        // The popup stays open after the purchase, so the rewards are built anew for each press.
        Checkout.Take(ShopItemModel.Of(m_bundleModel, id, "Shop", BundleRewards.Of(m_bundleModel), PurchaseComplete), $"BundlePopup:{id}");
    }

    // Not before now, so that the panel manager hears of the closing first and the callback can show the popup again.
    protected override void OnStart() => Listen(OnClosePanel, PanelClosed);

    private void SetupInstance() => _instance = this.OrExisting(_instance);

    private void PanelClosed(UiPanel panel)
    {
        // The event also reports other panels, and their closing must not run this popup's
        // callback.
        if (panel == this)
        {
            m_onClose?.Invoke();
        }
    }

    private void PurchaseComplete()
    {
        // Must come before the refresh, which reads this record. The other way round, the button
        // of a one-time entry would stay enabled.
        GARemoteConfigUtils.SetBundlePurchased(m_bundleModel.Uuid);
        UpdatePriceButton();
    }

    private void UpdatePriceButton()
    {
        // Set in both directions because the popup is reused: an entry that can be taken may
        // follow one that is used up.
        m_PriceButton.Interactable = !IsUsedUp;
        if (IsUsedUp)
        {
            m_PriceButton.Term = "shop/taken";
        }
        else
        {
            m_PriceButton.ShowPrice(m_bundleModel);
        }
    }
}
