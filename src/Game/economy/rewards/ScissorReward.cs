/*
 * Adds its count to the Booster.Scissor stock through the inherited Execute.
 */
namespace Marvesk.Corvane.LiveOps;

public sealed class ScissorReward(int scissorReward) : BoosterReward(LiveOps.RewardType.Scissor, scissorReward)
{
    protected override Booster.Booster Stock => Booster.Scissor.instance;
}
