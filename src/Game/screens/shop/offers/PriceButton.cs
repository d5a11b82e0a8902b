using _Codes.Services.GameAnalytics;
using _Codes.Services.GameAnalytics.ConfigModels.Models.Interfaces;
using _Codes.Services.GameAnalytics.ConfigModels.Utils;

namespace Marvesk.Corvane.Ui.Shop;

/// <summary>The green button that takes an offer, and shows its price.</summary>
public sealed class PriceButton : SlabButton
{
    public PriceButton(Action onClick) : base(Hue.Green, onClick) => Sound = "reward";

    public void ShowPrice(IPurchasableModel entry) =>
        Caption.Compose(() => GARemoteConfig.GetPriceWithPaymentCurrencyText(PurchasableUtils.GetPrice(entry)));
}
