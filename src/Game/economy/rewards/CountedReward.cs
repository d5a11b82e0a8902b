namespace Marvesk.Corvane.LiveOps;

/// <summary>A reward that is one amount of one thing.</summary>
public abstract class CountedReward(RewardType type, int count) : IReward
{
    public int GetCount { get; private set; } = count;

    public RewardType RewardType() => type;

    public abstract void Execute();

    public void DoubleReward() => GetCount *= 2;
}
