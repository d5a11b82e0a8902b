/*
 * Decides which heart offers can be shown and grants the one that is taken. Initialize creates
 * both rewards, so it must run before either button is pressed. ShowPanel looks up the catalogue
 * entry and the ad afresh at each opening. The purchase goes through Checkout, while the ad
 * manager gets the reward's Execute to run when the ad pays out. Both rewards carry
 * SuccessPurchase, which raises OnReplayGame and closes the panel.
 */
using _Codes.Advertisement;
using _Codes.Services.GameAnalytics;
using _Codes.Services.GameAnalytics.ConfigModels.Models;
using Marvesk.Corvane.LiveOps;

namespace Marvesk.Corvane.Ui;

/// <summary>Offers unlimited hearts to a player who has none left: an hour from the catalogue, or a quarter of one for an ad.</summary>
public sealed partial class HeartOffersPanel : UiPanel
{
    private const int PurchaseMinutes = 60;
    private const int AdMinutes = 15;

    private readonly UIStateEnum m_NextState = UIStateEnum.RefillHeartState;
    private IReward m_purchaseOfferReward = null!;
    private IReward m_adsOfferReward = null!;
    /// <summary>
    /// Null when the catalogue has no such entry. ShowPanel then hides the purchase offer, which is
    /// why PurchaseButton can take the value as present.
    /// </summary>
    private ShopNonStoreItemModel? m_oneHourItem;

    /// <summary>An offer was taken, so a level that is waiting for a heart can start again.</summary>
    public static EngineEvent OnReplayGame { get; } = new();

    public override UIStateEnum State => UIStateEnum.HeartOfferState;

    public override void Initialize()
    {
        m_purchaseOfferReward = new HeartReward(PurchaseMinutes, heartCount: 0, SuccessPurchase);
        m_adsOfferReward = new HeartReward(AdMinutes, heartCount: 0, SuccessPurchase);
    }

    public override void ShowPanel()
    {
        m_oneHourItem = GARemoteConfig.ShopOneHourUnlimitedHeartItem;
        m_PurchaseOfferPanel.Active = m_oneHourItem is not null;
        if (m_oneHourItem is not null)
        {
            m_PriceButton.ShowPrice(m_oneHourItem);
        }

        AnalyticsHandler.Report("resource_shortage_prompt_shown", 1, ("resource_type", "Heart"));
        CheckIsAdReady();
        // Reads the Active flags of both offers, so it must come after they are set. With no
        // catalogue entry but an ad ready, the offers stay and the message is hidden.
        m_NoOffer.Active = !m_PurchaseOfferPanel.Active && !m_AdsOfferPanel.Active;
        m_Offers.Active = !m_NoOffer.Active;
        FadeInPanel();
    }

    public void HidePanel()
    {
        // A dismissal leads on to RefillHeartState, whereas SuccessPurchase closes the panel
        // without it.
        UiManager.ShowPopup(m_NextState);
        ClosePanel();
    }

    /// <summary>
    /// Passes no callback but the reward, so an ad that fails or closes without paying out leaves
    /// this panel open.
    /// </summary>
    public void FreeButton() => AdManager.Instance.ShowRewardedAd("HeartOffersPanel", onRewarded: m_adsOfferReward.Execute);

    public void PurchaseButton() =>
        Checkout.Take(ShopItemModel.Of(m_oneHourItem!, "IAP", "Heart Offer", [m_purchaseOfferReward]), "HeartOfferPanel");

    private void CheckIsAdReady() => m_AdsOfferPanel.Active = AdManager.Instance.RewardAdIsReady;

    private void SuccessPurchase()
    {
        OnReplayGame.Raise();
        ClosePanel();
    }
}
