using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Marvesk.Corvane.Setting;

/// <summary>The settings of this build, from assets/config/app.json, each under the name of its property.</summary>
public static class AppConfig
{
    public static string Version => Read();

    public static string Identifier => Read();

    /// <summary>The store's page of an app, less its identifier.</summary>
    public static string StorePagePrefix => Read();

    /// <summary>The store's review page of an app, less its identifier.</summary>
    public static string StoreReviewPrefix => Read();

    public static string WebsiteUrl => Read();

    public static string SocialMediaUrl => Read();

    /// <summary>The second ad network's application key. Neither it nor the zone ids and the key below belong in the log.</summary>
    public static string TapsellKey => Read();

    public static string RewardedAdZoneId => Read();

    public static string InterstitialAdZoneId => Read();

    public static string BannerAdZoneId => Read();

    /// <summary>Of the service that gathers usage figures.</summary>
    public static string APIKey => Read();

    /// <summary>Opens the developers' console. It does not belong in the log either.</summary>
    public static string DebugPassword => Read();

    private static string Read([CallerMemberName] string name = "")
    {
        using var json = JsonDocument.Parse(App.Assets.ReadBytes("config/app.json"));
        return json.RootElement.GetProperty(name).GetString()!;
    }
}
