namespace Marvesk.Corvane.LiveOps;

/// <summary>One item of a day or a chest in the daily-reward table.</summary>
public sealed class Reward
{
    public int Id { get; init; }

    public RewardType Type { get; init; }

    public int Amount { get; init; }
}
