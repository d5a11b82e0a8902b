using _Codes.Services.GameAnalytics.ConfigModels.Models;
using _Codes.Services.GameAnalytics.ConfigModels.Models.Interfaces;
using Marvesk.Corvane.MainMenu;

namespace _Codes.Services.GameAnalytics.ConfigModels;

/// <summary>The offer to remove ads. Its level is also the level at which ads begin.</summary>
public sealed class ShopRemoveAdsModel : CatalogueItemModel, IBaseModel
{
    public bool Cache { get; set; }

    public string? Description { get; set; }

    public string? Badge { get; set; }

    public int Level { get; set; }

    public bool IsValid() => !GARemoteConfigUtils.IsBundlePurchasedBefore(Uuid) && IsAdsActive();

    public bool IsAdsActive() => MainController.LevelIndex >= Level;
}
