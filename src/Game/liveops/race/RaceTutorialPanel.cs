/*
 * Explains the race in three rows. Only the first depends on the race, so its text is set on every
 * showing, before the fade. Closing is overridden to match the state None.
 */
using Marvesk.Corvane.Ui;

namespace Marvesk.Corvane.LiveOps.Race;

/// <summary>The race's rules, laid over the track without the panel manager.</summary>
public sealed class RaceTutorialPanel : UiPanel
{
    private readonly Label m_FirstDescription;

    public RaceTutorialPanel()
    {
        // No term here, because the sentence needs the finish level: for a race joined at level 7,
        // that is 21.
        var first = new RuleRow("icons/rope-knot", null);
        m_FirstDescription = first.Sentence;
        Add(RuleRow.Sheet(
            ClosePanel,
            first,
            new RuleRow("race/car-side-red", "panels/race/tutorial/second-description"),
            new RuleRow("race/trophy", "panels/race/tutorial/third-description")));
    }

    public override UIStateEnum State => UIStateEnum.None;

    public override void ShowPanel()
    {
        m_FirstDescription.ShowWithIndex("panels/race/tutorial/first-description", RaceLogic._instance.FinishLevel);
        FadeInPanel();
    }

    /// <summary>Fades out without a word to the panel manager.</summary>
    public override void ClosePanel()
    {
        if (IsActiveInScene)
        {
            // Stops input at once, while the panel stays active until the fade ends.
            Interactable = false;
            this.FadeTo(0, FadeTime).Then(() => Active = false);
        }
    }
}
