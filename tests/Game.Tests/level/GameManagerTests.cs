/*
 * Follows whole attempts at a level from start to end and checks what each leaves behind: hearts,
 * coins, streak, attempts, reports and rewarded ropes. Most tests enter the small crossed board,
 * win, lose or leave it, and read the stored preferences, often after a restart to prove that the
 * value was saved and not just held in memory. Starting takes a heart unless hearts are unlimited,
 * and a win returns it. Much of the rest concerns moments when two things overlap, such as a rope
 * landing after the time has run out.
 */
using Marvesk.Corvane.Currency;
using Marvesk.Corvane.GameLogic;
using Marvesk.Corvane.LevelEditor;
using Marvesk.Corvane.Ui;
using Tutorial = Marvesk.Corvane.Tutorial.Tutorial;

namespace Pelloran.Game.Tests.Level;

public sealed class GameManagerTests : LevelTest
{
    /// <summary>
    /// The order is that of the expected values in the report test.
    /// </summary>
    private static readonly string[] ReportedKeys = ["level_reason", "attempt_number", "score", "moves", "duration"];

    [Fact]
    public void A_new_player_follows_the_hand_wins_level_1_and_is_on_level_2_after_a_restart()
    {
        Game.StartAtHome().Tap("PlayLevel");
        Game.PlayUntil(Game.Shows<GameManager>);
        Game.WaitForCurtain();
        var hand = Game.Find<Tutorial>().Find<Billboard>()!;
        // The hand must show holder 5 first and 19 second, the very drag that wins the level
        // below.
        Game.PlayUntil(() => hand.Position.AsVector2() == Game.Holder(5).Position);
        Game.PlayUntil(() => hand.Position.AsVector2() == Game.Holder(19).Position);
        Assert.Equal(4, Stored("HeartQuantity"));

        Game.DragPin(5, 19);
        Game.WaitFor<LevelCompletePanel>();
        Assert.False(hand.IsActiveInScene);
        Game.TakeReward().Restart();

        // The heart taken at the start is back, 4 to 5.
        Assert.Equal((2, 5, 1015), (Stored("Level"), Stored("HeartQuantity"), Stored("CoinQuantity")));
        Assert.Single(Game.DesignEvents(), report => report.StartsWith("tutorial_completed:StartGameTutorial="));
    }

    [Fact]
    public void The_hand_does_not_outlive_a_level_1_that_is_given_up()
    {
        Enter(level: 1);
        Game.RunOutOfTime().Tap("CloseButton");
        Game.WaitFor<FailedPanel>();
        Game.Tap("CloseButton");
        // Level 1 was never won, so the level is moved on by hand to reach a board without the
        // opening tutorial.
        App.Preferences.SetInt("Level", 2);
        Game.EnterLevel(SampleLevels.Crossed());

        Assert.False(Game.Find<Tutorial>().Find<Billboard>()!.IsActiveInScene);
        Assert.DoesNotContain(Game.WinLevel().DesignEvents(), report => report.StartsWith("tutorial_completed"));
    }

    [Fact]
    public void Only_a_win_at_the_first_attempt_lengthens_the_streak()
    {
        // A streak of 3 grows to 4 by a clean first win, and the attempts are cleared with it.
        Game.Stored["LevelCountWithoutLose"] = 3;
        Enter().WinLevel().TakeReward();
        Assert.Equal(4, Stored("LevelCountWithoutLose"));
        Assert.False(App.Preferences.Has("AttemptsOfLevel"));

        Game.EnterLevel().Restart().EnterLevel(SampleLevels.Crossed());
        // The restart abandoned the first attempt. The stored number is that of the attempt to
        // come, one ahead of the current 2, and the streak is already gone before the second
        // attempt is won.
        Assert.Equal((2, 3, 0), (GameManager.AttemptsOfLevel, Stored("AttemptsOfLevel"), Stored("LevelCountWithoutLose")));
        Game.WinLevel();
        Assert.Equal(0, Stored("LevelCountWithoutLose"));
    }

    /// <summary>
    /// Starting with 3 hearts, a paid entry shows 2 in the level and an unlimited one 3. Both must
    /// end at 3, whether unlimited hearts run out or are gained in between, because the refund
    /// follows what the start took and not the state at the win.
    /// </summary>
    [Theory]
    [InlineData(false, false, 2, false)]
    [InlineData(true, false, 3, false)] // The unlimited minute runs out during the level.
    [InlineData(false, true, 2, false)]
    [InlineData(true, false, 3, true)]
    [InlineData(false, true, 2, true)]
    public void A_win_gives_back_exactly_the_heart_that_its_start_took(
        bool enteredUnlimited, bool gainedUnlimited, int inLevel, bool crashes)
    {
        Game.Stored["HeartQuantity"] = 3;
        Game.StartAtHome();
        if (enteredUnlimited)
        {
            HeartPresenter.instance.SetInfinityHeartByMinute(1);
        }

        Game.EnterLevel(SampleLevels.Crossed());
        Assert.Equal(inLevel, HeartPresenter.instance.HeartQuantity);
        if (enteredUnlimited)
        {
            Game.PlayUntil(() => !Heart.Instance.InfinityHeart, seconds: 70);
        }

        if (gainedUnlimited)
        {
            HeartPresenter.instance.SetInfinityHeartByMinute(10);
        }

        // The game ends a second after the win with the reward not yet taken, so the heart must
        // have been saved by then.
        Game.WinLevel().Play(1);
        if (crashes)
        {
            Game.Crash();
        }
        else
        {
            Game.Restart();
        }

        Assert.Equal((3, gainedUnlimited), (Stored("HeartQuantity"), HeartPresenter.instance.IsInfinityHeart()));
    }

