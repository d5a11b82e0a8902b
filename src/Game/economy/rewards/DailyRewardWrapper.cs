namespace Marvesk.Corvane.LiveOps;

/// <summary>The daily-reward table.</summary>
public sealed class DailyRewardWrapper
{
    /// <summary>The items of each day.</summary>
    public List<List<Reward>> DailyRewards { get; init; } = [];

    public List<ChestReward> ChestRewards { get; init; } = [];
}
