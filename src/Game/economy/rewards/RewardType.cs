namespace Marvesk.Corvane.LiveOps;

/// <summary>The kinds of reward. The daily-reward table stores these numbers.</summary>
public enum RewardType
{
    Unknown = 0,
    Coin = 1,
    Heart = 2,
    Ticket = 3,
    Scissor = 4,
    TimeFreeze = 5,
    Shuffle = 6,
    Hammer = 7,
    Star = 8,
    HeartInfinity_Minutes = 9,

    /// <summary>Described in hours; its amount is in minutes all the same.</summary>
    HeartInfinity_Hour = 10,
    ReleaseRope = 11,
}
