/*
 * Sends reports to the third service as a name with a list of typed parameters. Each public method
 * builds its list with the helpers of ConvertFirebaseAnalyticTypes and passes it down, through
 * SendDesign, SendAd or SendFlow where reports share a shape, to Send. Send alone talks to the
 * client and checks that the service is ready, so a new report should end there too. Maps arrive
 * after ByteBrewEvent has written its entries into them.
 */
using _Codes.FirebaseServices;
using Marvesk.Analytics;
using Marvesk.Analytics.Services;
using Marvesk.Corvane.Currency;
using static Marvesk.Analytics.Services.ConvertFirebaseAnalyticTypes;

/// <summary>The third sender. Until <see cref="FirebaseHandler"/> is ready it drops every report.</summary>
public sealed class FirebaseEvents : IAnalytics
{
    /// <summary>
    /// A missing handler counts as not ready. It is read anew for each report, because the handler
    /// sets its flag only at the end of a successful start, and reports dropped before then are not
    /// kept for later.
    /// </summary>
    private static bool IsReady => FirebaseHandler.Instance is { isFirebaseReady: true };

    /// <summary>The service's own event for a level that was started from the menu.</summary>
    public static void LevelStart(int levelIndex) =>
        Send(ProgressionNameConvertor(MarveskProgressionStatus.Start), [new("level", levelIndex)]);

    public void Initialize()
    {
        // The service is started by its own handler.
    }

    public void ResourceEvent(
        MarveskResourceFlowType flowType, CurrencyType currency, int amount, string itemType, string itemId, int levelIndex) =>
        Send(Reports.ResourceEventName(flowType, currency), CreateResourceParameters(currency, amount, itemType, itemId));

    public void DesignEvent(string eventName) => SendDesign(eventName, Stamped());

    public void DesignEvent(string eventName, float value) => SendDesign(eventName, Stamped([new("value", value)]));

    /// <summary>
    /// The check here keeps the caller's map unchanged when the report would be dropped anyway.
    /// Otherwise the map goes out with "Value" beside the "FloatValue" that ByteBrewEvent added.
    /// </summary>
    public void DesignEvent(string eventName, float value, Dictionary<string, string> customData)
    {
        if (IsReady)
        {
            customData["Value"] = Reports.Text(value);
            DesignEvent(eventName, customData);
        }
    }

    /// <summary>
    /// No stamp is added: the id and the time are already in the map from ByteBrewEvent, and
    /// stamping would send them twice.
    /// </summary>
    public void DesignEvent(string eventName, Dictionary<string, string> customData) => SendDesign(eventName, MakeParameters(customData));

    public void CurrencyEvent(
        MarveskResourceFlowType flowType, int levelIndex, int playTime, CurrencyType currency, int amount, string itemType,
        string itemId) =>
        SendFlow(nameof(CurrencyEvent), flowType, new("Currency", currency), amount, itemType, itemId);

    public void ItemEvent(
        MarveskResourceFlowType flowType, string status, string itemId, string itemName, string itemType, int amount, int levelIndex,
        string currencyBalanceName) =>
        SendFlow(nameof(ItemEvent), flowType, new("ItemName", itemName), amount, itemType, itemId);

    public void AdTrackingEvent(
        string adPlacement, MarveskAdType adType, int adsCount, int adsTypeCount, int levelIndex, MarveskAdAction adAction) =>
        SendAd(adType, [new("AdAction", adAction), new("AdsCount", adsCount), new("LevelIndex", levelIndex)]);

    public void AdTrackingEvent(string adPlacement, MarveskAdType adType, string network) =>
        SendAd(adType, [new("Network", network), new("AdPlacement", adPlacement)]);

    public void AdTrackingEvent(string adPlacement, MarveskAdType adType) => SendAd(adType, [new("AdPlacement", adPlacement)]);

    /// <summary>
    /// The map's entries come first, then the stamped level and status. The id and the time
    /// therefore appear twice when ByteBrewEvent has filled the map, which the client's parameter
    /// list allows.
    /// </summary>
    public void ProgressionEvent(MarveskProgressionStatus progressionStatus, int levelIndex, IDictionary<string, object> customData) =>
        Send(
            GetProgressionEventName(progressionStatus),
            [.. MakeParameters(customData), .. Stamped(new("level", levelIndex), new("success", progressionStatus))]);

    /// <summary>
    /// Colons separate the parts of a design event's name; here "shop:open" is sent as "shop_open".
    /// </summary>
    private static void SendDesign(string eventName, EventParameter[] parameters) => Send(eventName.Replace(':', '_'), parameters);

    private static void SendAd(MarveskAdType adType, EventParameter[] details) =>
        Send(nameof(AdTrackingEvent), Stamped([new("AdType", adType), .. details]));

    /// <summary>
    /// Only Source and Sink are sent; an undefined flow ends here without a report. For a Source,
    /// "FlowType" is "earn_virtual_currency", while the parameter named what holds the currency or
    /// the item's name.
    /// </summary>
    private static void SendFlow(
        string name, MarveskResourceFlowType flowType, EventParameter what, int amount, string itemType, string itemId)
    {
        if (flowType is MarveskResourceFlowType.Source or MarveskResourceFlowType.Sink)
        {
            var flow = ResourceEventNameConvertor(flowType);
            Send(name, Stamped(new("FlowType", flow), what, new("Amount", amount), new("ItemType", itemType), new("ItemID", itemId)));
        }
    }

    private static void Send(string name, EventParameter[] parameters)
    {
        if (IsReady)
        {
            // The client is fetched only once the handler is ready, so this sender can be
            // constructed before the service has started.
            App.Service<IFirebaseAnalyticsClient>().LogEvent(name, parameters);
        }
    }
}
