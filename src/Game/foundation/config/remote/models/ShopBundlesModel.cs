/*
 * Gives the bundles key a model type of its own; its list and cache flag come from ItemListModel.
 */
using _Codes.Services.GameAnalytics.ConfigModels.Models;

namespace _Codes.Services.GameAnalytics.ConfigModels;

public sealed class ShopBundlesModel : ItemListModel<ShopBundleItemModel>;
