using System.Text.Json;

namespace Marvesk.Corvane.LiveOps.DailyRewards;

/// <summary>Reads the table of days and chests that ships with the game, and knows the shape that the calendar needs of it.</summary>
internal static class DailyRewardTable
{
    public const int Days = 7;
    public const int Chests = 3;

    private const string Path = "DailyReward/DailyReward.json";

    /// <returns>Null, with an error logged, when the table is missing or is of no use.</returns>
    public static DailyRewardWrapper? Load()
    {
        try
        {
            var table = JsonSerializer.Deserialize<DailyRewardWrapper>(App.Assets.ReadBytes(Path));
            return FitsCalendar(table) ? table : throw new JsonException($"It needs {Days} days with stars and {Chests} chests without.");
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"The daily-reward table {Path} cannot be used: {error.Message}");
            return null;
        }
    }

    private static bool FitsCalendar(DailyRewardWrapper? table) =>
        table is { DailyRewards.Count: Days, ChestRewards.Count: Chests }
        && table.DailyRewards.TrueForAll(day => HoldsStarEntries(day, 1))
        && table.ChestRewards.TrueForAll(chest => HoldsStarEntries(chest?.RewardItems, 0));

    private static bool HoldsStarEntries(List<Reward>? entries, int count) =>
        entries is not null && entries.TrueForAll(entry => entry is not null)
        && entries.Count(entry => entry.Type == RewardType.Star) == count;
}
