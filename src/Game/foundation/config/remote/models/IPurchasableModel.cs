/*
 * Lets PurchasableUtils work out prices and discount rates for catalogue items; a null price
 * counts as 0 there.
 */
namespace _Codes.Services.GameAnalytics.ConfigModels.Models.Interfaces;

public interface IPurchasableModel
{
    PriceModel? Price { get; set; }

    PriceModel? DiscountPrice { get; set; }
}
