/*
 * Grants hearts, unlimited minutes or both, then runs the optional callback, even when both
 * amounts are zero.
 */
using Marvesk.Corvane.Currency;

namespace Marvesk.Corvane.LiveOps;

/// <summary>Hearts, a time of unlimited hearts, or both.</summary>
/// <param name="heartTime">In minutes.</param>
public sealed class HeartReward(int heartTime, int heartCount, Action? onRewarded = null) : IReward
{
    /// <summary>
    /// Time hides hearts: with 60 minutes and 5 hearts this gives 60 and RewardType gives
    /// HeartInfinity_Minutes, so a type:amount record would keep only the time.
    /// </summary>
    public int GetCount => heartTime > 0 ? heartTime : heartCount;

    public RewardType RewardType() => heartTime > 0 ? LiveOps.RewardType.HeartInfinity_Minutes : LiveOps.RewardType.Heart;

    public void Execute()
    {
        if (heartCount > 0)
        {
            HeartPresenter.instance.GiveHeart(heartCount, "Reward");
        }

        if (heartTime > 0)
        {
            HeartPresenter.instance.SetInfinityHeartByMinute(heartTime);
        }

        onRewarded?.Invoke();
    }

    public void DoubleReward() => (heartTime, heartCount) = (heartTime * 2, heartCount * 2);
}
