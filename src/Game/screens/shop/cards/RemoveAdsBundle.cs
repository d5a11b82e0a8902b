/*
 * Shows the catalogue's remove-ads entry as a card and applies the purchase. Initialize fills the
 * face from the entry, and PurchaseBundle hands an offer to the checkout with PurchaseComplete as
 * its callback.
 */
using _Codes.Advertisement;
using _Codes.Services.GameAnalytics;
using _Codes.Services.GameAnalytics.ConfigModels;
using Marvesk.Corvane.LiveOps;

namespace Marvesk.Corvane.Ui.Shop;

/// <summary>The card that removes the ads.</summary>
public sealed class RemoveAdsBundle : BaseShopBundle<ShopRemoveAdsModel>
{
    private readonly Label m_DescriptionText;

    public RemoveAdsBundle() : this(new Paragraph { Size = new Vector2(CardFace.BodyWidth, 240) })
    {
    }

    /// <summary>
    /// Takes the label as a parameter so that one instance can go to the base constructor and into
    /// the field.
    /// </summary>
    private RemoveAdsBundle(Label description) : base(Hue.Red, description) => m_DescriptionText = description;

    public override void Initialize(ShopRemoveAdsModel bundleModel, Action? purchased)
    {
        base.Initialize(bundleModel, purchased);
        Face.Title.Term = bundleModel.Title;
        Face.Icon.Art = bundleModel.Icon;
        m_DescriptionText.Term = bundleModel.Description;
    }

    public override void PurchaseBundle()
    {
        // Looks up the entry at the moment of the press and does nothing if there is none. The
        // reward list is empty because PurchaseComplete itself removes the ads.
        if (GARemoteConfig.ShopRemoveAdsItem is { } item)
        {
            Checkout.Take(ShopItemModel.Of(item, "IAP", "Remove Ads", [], PurchaseComplete), "RemoveAdsBundle");
        }
    }

    protected override void PurchaseComplete()
    {
        GARemoteConfigUtils.SetBundlePurchased(_bundleModel.Uuid);
        AdManager.Instance.RemoveAd();
        // Comes last: in the shop this is UpdateOffersAndBundles, which destroys this card and
        // rebuilds the list, so the purchase must be recorded by then.
        m_PurchasedCallback?.Invoke();
    }
}
