using System.Text.Json.Serialization;

namespace Marvesk.Corvane.LiveOps;

/// <summary>A chest on the star meter.</summary>
public sealed class ChestReward
{
    /// <summary>In stars.</summary>
    public int Price { get; init; }

    [JsonPropertyName("RewardItem")]
    public List<Reward> RewardItems { get; init; } = [];
}
