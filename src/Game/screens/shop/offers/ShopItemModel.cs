using _Codes.Services.GameAnalytics.ConfigModels.Models.Interfaces;
using _Codes.Services.GameAnalytics.ConfigModels.Utils;

namespace Marvesk.Corvane.LiveOps;

/// <summary>One offer being taken. Its price is only shown and reported: nothing is charged.</summary>
/// <param name="CartType">The place that the offer belongs to.</param>
/// <param name="Callback">Runs after the rewards.</param>
public sealed record ShopItemModel(
    string? ProductId, float Price, string? ItemType, string CartType, IReadOnlyList<IReward?> Rewards, Action? Callback = null)
{
    /// <summary>The taking of an entry of the catalogue.</summary>
    public static ShopItemModel Of<T>(T entry, string? itemType, string cartType, IReadOnlyList<IReward?> rewards, Action? callback = null)
        where T : IBaseShopItemModel, IPurchasableModel =>
        new(entry.Id, PurchasableUtils.GetPrice(entry), itemType, cartType, rewards, callback);
}
