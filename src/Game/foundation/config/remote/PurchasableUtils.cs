using _Codes.Services.GameAnalytics.ConfigModels.Models.Interfaces;

namespace _Codes.Services.GameAnalytics.ConfigModels.Utils;

/// <summary>An item's prices in the payment currency; a missing price is 0.</summary>
public static class PurchasableUtils
{
    public static float GetPrice(this IPurchasableModel model) => model.Price?.IRT ?? 0;

    public static float GetDiscountPrice(this IPurchasableModel model) => model.DiscountPrice?.IRT ?? 0;

    /// <summary>The discount price as a whole percentage of the price.</summary>
    public static float GetDiscountRate(this IPurchasableModel model) =>
        model.GetPrice() == 0 ? 0 : (float)Math.Floor(model.GetDiscountPrice() * 100.0 / model.GetPrice());
}
