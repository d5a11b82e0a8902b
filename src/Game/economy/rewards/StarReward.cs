/*
 * Adds its count to the star meter, which takes only what fits.
 */
namespace Marvesk.Corvane.LiveOps;

public sealed class StarReward(int starReward) : CountedReward(LiveOps.RewardType.Star, starReward)
{
    public override void Execute() => Star.Add(GetCount);
}
