/*
 * Names the remote keys that GARemoteConfig loads, each into a model of its own. The same string
 * looks up the service's value, the shipped default and the cached text.
 */
namespace _Codes.Services.GameAnalytics;

public static class GAConfigKeys
{
    public const string APP_SETTINGS = "AppSettings";
    public const string SHOP_ITEMS = "Shop.Items";
    public const string SHOP_OFFERS = "Shop.Offers";
    public const string SHOP_BUNDLES = "Shop.Bundles";
    public const string SHOP_REMOVE_ADS = "Shop.RemoveAds";
    public const string SHOP_NON_STORE = "Shop.NonStore";

    /// <summary>The id of an item, not a key.</summary>
    public const string SHOP_UNLIMITED_HEART_1_HOUR_ITEM = "unlimit_heart_1_hour";
}
