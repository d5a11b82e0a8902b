/*
 * Records each call as one line of game-analytics.jsonl. The methods build anonymous objects whose
 * call property tells the kinds of line apart, and Write queues them to be serialized on another
 * thread.
 */
using Marvesk.Analytics.Services;
using static Marvesk.Analytics.Services.IGameAnalyticsClient;

namespace Pelloran.Desktop.Services;

/// <summary>Stands in for the first analytics service.</summary>
public sealed class GameAnalyticsJournal(string dataFolder) : Journal(dataFolder, "game-analytics"), IGameAnalyticsClient
{
    public void Initialize() => Write(new { call = "initialize" });

    public void SendResource(Flow flow, string currency, int amount, string itemType, string itemId) =>
        Write(new { call = "resource", flow, currency, amount, itemType, itemId });

    /// <summary>
    /// A null value is left out, so such a line has no value key.
    /// </summary>
    public void SendDesign(string name, float? value = null) => Write(new { call = "design", name, value });

    public void SendAd(AdAction action, AdType type, string network, string placement) =>
        Write(new { call = "ad", action, type, network, placement });

    /// <summary>
    /// The copy fixes the fields as they are now, as the caller may change its dictionary before
    /// the line is made.
    /// </summary>
    public void SendProgression(Progression status, string level, IDictionary<string, object> customFields, bool mergeFields) =>
        Write(new { call = "progression", status, level, fields = customFields.ToDictionary(), mergeFields });
}
