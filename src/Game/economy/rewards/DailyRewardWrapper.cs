using System.Text.Json.Serialization;

namespace Marvesk.Corvane.LiveOps;

/// <summary>The daily-reward table.</summary>
public sealed class DailyRewardWrapper
{
    /// <summary>The items of each day.</summary>
    [JsonPropertyName("DailyReward")]
    public List<List<Reward>> DailyRewards { get; init; } = [];

    [JsonPropertyName("ChestReward")]
    public List<ChestReward> ChestRewards { get; init; } = [];
}
