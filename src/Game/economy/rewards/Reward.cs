using System.Text.Json.Serialization;

namespace Marvesk.Corvane.LiveOps;

/// <summary>One item of a day or a chest in the daily-reward table.</summary>
public sealed class Reward
{
    [JsonPropertyName("id")]
    public int Id { get; init; }

    [JsonPropertyName("type")]
    public RewardType Type { get; init; }

    [JsonPropertyName("amount")]
    public int Amount { get; init; }
}
