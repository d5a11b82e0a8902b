/*
 * Turns each report into an event name and a map of texts for the client, or into a TrackAd call
 * for an ad without an action. Reports made of loose arguments go through Send, mostly by way of
 * SendStamped, which adds the player's id and the time. Reports that bring a map get the same two
 * entries written into that map, and FirebaseEvents, which runs next, counts on finding them
 * there.
 */
using Marvesk.Corvane.Currency;
using Marvesk.Corvane.Utilities;
using static Marvesk.Analytics.Services.ConvertByteBrewTypes;
using static Marvesk.Analytics.Services.Reports;

namespace Marvesk.Analytics.Services;

/// <summary>The second sender. It adds its own entries to the caller's map, where the sender after it finds them.</summary>
public sealed class ByteBrewEvent : IAnalytics
{
    /// <summary>
    /// Fetched when the sender is constructed, so the client must be registered with App before
    /// AnalyticsManager builds its senders.
    /// </summary>
    private readonly IByteBrewClient m_client = App.Service<IByteBrewClient>();

    public void Initialize() => m_client.Initialize();

    public void ResourceEvent(
        MarveskResourceFlowType flowType, CurrencyType currency, int amount, string itemType, string itemId, int levelIndex) =>
        SendStamped(
            ResourceEventName(flowType, currency),
            ("item_type", itemType), ("item_id", itemId), ("currency", currency), ("amount", amount), ("level_index", levelIndex));

    public void DesignEvent(string eventName) => SendStamped(eventName);

    public void DesignEvent(string eventName, float value) => SendStamped(eventName, ("Value", value));

    /// <summary>
    /// The number travels as one more entry of the map: 1.5 becomes "FloatValue" = "1.5". The other
    /// overload then stamps the map and sends it.
    /// </summary>
    public void DesignEvent(string eventName, float value, Dictionary<string, string> customData)
    {
        customData["FloatValue"] = Text(value);
        DesignEvent(eventName, customData);
    }

    /// <summary>
    /// Writing by index replaces an entry of the same key instead of throwing. FirebaseEvents adds
    /// no stamp of its own to a design event with a map, so these two entries are its only id and
    /// time.
    /// </summary>
    public void DesignEvent(string eventName, Dictionary<string, string> customData)
    {
        customData[UserId] = Utility.UserID;
        customData[Timestamp] = TimeController.NowTimestamp;
        m_client.SendCustom(eventName, customData);
    }

    /// <summary>
    /// The flow itself is a key, with the item's type as its value. A Source gives "Source" =
    /// itemType and "offerId" = itemId; another flow gives its own name and "itemId". This event
    /// goes out without id and time.
    /// </summary>
    public void CurrencyEvent(
        MarveskResourceFlowType flowType, int levelIndex, int playTime, CurrencyType currency, int amount, string itemType,
        string itemId) =>
        Send(
            nameof(CurrencyEvent),
            ("levelId", levelIndex), ("playTime", playTime), ("currency", currency), (Text(flowType), itemType),
            (flowType == MarveskResourceFlowType.Source ? "offerId" : "itemId", itemId), ("amount", amount));

    public void ItemEvent(
        MarveskResourceFlowType flowType, string status, string itemId, string itemName, string itemType, int amount, int levelIndex,
        string currencyBalanceName) =>
        Send(
            nameof(ItemEvent),
            (Text(flowType), amount), ("status", status), ("itemId", itemId), ("itemType", itemType), ("itemName", itemName),
            ("itemLevel", levelIndex), ("currencyBalanceName", currencyBalanceName));

    public void AdTrackingEvent(
        string adPlacement, MarveskAdType adType, int adsCount, int adsTypeCount, int levelIndex, MarveskAdAction adAction) =>
        SendStamped(
            nameof(AdTrackingEvent),
            ("adPlacement", adPlacement), ("adType", ConvertorAdType(adType)), ("adsCount", adsCount), ("adsTypeCount", adsTypeCount),
            ("levelId", levelIndex), ("status", adAction));

    public void AdTrackingEvent(string adPlacement, MarveskAdType adType, string network) =>
        m_client.TrackAd(ConvertorAdType(adType), adPlacement, network);

    /// <summary>
    /// The check comes first because ConvertorAdType would turn an unlisted type into Reward; here
    /// such a type throws before anything is sent.
    /// </summary>
    public void AdTrackingEvent(string adPlacement, MarveskAdType adType) =>
        m_client.TrackAd(Knows(adType) ? ConvertorAdType(adType) : throw new ArgumentOutOfRangeException(nameof(adType)), adPlacement);

    /// <summary>
    /// The four entries are written before the map is read, since Select yields its pairs only when
    /// Send builds the dictionary. They stay in the caller's map for the next sender.
    /// </summary>
    public void ProgressionEvent(MarveskProgressionStatus progressionStatus, int levelIndex, IDictionary<string, object> customData)
    {
        customData[UserId] = Utility.UserID;
        customData["status"] = Text(progressionStatus);
        customData["level_id"] = levelIndex;
        customData[Timestamp] = TimeController.NowTimestamp;
        Send(GetProgressionEventName(progressionStatus), customData.Select(entry => (entry.Key, entry.Value)));
    }

    /// <summary>
    /// The parameters must not use "user_id" or "timestamp" as a key, because Send throws on a
    /// duplicate.
    /// </summary>
    private void SendStamped(string name, params (string Key, object Value)[] parameters) =>
        Send(name, [(UserId, Utility.UserID), .. parameters, (Timestamp, TimeController.NowTimestamp)]);

    /// <summary>
    /// Values become invariant text: an enumeration gives its name and null an empty text.
    /// ToDictionary throws an ArgumentException if a key comes twice.
    /// </summary>
    private void Send(string name, params IEnumerable<(string Key, object Value)> parameters) =>
        m_client.SendCustom(name, parameters.ToDictionary(parameter => parameter.Key, parameter => Text(parameter.Value)));
}
