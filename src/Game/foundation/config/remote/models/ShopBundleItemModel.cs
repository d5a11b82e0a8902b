/*
 * Describes a bundle or offer and decides, through IsValid, whether it can be shown now. That
 * depends on the purchase record, the two dates and the player's level. Dates are compared with
 * the device's local time.
 */
using Marvesk.Corvane.MainMenu;
using Marvesk.Corvane.Utilities;

namespace _Codes.Services.GameAnalytics.ConfigModels.Models;

/// <summary>A bundle or an offer.</summary>
public sealed class ShopBundleItemModel : CatalogueItemModel
{
    public string? Badge { get; set; }

    public int Coin { get; set; }

    /// <summary>Of each kind.</summary>
    public int BoosterCount { get; set; }

    public HeartTimeModel? HeartTime { get; set; }

    public bool IsOneTime { get; set; }

    public DateTime ExpireAt { get; set; }

    public DateTime StartAt { get; set; }

    public ShopBundleItemPopupModel? Popup { get; set; }

    /// <summary>The first level at which it is offered.</summary>
    public int Level { get; set; }

    /// <summary>
    /// A date that is absent or null in the JSON, or lies in year 1, is read as default and means
    /// no limit.
    /// </summary>
    public bool HasStartDate => StartAt != default;

    public bool IsStarted => TimeController.Now() > StartAt;

    public bool HasExpireDate => ExpireAt != default;

    /// <summary>
    /// The end is exclusive: at exactly ExpireAt the item has expired, just as at exactly StartAt
    /// it has not yet started.
    /// </summary>
    public bool IsExpired => ExpireAt <= TimeController.Now();

    /// <summary>
    /// A past purchase rules out only a one-time item; others can be bought again.
    /// </summary>
    public bool IsValid() =>
        !(IsOneTime && GARemoteConfigUtils.IsBundlePurchasedBefore(Uuid))
        && (!HasStartDate || IsStarted)
        && !(HasExpireDate && IsExpired)
        && MainController.LevelIndex >= Level;
}
