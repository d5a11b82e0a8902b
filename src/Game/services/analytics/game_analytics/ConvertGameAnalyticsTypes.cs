/*
 * Translates the game's enumerations for GameAnalyticsEvents. Flows, ad actions and severities
 * have the same members in the same order on both sides, so ByNumber pairs them by position;
 * progressions and ad types differ and are listed pair by pair. A lookup that finds nothing
 * returns the zero value, which is Undefined in each of the service's enumerations.
 */
using static Marvesk.Analytics.Constants.ErrorSeverity;
using static Marvesk.Analytics.Services.IGameAnalyticsClient;

namespace Marvesk.Analytics.Services;

/// <summary>From the game's enumerations to the service's. What a table lacks is undefined.</summary>
public static class ConvertGameAnalyticsTypes
{
    private static readonly Dictionary<MarveskResourceFlowType, Flow> GameAnalyticsFlowType = ByNumber<MarveskResourceFlowType, Flow>();

    private static readonly Dictionary<MarveskAdAction, AdAction> GameAnalyticsAdsAction = ByNumber<MarveskAdAction, AdAction>();

    private static readonly Dictionary<MarveskErrorSeverity, Severity> GameAnalyticsErrors = ByNumber<MarveskErrorSeverity, Severity>();

    /// <summary>
    /// The service has no retry, so Retry is reported as Fail. Abandoned is not listed and becomes
    /// Undefined.
    /// </summary>
    private static readonly Dictionary<MarveskProgressionStatus, Progression> GameAnalyticsProgression = new()
    {
        [MarveskProgressionStatus.Start] = Progression.Start,
        [MarveskProgressionStatus.Complete] = Progression.Complete,
        [MarveskProgressionStatus.Fail] = Progression.Fail,
        [MarveskProgressionStatus.Retry] = Progression.Fail,
    };

    private static readonly Dictionary<MarveskAdType, AdType> GameAnalyticsAdsType = new()
    {
        [MarveskAdType.InterstitialAdType] = AdType.Interstitial,
        [MarveskAdType.BannerAdType] = AdType.Banner,
        [MarveskAdType.RewardedVideoAdType] = AdType.RewardedVideo,
    };

    public static Flow ConvertorFlowType(MarveskResourceFlowType flowType) => GameAnalyticsFlowType.GetValueOrDefault(flowType);

    public static Progression ConvertorProgression(MarveskProgressionStatus status) => GameAnalyticsProgression.GetValueOrDefault(status);

    public static AdType ConvertorAdType(MarveskAdType adType) => GameAnalyticsAdsType.GetValueOrDefault(adType);

    public static AdAction ConvertorAdAction(MarveskAdAction adAction) => GameAnalyticsAdsAction.GetValueOrDefault(adAction);

    public static Severity ConvertorErrors(MarveskErrorSeverity severity) => GameAnalyticsErrors.GetValueOrDefault(severity);

    /// <summary>
    /// Pairs the values in numeric order: ShowAdAction and Show are both 2, so they meet. A member
    /// inserted on one side only would shift all later pairs, and Zip ends with the shorter list,
    /// leaving the surplus without an entry.
    /// </summary>
    private static Dictionary<TOurs, TTheirs> ByNumber<TOurs, TTheirs>() where TOurs : struct, Enum where TTheirs : struct, Enum =>
        Enum.GetValues<TOurs>().Zip(Enum.GetValues<TTheirs>()).ToDictionary();
}
