using _Codes.Services.GameAnalytics.ConfigModels.Models.Interfaces;
using Marvesk.Corvane.LiveOps;

namespace Marvesk.Corvane.Ui.Shop;

/// <summary>A wide card that offers one entry of the catalogue.</summary>
public abstract class BaseShopBundle<T> : Column where T : class, IBaseShopItemModel, IPurchasableModel
{
    protected BaseShopBundle(Hue hue, Element body) => Face = Add(new CardFace(hue, body, PurchaseBundle));

    protected CardFace Face { get; }

    protected T BundleModel { get; private set; } = null!;

    protected IReadOnlyList<IReward> Rewards { get; set; } = [];

    protected Action? PurchasedCallback { get; private set; }

    /// <summary>Called once, right after the card is made.</summary>
    public virtual void Initialize(T bundleModel, Action? purchased)
    {
        (BundleModel, PurchasedCallback) = (bundleModel, purchased);
        Face.Price.ShowPrice(bundleModel);
    }

    public virtual void ShowBundle() => Active = true;

    public virtual void CloseBundle() => Active = false;

    public virtual void PurchaseBundle()
    {
        var offer = ShopItemModel.Of(BundleModel, BundleModel.Id, "Shop", Rewards, PurchaseComplete);
        Checkout.ReportPress($"pushButton:shop:{BundleModel.Id}", offer);
        Checkout.Take(offer, $"ShopBundle:{BundleModel.Id}");
    }

    /// <summary>Follows the rewards. The card may not outlive it.</summary>
    protected abstract void PurchaseComplete();
}
