/*
 * Maps ad types through a small table and takes progression names from Reports, all for
 * ByteBrewEvent.
 */
using static Marvesk.Analytics.Services.IByteBrewClient;

namespace Marvesk.Analytics.Services;

/// <summary>From the game's enumerations to the service's.</summary>
public static class ConvertByteBrewTypes
{
    private static readonly Dictionary<MarveskAdType, AdType> ByteBrewAdType = new()
    {
        [MarveskAdType.InterstitialAdType] = AdType.Interstitial,
        [MarveskAdType.BannerAdType] = AdType.Banner,
        [MarveskAdType.RewardedVideoAdType] = AdType.Reward,
    };

    public static bool Knows(MarveskAdType adType) => ByteBrewAdType.ContainsKey(adType);

    /// <summary>
    /// A type outside the table becomes Reward, so PlayableAdType counts as a rewarded ad. Callers
    /// that must tell the difference ask Knows first.
    /// </summary>
    public static AdType ConvertorAdType(MarveskAdType adType) => ByteBrewAdType.GetValueOrDefault(adType, AdType.Reward);

    public static string GetProgressionEventName(MarveskProgressionStatus status) => Reports.ProgressionEventName(status);
}
