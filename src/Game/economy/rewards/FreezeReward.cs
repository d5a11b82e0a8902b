/*
 * Adds its count to the Booster.Freezer stock through the inherited Execute.
 */
namespace Marvesk.Corvane.LiveOps;

public sealed class FreezeReward(int freezeReward) : BoosterReward(LiveOps.RewardType.TimeFreeze, freezeReward)
{
    protected override Booster.Booster Stock => Booster.Freezer.instance;
}
