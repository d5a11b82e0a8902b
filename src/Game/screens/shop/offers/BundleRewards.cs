using _Codes.Services.GameAnalytics.ConfigModels.Models;
using _Codes.Services.GameAnalytics.ConfigModels.Utils;

namespace Marvesk.Corvane.LiveOps;

/// <summary>What a bundle grants: coins, the same number of each booster, and a spell of unlimited hearts.</summary>
public static class BundleRewards
{
    public static IReward[] Of(ShopBundleItemModel bundle) =>
        Of(bundle.Coin, "Bundle", bundle.BoosterCount, HeartTimeUtils.GetHeartTimeSpan(bundle.HeartTime));

    public static IReward[] Of(int coins, string source, int boosters, int heartMinutes) =>
    [
        new CoinReward(coins, source),
        new ScissorReward(boosters),
        new FreezeReward(boosters),
        new ShuffleReward(boosters),
        new HammerReward(boosters),
        new HeartReward(heartMinutes, 0, null),
    ];
}
