/*
 * Adds its count to the Booster.Shuffle stock through the inherited Execute.
 */
namespace Marvesk.Corvane.LiveOps;

public sealed class ShuffleReward(int shuffleReward) : BoosterReward(LiveOps.RewardType.Shuffle, shuffleReward)
{
    protected override Booster.Booster Stock => Booster.Shuffle.instance;
}
