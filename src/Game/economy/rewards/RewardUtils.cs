using System.Globalization;
using marvesk.Localization;

namespace Marvesk.Corvane.LiveOps;

/// <summary>Rewards from words, and words for rewards.</summary>
public static class RewardUtils
{
    private const int MinutesPerHour = 60;

    /// <summary>The reward that a push message names; null for an unknown name, or an amount that is not a whole number above 0.</summary>
    public static IReward? GetRewardByName(string rewardName, string amount)
    {
        if (!int.TryParse(amount, CultureInfo.InvariantCulture, out var count) || count <= 0)
        {
            return null;
        }

        return rewardName switch
        {
            "LimitedHeartReward" => new HeartReward(0, count),
            "UnlimitedHeartReward" => new HeartReward(count, 0),
            "CoinReward" => new CoinReward(count, "NotificationReward"),
            "FreezeBoosterReward" => new FreezeReward(count),
            "ReleaseRopeReward" => new ReleaseRopeReward(count),
            "ScissorBoosterReward" => new ScissorReward(count),
            "HammerBoosterReward" => new HammerReward(count),
            "ShuffleBoosterReward" => new ShuffleReward(count),
            _ => null,
        };
    }

    /// <summary>A reward of a type and an amount; null for a type that grants nothing.</summary>
    /// <param name="amount">For unlimited hearts by the hour, in hours.</param>
    /// <param name="coinItemType">Where coins come from, as analytics is told.</param>
    public static IReward? CreateReward(RewardType type, int amount, string coinItemType) => type switch
    {
        RewardType.Coin => new CoinReward(amount, coinItemType),
        RewardType.Heart => new HeartReward(heartTime: 0, amount),
        RewardType.Scissor => new ScissorReward(amount),
        RewardType.TimeFreeze => new FreezeReward(amount),
        RewardType.Shuffle => new ShuffleReward(amount),
        RewardType.Hammer => new HammerReward(amount),
        RewardType.Star => new StarReward(amount),
        RewardType.HeartInfinity_Minutes => new HeartReward(amount, heartCount: 0),
        RewardType.HeartInfinity_Hour => new HeartReward(amount * MinutesPerHour, heartCount: 0),
        RewardType.ReleaseRope => new ReleaseRopeReward(amount),
        _ => null,
    };

    /// <summary>The caption under a reward's icon; empty for a kind that has none.</summary>
    /// <param name="amount">For unlimited hearts, always in minutes.</param>
    public static string GetItemDescription(RewardType type, int amount)
    {
        if (type == RewardType.HeartInfinity_Minutes && amount % MinutesPerHour == 0)
        {
            type = RewardType.HeartInfinity_Hour;
        }

        var shown = type == RewardType.HeartInfinity_Hour ? amount / MinutesPerHour : amount;
        RigisterGlobalParameters.SetParamByName("Amount", shown.ToString(CultureInfo.InvariantCulture));
        return TermOf(type) is { } term ? App.Terms.Translate(term) : "";
    }

    private static string? TermOf(RewardType type) => type switch
    {
        RewardType.HeartInfinity_Hour => "units/heart-infinity-hour",
        RewardType.HeartInfinity_Minutes => "units/heart-infinity-min",
        RewardType.Coin => "units/coin",
        RewardType.Heart => "units/heart",
        RewardType.Scissor => "units/scissor",
        RewardType.TimeFreeze => "units/freezer",
        RewardType.Shuffle => "units/shuffle",
        RewardType.Hammer => "units/hammer",
        RewardType.Star => "units/star",
        RewardType.ReleaseRope => "units/release-rope",
        _ => null,
    };
}
