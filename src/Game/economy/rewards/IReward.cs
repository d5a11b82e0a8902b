namespace Marvesk.Corvane.LiveOps;

/// <summary>A gift that knows what it grants.</summary>
public interface IReward
{
    /// <summary>The amount shown for the reward.</summary>
    int GetCount { get; }

    RewardType RewardType();

    /// <summary>Grants the reward.</summary>
    void Execute();

    /// <summary>Doubles every amount that the reward holds.</summary>
    void DoubleReward();
}
