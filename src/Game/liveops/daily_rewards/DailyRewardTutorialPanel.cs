/*
 * Shows three rules of the calendar on a sheet. ShowTutorial stores an optional callback and fades
 * the panel in; CloseTutorial runs the callback and then puts the panel away.
 */
using Marvesk.Corvane.Ui;

namespace Marvesk.Corvane.LiveOps.DailyRewards;

/// <summary>The calendar's rules, laid over it without the panel manager.</summary>
public sealed class DailyRewardTutorialPanel : UiPanel
{
    private Action? m_callback;

    public DailyRewardTutorialPanel() => Add(RuleRow.Sheet(
        CloseTutorial,
        new RuleRow("daily/calendar", "panels/daily-reward/tutorial/first-description"),
        new RuleRow("icons/star", "panels/daily-reward/tutorial/second-description"),
        new RuleRow("chests/gold", "panels/daily-reward/tutorial/third-description")));

    public override UIStateEnum State => UIStateEnum.None;

    public void ShowTutorial(Action? callback = null)
    {
        m_callback = callback;
        ShowPanel();
    }

    public override void ShowPanel() => FadeInPanel();

    public void CloseTutorial()
    {
        m_callback?.Invoke();
        // Stops a fade-in that is still under way, which could otherwise raise the opacity again
        // after it is set to 0.
        this.StopTweens();
        (Active, Opacity) = (false, 0);
    }
}
