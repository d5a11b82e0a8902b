/*
 * Describes the first service in its own terms, which ConvertGameAnalyticsTypes produces and
 * GameAnalyticsEvents passes on. Undefined must stay first in each enumeration, because a failed
 * lookup returns the zero value. Flow, AdAction and Severity must also match the order of the
 * game's enumerations, as they are paired by position.
 */
namespace Marvesk.Analytics.Services;

/// <summary>The calls that <see cref="GameAnalyticsEvents"/> makes. A client copies any map that it keeps.</summary>
public interface IGameAnalyticsClient
{
    enum Flow
    {
        Undefined,
        Source,
        Sink,
    }

    enum Progression
    {
        Undefined,
        Start,
        Complete,
        Fail,
    }

    enum AdType
    {
        Undefined,
        Video,
        RewardedVideo,
        Playable,
        Interstitial,
        OfferWall,
        Banner,
    }

    enum AdAction
    {
        Undefined,
        Clicked,
        Show,
        FailedShow,
        RewardReceived,
        Request,
        Loaded,
    }

    enum Severity
    {
        Undefined,
        Debug,
        Info,
        Warning,
        Error,
        Critical,
    }

    void Initialize();

    void SendResource(Flow flow, string currency, int amount, string itemType, string itemId);

    /// <summary>
    /// A null value means an event without a number, which differs from sending 0.
    /// </summary>
    void SendDesign(string name, float? value = null);

    void SendAd(AdAction action, AdType type, string network, string placement);

    void SendProgression(Progression status, string level, IDictionary<string, object> customFields, bool mergeFields);
}
