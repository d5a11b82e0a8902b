/*
 * Adds its count to the Booster.Hammer stock through the inherited Execute.
 */
namespace Marvesk.Corvane.LiveOps;

public sealed class HammerReward(int hammerReward) : BoosterReward(LiveOps.RewardType.Hammer, hammerReward)
{
    protected override Booster.Booster Stock => Booster.Hammer.instance;
}
