namespace Marvesk.Corvane.Booster;

/// <summary>Where a kind stands during a level. Between levels a presenter holds the default, and answers no tap.</summary>
public enum BoosterState
{
    LockBooster = 1,
    AvailableBooster = 2,

    /// <summary>Waits for its target or its use button.</summary>
    SelectedBooster = 3,

    /// <summary>Unlocked, with none held.</summary>
    NotEnoughBooster = 4,
    InUseBooster = 5,
}
