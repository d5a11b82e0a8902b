namespace Marvesk.Corvane.LiveOps;

/// <summary>The pictures that stand for rewards, wherever they are shown.</summary>
public static class RewardArt
{
    /// <summary>A kind without a picture of its own shows as a wrapped gift.</summary>
    public static string Icon(this RewardType type) => type switch
    {
        RewardType.Coin => "icons/coin",
        RewardType.Heart => "icons/heart",
        RewardType.Scissor => "icons/scissor",
        RewardType.TimeFreeze => "icons/freeze",
        RewardType.Shuffle => "icons/shuffle",
        RewardType.Hammer => "icons/hammer",
        RewardType.Star => "icons/star",
        RewardType.HeartInfinity_Minutes or RewardType.HeartInfinity_Hour => "icons/heart-infinite",
        RewardType.ReleaseRope => "icons/rope-knot",
        _ => "icons/gift",
    };
}
