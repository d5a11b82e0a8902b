namespace Marvesk.Corvane.Booster;

/// <summary>The kinds of booster. The names are also the item ids of reports.</summary>
public enum BoosterType
{
    Scissor = 0,
    Hammer = 1,
    Freezer = 2,
    Shuffle = 3,
}
