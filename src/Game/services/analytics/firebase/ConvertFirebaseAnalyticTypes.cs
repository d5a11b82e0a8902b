/*
 * Prepares what FirebaseEvents hands to its client: event names looked up in two tables or taken
 * from Reports, and ordered arrays of EventParameter. Most arrays are built on Stamped, which puts
 * the player's id first and the time last; MakeParameters only copies a map and adds no stamp.
 * Apart from reading the current player and time, nothing here keeps state.
 */
using Marvesk.Corvane.Currency;
using Marvesk.Corvane.Utilities;

namespace Marvesk.Analytics.Services;

/// <summary>From the game's enumerations and maps to the service's names and parameter lists.</summary>
public static class ConvertFirebaseAnalyticTypes
{
    private static readonly Dictionary<MarveskResourceFlowType, string> FirebaseResourceEventName = new()
    {
        [MarveskResourceFlowType.Source] = "earn_virtual_currency",
        [MarveskResourceFlowType.Sink] = "spend_virtual_currency",
    };

    /// <summary>
    /// Complete and Fail share one name, so only the "success" parameter, which holds the status by
    /// name, can tell them apart.
    /// </summary>
    private static readonly Dictionary<MarveskProgressionStatus, string> FirebaseProgressionEventName = new()
    {
        [MarveskProgressionStatus.Start] = "level_start",
        [MarveskProgressionStatus.Complete] = "level_end",
        [MarveskProgressionStatus.Fail] = "level_end",
    };

    /// <summary>
    /// A flow outside the table yields the text "UndefinedFlow" instead of an exception.
    /// </summary>
    public static string ResourceEventNameConvertor(MarveskResourceFlowType flowType) =>
        FirebaseResourceEventName.GetValueOrDefault(flowType, nameof(MarveskResourceFlowType.UndefinedFlow));

    /// <summary>
    /// Retry, for one, has no entry and yields "UndefinedLevel". GetProgressionEventName gives a
    /// different set of names: Start is "level_start" here and "level_started" there.
    /// </summary>
    public static string ProgressionNameConvertor(MarveskProgressionStatus status) =>
        FirebaseProgressionEventName.GetValueOrDefault(status, nameof(MarveskProgressionStatus.UndefinedLevel));

    public static string GetProgressionEventName(MarveskProgressionStatus status) => Reports.ProgressionEventName(status);

    /// <summary>The parameters between the player's id and the time.</summary>
    public static EventParameter[] Stamped(params EventParameter[] parameters) =>
        [new(Reports.UserId, Utility.UserID), .. parameters, new(Reports.Timestamp, TimeController.NowTimestamp)];

    /// <summary>
    /// Every value becomes text, so an attempt number of 3 is sent as "3" and not as an integer.
    /// The type parameter lets design maps of strings and progression maps of objects share the
    /// method.
    /// </summary>
    public static EventParameter[] MakeParameters<T>(IDictionary<string, T> map) where T : notnull =>
        [.. map.Select(entry => new EventParameter(entry.Key, Reports.Text(entry.Value)))];

    /// <summary>
    /// The cast picks the double constructor of EventParameter; a bare int would go to the one for
    /// long.
    /// </summary>
    public static EventParameter[] CreateResourceParameters(CurrencyType currency, int amount, string itemType, string itemId) => Stamped(
        new("virtual_currency_name", currency), new("value", (double)amount), new("item_category", itemType), new("item_id", itemId));

    public static EventParameter[] CreateProgressionParameters(
        MarveskProgressionStatus progressionStatus, int levelIndex, int attemptsOfLevel) =>
        Stamped(new("level", levelIndex), new("success", progressionStatus), new("AttemptsOfLevel", attemptsOfLevel));

    /// <summary>
    /// The score follows the stamped list, so it comes after the timestamp and not before it.
    /// </summary>
    public static EventParameter[] CreateProgressionParameters(
        MarveskProgressionStatus progressionStatus, int levelIndex, int attemptsOfLevel, string score) =>
        [.. CreateProgressionParameters(progressionStatus, levelIndex, attemptsOfLevel), new("score", score)];

    public static EventParameter[] CreateProgressionParameters(
        MarveskProgressionStatus progressionStatus, int levelIndex, int attemptsOfLevel, string levelDifficulty, string levelType,
        int levelPlayTime, int moveCount, string endReason) =>
    [
        .. CreateProgressionParameters(progressionStatus, levelIndex, attemptsOfLevel),
        new("Difficulty", levelDifficulty),
        new("LevelType", levelType),
        new("LevelPlayTime", levelPlayTime),
        new("MoveCount", moveCount),
        new("Reason", endReason),
    ];
}
