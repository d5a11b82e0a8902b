/*
 * Holds the coin packs of the shop. The list is named Coins in the JSON, not Items, so
 * ItemListModel does not fit; it may be null or contain nulls.
 */
using _Codes.Services.GameAnalytics.ConfigModels.Models;
using _Codes.Services.GameAnalytics.ConfigModels.Models.Interfaces;

namespace _Codes.Services.GameAnalytics.ConfigModels;

public sealed class ShopItemsModel : IBaseModel
{
    public bool Cache { get; set; }

    public List<CoinItemModel?>? Coins { get; set; }
}
