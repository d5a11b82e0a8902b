using Marvesk.Corvane.GameLogic;

namespace Marvesk.Corvane.LiveOps;

/// <summary>The next level starts with this many ropes released.</summary>
public sealed class ReleaseRopeReward(int releaseRope) : CountedReward(LiveOps.RewardType.ReleaseRope, releaseRope)
{
    public override void Execute() => RopeReleaser.Instance!.SetReleaseRopeReward(GetCount);
}
