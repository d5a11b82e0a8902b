/*
 * Holds the identity, labels and prices that coin packs, bundles, non-store items and the
 * remove-ads offer share.
 */
using _Codes.Services.GameAnalytics.ConfigModels.Models.Interfaces;

namespace _Codes.Services.GameAnalytics.ConfigModels.Models;

/// <summary>What every entry of the shop's catalogue has.</summary>
public abstract class CatalogueItemModel : IBaseShopItemModel, IPurchasableModel
{
    /// <summary>
    /// Part of the preferences key that records a purchase, so an item given a new value counts as
    /// not yet purchased.
    /// </summary>
    public Guid Uuid { get; set; }

    public string? Id { get; set; }

    public string? Title { get; set; }

    public string? Icon { get; set; }

    public PriceModel? Price { get; set; }

    public PriceModel? DiscountPrice { get; set; }
}
