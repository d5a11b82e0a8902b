using _Codes.Services.GameAnalytics.ConfigModels.Models.Interfaces;
using Marvesk.Corvane.LiveOps;

namespace Marvesk.Corvane.Ui.Shop;

/// <summary>A wide card that offers one entry of the catalogue.</summary>
public abstract class BaseShopBundle<T> : Column where T : class, IBaseShopItemModel, IPurchasableModel
{
    protected IReadOnlyList<IReward> m_Rewards = [];
    protected T _bundleModel = null!;
    protected Action? m_PurchasedCallback;

    protected BaseShopBundle(Hue hue, Element body) => Face = Add(new CardFace(hue, body, PurchaseBundle));

    protected CardFace Face { get; }

    /// <summary>Called once, right after the card is made.</summary>
    public virtual void Initialize(T bundleModel, Action? purchased)
    {
        (_bundleModel, m_PurchasedCallback) = (bundleModel, purchased);
        Face.Price.ShowPrice(bundleModel);
    }

    public virtual void ShowBundle() => Active = true;

    public virtual void CloseBundle() => Active = false;

    public virtual void PurchaseBundle()
    {
        var offer = ShopItemModel.Of(_bundleModel, _bundleModel.Id, "Shop", m_Rewards, PurchaseComplete);
        Checkout.ReportPress($"pushButton:shop:{_bundleModel.Id}", offer);
        Checkout.Take(offer, $"ShopBundle:{_bundleModel.Id}");
    }

    /// <summary>Follows the rewards. The card may not outlive it.</summary>
    protected abstract void PurchaseComplete();
}
