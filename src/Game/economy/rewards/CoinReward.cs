using Marvesk.Corvane.Currency;

namespace Marvesk.Corvane.LiveOps;

/// <param name="rewardType">Where the coins come from, as analytics is told.</param>
public sealed class CoinReward(int coinReward, string rewardType) : CountedReward(LiveOps.RewardType.Coin, coinReward)
{
    public override void Execute() => CoinPresenter.AddCoins(GetCount, rewardType, $"{GetCount}CoinsPack");
}
