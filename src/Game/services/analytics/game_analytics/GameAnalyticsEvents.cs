/*
 * Passes reports to the first service, converting enumerations with ConvertGameAnalyticsTypes.
 * Resource, currency and item reports all end in TrySendResource, which refuses an undefined flow,
 * while ad and progression reports are sent even when a conversion gives Undefined. This sender
 * has to run before ByteBrewEvent: a design event's name is made of all the values in its map, and
 * the player's id and the time would otherwise become part of it.
 */
using Marvesk.Corvane.Currency;
using static Marvesk.Analytics.Services.ConvertGameAnalyticsTypes;

namespace Marvesk.Analytics.Services;

/// <summary>The first sender. Its design events have no fields, so their data's values become parts of the name.</summary>
public sealed class GameAnalyticsEvents : IAnalytics
{
    /// <summary>
    /// Fetched at construction, so the client has to be registered with App before the senders are
    /// built.
    /// </summary>
    private readonly IGameAnalyticsClient m_client = App.Service<IGameAnalyticsClient>();

    public void Initialize() => m_client.Initialize();

    public void ResourceEvent(
        MarveskResourceFlowType flowType, CurrencyType currency, int amount, string itemType, string itemId, int levelIndex)
    {
        // Only this method logs a refused flow; CurrencyEvent and ItemEvent ignore the result and
        // simply send nothing.
        if (!TrySendResource(flowType, currency.ToString(), amount, itemType, itemId))
        {
            Log.Info("<color=red> ********* GameAnalytics Implementation resource event:: undefined argument   </color>");
        }
    }

    public void DesignEvent(string eventName) => m_client.SendDesign(eventName);

    public void DesignEvent(string eventName, float value) => m_client.SendDesign(eventName, value);

    public void DesignEvent(string eventName, float value, Dictionary<string, string> customData) =>
        m_client.SendDesign(NameWith(eventName, customData), value);

    public void DesignEvent(string eventName, Dictionary<string, string> customData) =>
        m_client.SendDesign(NameWith(eventName, customData));

    public void CurrencyEvent(
        MarveskResourceFlowType flowType, int levelIndex, int playTime, CurrencyType currency, int amount, string itemType,
        string itemId) =>
        TrySendResource(flowType, currency.ToString(), amount, itemType, itemId);

    /// <summary>
    /// The item's name takes the place of the currency, so items are counted as resources of their
    /// own.
    /// </summary>
    public void ItemEvent(
        MarveskResourceFlowType flowType, string status, string itemId, string itemName, string itemType, int amount, int levelIndex,
        string currencyBalanceName) =>
        TrySendResource(flowType, itemName, amount, itemType, itemId);

    public void AdTrackingEvent(
        string adPlacement, MarveskAdType adType, int adsCount, int adsTypeCount, int levelIndex, MarveskAdAction adAction) =>
        m_client.SendAd(ConvertorAdAction(adAction), ConvertorAdType(adType), network: "", adPlacement);

    public void AdTrackingEvent(string adPlacement, MarveskAdType adType, string network)
    {
        // The service has no ad event without an action.
    }

    public void AdTrackingEvent(string adPlacement, MarveskAdType adType)
    {
        // As above.
    }

    /// <summary>
    /// The level goes as text, 12 as "12". The map is handed over as it is, and the client copies
    /// what it keeps, so entries that later senders add do not reach this report.
    /// </summary>
    public void ProgressionEvent(MarveskProgressionStatus progressionStatus, int levelIndex, IDictionary<string, object> customData) =>
        m_client.SendProgression(ConvertorProgression(progressionStatus), Reports.Text(levelIndex), customData, mergeFields: false);

    /// <summary>
    /// For "feature_clicked" with feature_name = "DailyReward" the result is
    /// "feature_clicked:DailyReward"; the keys are left out.
    /// </summary>
    private static string NameWith(string eventName, Dictionary<string, string> data) => $"{eventName}:{string.Join(':', data.Values)}";

    /// <summary>
    /// Returns false, with nothing sent, when the flow converts to Undefined, and true once the
    /// client has been called.
    /// </summary>
    private bool TrySendResource(MarveskResourceFlowType flowType, string currency, int amount, string itemType, string itemId)
    {
        var flow = ConvertorFlowType(flowType);
        if (flow == IGameAnalyticsClient.Flow.Undefined)
        {
            return false;
        }

        m_client.SendResource(flow, currency, amount, itemType, itemId);
        return true;
    }
}
