/*
 * Gives each booster type its icon, its hint panel and the word from which the text keys are
 * built; for the freezer, TitleTerm becomes "panels/claim-booster/time-freeze-title".
 */
using Marvesk.Corvane.LiveOps;
using Marvesk.Corvane.Ui;

namespace Marvesk.Corvane.Booster;

/// <summary>How a kind of booster appears in the interface.</summary>
/// <param name="Word">What its terms call it.</param>
public readonly record struct BoosterKind(string Icon, string Word, UIStateEnum HintPanel)
{
    public string TitleTerm => $"panels/claim-booster/{Word}-title";

    public string DescriptionTerm => $"panels/claim-booster/{Word}-description";

    public string HintTerm => $"panels/booster-selected/{Word}-hint";

    /// <summary>
    /// The last arm catches every type not named above it, so a new type shows up as scissors until
    /// it gets its own.
    /// </summary>
    public static BoosterKind Of(BoosterType type) => type switch
    {
        BoosterType.Hammer => new(RewardType.Hammer.Icon(), "hammer", UIStateEnum.HammerSelected),
        BoosterType.Freezer => new(RewardType.TimeFreeze.Icon(), "time-freeze", UIStateEnum.FreezeSelected),
        BoosterType.Shuffle => new(RewardType.Shuffle.Icon(), "shuffle", UIStateEnum.ShuffleSelected),
        _ => new(RewardType.Scissor.Icon(), "scissor", UIStateEnum.ScissorSelected),
    };
}
