/*
 * Builds event names and value texts from enumerations and numbers. ByteBrewEvent and
 * FirebaseEvents both take their names for resource and progression events from here, so such a
 * report is called the same in both services, while GameAnalyticsEvents uses only the text
 * conversion.
 */
using System.Globalization;
using Marvesk.Corvane.Currency;

namespace Marvesk.Analytics.Services;

/// <summary>The wording that the senders share.</summary>
internal static class Reports
{
    public const string UserId = "user_id";
    public const string Timestamp = "timestamp";

    /// <summary>A number or a name as text, the same on every device.</summary>
    public static string Text(object value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    /// <summary>
    /// Source with Coin gives "coin_earned" and Sink with Coin "coin_spent"; a Sink of another
    /// currency ends in "_used".
    /// </summary>
    public static string ResourceEventName(MarveskResourceFlowType flowType, CurrencyType currency)
    {
        var name = currency.ToString().ToLowerInvariant();
        return flowType switch
        {
            MarveskResourceFlowType.Source => $"{name}_earned",
            MarveskResourceFlowType.Sink => currency == CurrencyType.Coin ? $"{name}_spent" : $"{name}_used",
            _ => "unknown_resource_event",
        };
    }

    /// <summary>
    /// UndefinedLevel and Abandoned have no name of their own and come out as "level_unknown".
    /// </summary>
    public static string ProgressionEventName(MarveskProgressionStatus status) => status switch
    {
        MarveskProgressionStatus.Start => "level_started",
        MarveskProgressionStatus.Complete => "level_completed",
        MarveskProgressionStatus.Fail => "level_failed",
        MarveskProgressionStatus.Retry => "level_retry",
        _ => "level_unknown",
    };
}
