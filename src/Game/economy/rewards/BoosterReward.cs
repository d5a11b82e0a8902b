namespace Marvesk.Corvane.LiveOps;

/// <summary>Boosters of one kind. Those of a kind that is still locked wait in its stock for the unlock.</summary>
public abstract class BoosterReward(RewardType type, int count) : CountedReward(type, count)
{
    protected abstract Booster.Booster Stock { get; }

    public override void Execute() => Stock.IncreaseBooster(GetCount, Stock.BoosterType.ToString(), "RewardBooster");
}