    [Fact]
    public void After_a_give_up_a_win_under_unlimited_hearts_gives_no_heart()
    {
        Enter().Tap(Game.Find<SettingsButton>());
        Game.Tap("ReturnHome");
        Game.WaitFor<ReloadPanel>();
        Game.Tap("RetryButton");
        Game.WaitAtHome();
        HeartPresenter.instance.SetInfinityHeartByMinute(10);
        Game.EnterLevel(SampleLevels.Crossed()).WinLevel().Play(1);

        // Giving up cost one of 5 hearts. The second start was free, so its win has nothing to
        // give back.
        Assert.Equal(4, HeartPresenter.instance.HeartQuantity);
    }

    [Fact]
    public void A_free_rope_from_a_reward_serves_one_level_only()
    {
        Game.Visit(level: 3).Push(("ReleaseRopeReward", 1));
        Game.WaitFor<NotificationRewardsPopup>();
        Game.Tap(nameof(NotificationRewardsPopup.ClaimRewards));

        // With one of its two crossed ropes taken away, the board is won before it is touched.
        Game.EnterLevel(SampleLevels.Crossed()).WaitFor<LevelCompletePanel>(seconds: 3);
        Game.TakeReward().EnterLevel().Play(3);
        // Both ropes are there: the reward was spent on the level before, and the restart below
        // must not bring it back either.
        Assert.Equal(2, Game.LiveRopes().Count);

        Game.Restart().EnterLevel(SampleLevels.Crossed()).Play(3);
        Assert.Equal(2, Game.LiveRopes().Count);
    }

    [Fact]
    public void A_win_is_reported_with_its_moves_and_seconds()
    {
        Enter().TouchPin().Play(3);
        Game.DragPin(5, 19);
        Game.WaitFor<LevelCompletePanel>();

        // Sixty is the time Enter gives the level, so this is the time used.
        var (data, seconds) = (GameManager.LevelInfoWrapper.m_Data!, 60 - Clock.RemainingTime);
        Assert.InRange(seconds, 3, 5);
        // The score equals the seconds left. TouchPin only starts the clock, so the drag is the
        // one move counted.
        Assert.Equal<object>(["Complete", 1, 60 - seconds, 1, seconds], ReportedKeys.Select(key => data[key]));
    }

    [Theory]
    [InlineData(DifficultType.Normal, 0.2)]
    [InlineData(DifficultType.SuperHard, 2.2)]
    public void Rewarded_ropes_are_freed_once_the_banner_has_gone(DifficultType difficulty, double delay)
    {
        Game.Start();
        RopeReleaser.Instance!.SetReleaseRopeReward(1);
        Game.EnterLevel(SampleLevels.Crossed(difficulty));
        Assert.Equal(difficulty != DifficultType.Normal, Game.Shows<LevelDifficultyView>());

        // Looks 0.05 seconds before the moment and, after another 0.1, 0.05 seconds past it. Only
        // the second look may find a rope gone.
        Game.Play(delay - 0.05);
        Assert.Equal((2, false), (Game.LiveRopes().Count, UiManager.IsAnyPanelOpen));
        Game.Play(0.1);
        Assert.True(Game.LiveRopes().Count < 2);
    }

    /// <summary>
    /// At 0.2 seconds the win comes before the offer of time has sounded. At 0.8 the offer has been
    /// made and must be withdrawn.
    /// </summary>
    [Theory]
    [InlineData(0.2, false)]
    [InlineData(0.8, true)]
    public void A_rope_that_lands_after_the_time_out_still_wins_and_leaves_no_offer_of_time(double freedAfter, bool offered)
    {
        Enter().TouchPin();
        Clock.SetTimer(1);
        Game.PlayUntil(() => Clock.RemainingTime == 0);
        Game.Play(freedAfter);
        Game.WinLevel();

        Assert.Equal(offered, Game.Sounds.Contains("time-out"));
        Assert.False(Game.Shows<TimeOutPanel>());
        // The replay button can be tapped only if no leftover panel covers the next level.
        Game.TakeReward().EnterLevel().Tap("ReplayButton");
    }

    [Fact]
    public void A_restart_while_the_last_ropes_fly_wins_nothing_and_loads_the_level_again()
    {
        Enter().Tap("ReplayButton");
        Game.WaitFor<ReloadPanel>();
        // The ropes are set free under the open dialog, so they are still flying when the retry is
        // confirmed.
        Game.FreeAllRopes();
        Game.Tap("RetryButton");
        Game.WaitForCurtain();

        // Still on level 2 with both ropes back, and two starts have cost two of 5 hearts.
        Assert.Equal((2, 3, 2), (Stored("Level"), Stored("HeartQuantity"), Game.LiveRopes().Count));
    }
}
