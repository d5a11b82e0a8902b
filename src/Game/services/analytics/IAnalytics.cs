/*
 * Sets out one method for each kind of report, so that the three senders can be given the same
 * call with the same arguments. Each sender leaves out what its service has no place for. A map
 * may come back with more entries than it had, so it is good for one report only.
 */
using Marvesk.Corvane.Currency;

namespace Marvesk.Analytics;

/// <summary>The reports that an analytics service can be sent. A sender may add entries to a map that it is given.</summary>
public interface IAnalytics
{
    void Initialize();

    void ResourceEvent(MarveskResourceFlowType flowType, CurrencyType currency, int amount, string itemType, string itemId, int levelIndex);

    void DesignEvent(string eventName);

    void DesignEvent(string eventName, float value);

    void DesignEvent(string eventName, float value, Dictionary<string, string> customData);

    void DesignEvent(string eventName, Dictionary<string, string> customData);

    void CurrencyEvent(
        MarveskResourceFlowType flowType, int levelIndex, int playTime, CurrencyType currency, int amount, string itemType, string itemId);

    void ItemEvent(
        MarveskResourceFlowType flowType, string status, string itemId, string itemName, string itemType, int amount, int levelIndex,
        string currencyBalanceName);

    void AdTrackingEvent(
        string adPlacement, MarveskAdType adType, int adsCount, int adsTypeCount, int levelIndex, MarveskAdAction adAction);

    void AdTrackingEvent(string adPlacement, MarveskAdType adType, string network);

    /// <summary>
    /// ByteBrewEvent throws for a type that its table lacks, such as Video; interstitial, banner
    /// and rewarded video are accepted.
    /// </summary>
    void AdTrackingEvent(string adPlacement, MarveskAdType adType);

    void ProgressionEvent(MarveskProgressionStatus progressionStatus, int levelIndex, IDictionary<string, object> customData);
}
