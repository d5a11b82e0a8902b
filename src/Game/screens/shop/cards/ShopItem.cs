using _Codes.Services.GameAnalytics.ConfigModels.Models;
using Marvesk.Corvane.LiveOps;

namespace Marvesk.Corvane.Ui;

/// <summary>The card of a coin pack. It fades like a panel, but the shop shows it, never the panel manager.</summary>
public sealed partial class ShopItem : UiPanel
{
    private CoinItemModel m_item = null!;

    public override UIStateEnum State => UIStateEnum.ShopItem;

    public void InitializeItem(CoinItemModel item)
    {
        m_item = item;
        UpdateText();
    }

    public override void ShowPanel() => FadeInPanel();

    public void SelectItem()
    {
        var offer = ShopItemModel.Of(m_item, "CoinPack", "Shop", [new CoinReward(m_item.Count, "IAP")]);
        Checkout.ReportPress($"pushButton:shopButton:{m_item.Count}CoinPackButton", offer);
        Checkout.Take(offer, "ShopItem");
    }

    private void UpdateText()
    {
        m_ItemPrice.ShowPrice(m_item);
        m_ItemCount.Text = $"{m_item.Count}";
        m_ItemIconLocalization.Art = m_item.Icon;
    }
}
