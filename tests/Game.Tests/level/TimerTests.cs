/*
 * Checks when the level clock runs, holds and warns. The clock waits for the first touch and
 * stands still under a dialog or a freeze; the tests overlap these holds to show that ending one
 * does not release the other.
 */
using Marvesk.Corvane.Booster;
using Marvesk.Corvane.GameLogic;
using Marvesk.Corvane.Ui;

namespace Pelloran.Game.Tests.Level;

public sealed class TimerTests : LevelTest
{
    [Fact]
    public void Starts_at_the_first_touch_and_takes_a_fresh_second_after_a_dialog()
    {
        Enter().Play(3);
        Assert.Equal(60, Clock.RemainingTime);
        Game.TouchPin().PlayUntil(() => Clock.RemainingTime == 59);
        // The second now running is 0.7 gone. If the dialog kept that part, the clock would show
        // 58 about 0.3 seconds after closing, yet it must still show 59 at 0.9 and change by 1.1.
        Game.Play(0.7);
        Game.Tap("ReplayButton");
        Game.Play(3);
        Game.Tap("CloseButton");
        Game.PlayUntil(() => !Game.Shows<ReloadPanel>());

        Game.Play(0.9);
        Assert.Equal(["00:59"], Game.Find<TimerUi>().Texts());
        Game.Play(0.2);
        Assert.Equal(["00:58"], Game.Find<TimerUi>().Texts());
    }

    [Fact]
    public void A_freeze_holds_it_and_so_does_a_dialog_that_outlasts_the_freeze()
    {
        Enter();
        FreezerPresenter.OnFreezeTime.Raise();
        Game.TouchPin().Play(2);
        Game.Tap("ReplayButton");
        // The freeze ends while the dialog is open, which alone must keep the clock at 60.
        FreezerPresenter.OnResumeTime.Raise();
        Game.Play(2);
        Assert.Equal(60, Clock.RemainingTime);

        Game.Tap("CloseButton");
        Game.Play(1.5);
        Assert.Equal(59, Clock.RemainingTime);
    }

    [Fact]
    public void Stands_still_under_a_dialog_that_opened_while_another_was_fading()
    {
        Enter().TouchPin().Tap("ReplayButton");
        // Starts the fade of the first dialog, whose end must not set the clock going under the
        // popup opened next.
        UiManager.CloseAllPanels();
        UiManager.ShowPopup(UIStateEnum.AlertPopup);
        Game.Play(3);
        Assert.Equal(60, Clock.RemainingTime);
    }

    [Fact]
    public void Nothing_starts_it_after_the_win_and_a_replay_sets_it_waiting_again()
    {
        Enter().TouchPin().Play(2);
        Game.Tap("ReplayButton");
        Game.Tap("RetryButton");
        Game.WaitForCurtain().Play(2);
        Assert.Equal((60, 0), (Clock.RemainingTime, Timer.ElapsedTime));

        Game.TouchPin().WinLevel();
        var atWin = Clock.RemainingTime;
        // Closing panels and ending a freeze both normally let the clock go on, so both are tried
        // after the win.
        UiManager.CloseAllPanels();
        FreezerPresenter.OnResumeTime.Raise();
        Game.Play(3);
        Assert.Equal(atWin, Clock.RemainingTime);
    }

    [Fact]
    public void Warns_at_30_at_20_and_from_10_down()
    {
        Enter(time: 92);
        List<int> warned = [];
        // Notes the seconds left at each tick. From 92 the clock passes 60 and 40 silently, and
        // zero ticks as well.
        App.Mixer.Started.Add(sound => warned.AddRange(sound == "timer-tick" ? [Clock.RemainingTime] : []));
        Game.TouchPin().WaitFor<TimeOutPanel>(seconds: 100);
        Assert.Equal([30, 20, 10, 9, 8, 7, 6, 5, 4, 3, 2, 1, 0], warned);
    }
}
