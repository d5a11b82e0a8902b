/*
 * Fans each report out to a list of senders and is itself an IAnalytics, so callers can treat many
 * senders as one. Calls run one after another, in list order, on the caller's thread; a sender
 * that throws keeps the later ones from getting that report. With an empty list nothing is sent.
 */
using Marvesk.Corvane.Currency;

namespace Marvesk.Analytics;

/// <summary>Hands every report to each sender in turn, maps as the same object.</summary>
public sealed class AnalyticServiceProvider(List<IAnalytics> services) : IAnalytics
{
    /// <summary>
    /// This is the list given to the constructor, not a copy, so a sender added to it later gets
    /// the reports from then on, though not a past Initialize.
    /// </summary>
    public List<IAnalytics> Services { get; } = services;

    /// <summary>
    /// Entries level = 3 and win = true give "level:3,win:True"; an empty map gives an empty
    /// string. Keys and values are not escaped.
    /// </summary>
    public static string GetNames(Dictionary<string, object> customFields) =>
        string.Join(',', customFields.Select(field => $"{field.Key}:{field.Value}"));

    public string GetServiceNames() => string.Join(", ", Services.Select(service => service.GetType().Name));

    public void Initialize() => Services.ForEach(service => service.Initialize());

    public void ResourceEvent(
        MarveskResourceFlowType flowType, CurrencyType currency, int amount, string itemType, string itemId, int levelIndex) =>
        Services.ForEach(service => service.ResourceEvent(flowType, currency, amount, itemType, itemId, levelIndex));

    public void DesignEvent(string eventName) => Services.ForEach(service => service.DesignEvent(eventName));

    public void DesignEvent(string eventName, float value) => Services.ForEach(service => service.DesignEvent(eventName, value));

    public void DesignEvent(string eventName, float value, Dictionary<string, string> customData) =>
        Services.ForEach(service => service.DesignEvent(eventName, value, customData));

    public void DesignEvent(string eventName, Dictionary<string, string> customData) =>
        Services.ForEach(service => service.DesignEvent(eventName, customData));

    /// <summary>
    /// Here levelIndex and playTime come before amount, whereas ResourceEvent takes levelIndex
    /// last. All three are int, so swapped arguments would still compile.
    /// </summary>
    public void CurrencyEvent(
        MarveskResourceFlowType flowType, int levelIndex, int playTime, CurrencyType currency, int amount, string itemType,
        string itemId) =>
        Services.ForEach(service => service.CurrencyEvent(flowType, levelIndex, playTime, currency, amount, itemType, itemId));

    /// <summary>
    /// The four neighbouring strings, from status to itemType, are passed on by position, so the
    /// compiler would not notice a swap.
    /// </summary>
    public void ItemEvent(
        MarveskResourceFlowType flowType, string status, string itemId, string itemName, string itemType, int amount, int levelIndex,
        string currencyBalanceName) =>
        Services.ForEach(service =>
            service.ItemEvent(flowType, status, itemId, itemName, itemType, amount, levelIndex, currencyBalanceName));

    public void AdTrackingEvent(
        string adPlacement, MarveskAdType adType, int adsCount, int adsTypeCount, int levelIndex, MarveskAdAction adAction) =>
        Services.ForEach(service => service.AdTrackingEvent(adPlacement, adType, adsCount, adsTypeCount, levelIndex, adAction));

    /// <summary>
    /// Carries no counts, level or action; Analytics.AdsTracking reports through this overload.
    /// </summary>
    public void AdTrackingEvent(string adPlacement, MarveskAdType adType, string network) =>
        Services.ForEach(service => service.AdTrackingEvent(adPlacement, adType, network));

    public void AdTrackingEvent(string adPlacement, MarveskAdType adType) =>
        Services.ForEach(service => service.AdTrackingEvent(adPlacement, adType));

    public void ProgressionEvent(MarveskProgressionStatus progressionStatus, int levelIndex, IDictionary<string, object> customData) =>
        Services.ForEach(service => service.ProgressionEvent(progressionStatus, levelIndex, customData));
}
