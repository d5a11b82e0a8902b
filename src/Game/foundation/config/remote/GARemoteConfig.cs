/*
 * Offers the remote settings and shop catalogue to the game as typed properties. Each model
 * property goes through Load to GARemoteConfigUtils, which picks the cached, remote or shipped
 * text and parses it. The list properties pass the model's list through Entries, and the valid
 * ones then filter by IsValid. No result is kept here, so two reads give separate objects, and a
 * caller that needs several fields should hold on to one.
 */
using System.Globalization;
using _Codes.Services.GameAnalytics.ConfigModels;
using _Codes.Services.GameAnalytics.ConfigModels.Models;
using _Codes.Services.GameAnalytics.ConfigModels.Models.Interfaces;
using _Codes.Services.GameAnalytics.ConfigModels.Utils;
using marvesk.Localization;
using Marvesk.Corvane.Setting;
using Marvesk.Corvane.Utilities;
using static _Codes.Services.GameAnalytics.GAConfigKeys;

namespace _Codes.Services.GameAnalytics;

/// <summary>The remote configuration as models, read afresh each time. A missing or unreadable value is null or an empty list.</summary>
public static class GARemoteConfig
{
    public static AppSettingsModel? AppSettings => Load<AppSettingsModel>(APP_SETTINGS);

    /// <summary>
    /// Versions compare part by part as numbers: with a minimum of 1.4.2, an installed 1.4.1 is
    /// below it, while 1.4.2 and 1.4.10 are not. Missing settings give false, so they don't force
    /// an update.
    /// </summary>
    public static bool IsRequiredToBeUpdated => IsInstalledVersionBelow(AppSettings?.Version);

    public static ShopItemsModel? ShopItems => Load<ShopItemsModel>(SHOP_ITEMS);

    public static List<CoinItemModel> ShopCoinItems => Entries(ShopItems?.Coins);

    public static ShopOffersModel? ShopOffers => Load<ShopOffersModel>(SHOP_OFFERS);

    public static List<ShopBundleItemModel> ShopOfferItems => Entries(ShopOffers?.Items);

    /// <summary>
    /// Validity depends on the clock, the player's level and past purchases, so a list that is held
    /// for long can go stale.
    /// </summary>
    public static List<ShopBundleItemModel> ShopOfferValidItems => ShopOfferItems.FindAll(item => item.IsValid());

    public static ShopBundlesModel? ShopBundles => Load<ShopBundlesModel>(SHOP_BUNDLES);

    public static List<ShopBundleItemModel> ShopBundleItems => Entries(ShopBundles?.Items);

    public static List<ShopBundleItemModel> ShopBundleValidItems => ShopBundleItems.FindAll(item => item.IsValid());

    public static ShopNonStoreModel? ShopNonStores => Load<ShopNonStoreModel>(SHOP_NON_STORE);

    public static List<ShopNonStoreItemModel> ShopNonStoreItems => Entries(ShopNonStores?.Items);

    public static List<ShopNonStoreItemModel> ShopNonStoreValidItems => ShopNonStoreItems.FindAll(item => item.IsValid());

    /// <summary>
    /// Searches the unfiltered list, so the item is found even before the player reaches its level;
    /// null when the catalogue has no such id.
    /// </summary>
    public static ShopNonStoreItemModel? ShopOneHourUnlimitedHeartItem =>
        ShopNonStoreItems.Find(item => item.Id == SHOP_UNLIMITED_HEART_1_HOUR_ITEM);

    public static ShopRemoveAdsModel? ShopRemoveAdsItem => Load<ShopRemoveAdsModel>(SHOP_REMOVE_ADS);

    /// <summary>
    /// The pattern reads the property once, so the object that was checked is the one returned;
    /// naming the property again would parse a second one.
    /// </summary>
    public static ShopRemoveAdsModel? ShopRemoveAdsValidItem => ShopRemoveAdsItem is { } item && item.IsValid() ? item : null;

    /// <summary>The gate of every button that offers a rewarded ad: ads have begun, and have not been removed.</summary>
    public static bool AdsActive => ShopRemoveAdsValidItem?.IsAdsActive() == true;

    /// <summary>
    /// The name of this value also ends the term key of the price text, here units/price-IRT.
    /// </summary>
    public static PaymentCurrencyEnum PaymentCurrency => PaymentCurrencyEnum.IRT;

    public static string PaymentCurrencyId => CurrencyUtils.GetCurrencyId(PaymentCurrency);

    public static bool IsPaymentInIRTCurrency => PaymentCurrency == PaymentCurrencyEnum.IRT;

    /// <summary>False when the minimum is missing or is no version.</summary>
    public static bool IsInstalledVersionBelow(string? minimum) =>
        Version.TryParse(minimum, out var required) && Version.Parse(AppConfig.Version) < required;

    public static string GetPriceWithPaymentCurrencyText(float amount)
    {
        // When right to left, 12500 becomes 12,500 and then has its groups swapped to 500،12;
        // otherwise it stays a plain 12500.
        var text = LanguageController.IsRTL ? Utility.AddDividerToNumber(amount) : amount.ToString(CultureInfo.InvariantCulture);
        // Must come before Translate, which is given only the term and not the amount.
        RigisterGlobalParameters.SetParamByName("Amount", text);
        return App.Terms.Translate($"units/price-{PaymentCurrency}");
    }

    /// <summary>
    /// The null default makes LoadConfig fall back to the shipped value, and also makes a failed
    /// parse come back as null.
    /// </summary>
    private static T? Load<T>(string key) where T : class, IBaseModel => GARemoteConfigUtils.LoadConfig<T>(key, null);

    /// <summary>
    /// OfType drops null entries, and a null list becomes an empty one, so callers can search or
    /// filter without null checks.
    /// </summary>
    private static List<T> Entries<T>(List<T?>? list) where T : class => [.. list?.OfType<T>() ?? []];
}
