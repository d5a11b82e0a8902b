/*
 * Shows the state of the daily calendar on the home screen and opens it on a tap. UpdateState
 * reads the schedule and sets the visibility, the notice and the footer whenever the table loads,
 * a day opens, a reward is claimed or the menu is initialised. In between, Timer rewrites the
 * footer at each tick of the schedule.
 */
using Marvesk.Corvane.MainMenu;
using Marvesk.Corvane.Ui;

namespace Marvesk.Corvane.LiveOps.DailyRewards;

/// <summary>The calendar's button on the home screen.</summary>
public sealed class DailyRewardButton : Column
{
    public DailyRewardButton() => (Active, Tile) = (false, Add(new MenuTile("icons/gift", OpenDailyReward)));

    public MenuTile Tile { get; }

    public void UpdateState()
    {
        var schedule = DailyRewardLogic._instance;
        var wait = schedule.GetSecondsTillTheNextReward();
        Active = schedule.IsUnlocked;
        // The schedule answers 0 while a day can be claimed, which lights the notice and puts the
        // ready text in place of the countdown.
        Tile.Notice.Active = wait <= 0;
        if (wait > 0)
        {
            Timer(wait);
        }
        else
        {
            Tile.Footer.Term = "panels/daily-reward/ready";
        }
    }

    public void Timer(int seconds) => Tile.Footer.ShowTime(seconds);

    public void OpenDailyReward()
    {
        AnalyticsHandler.Report("pushButton:DailyReward");
        AnalyticsHandler.Report("feature_clicked", ("feature_name", "DailyReward"));
        UiManager.ShowPopup(UIStateEnum.DailyRewards);
    }

    /// <summary>
    /// Bound to creation rather than to being enabled, since the button starts inactive and
    /// UpdateState is what activates it.
    /// </summary>
    protected override void OnCreate()
    {
        Listen(DailyRewardLogic.OnLoadDailyRewardConfig, UpdateState);
        Listen(DailyRewardLogic.OnNewDailyReward, UpdateState);
        Listen(Ui.DailyRewards.OnClaimReward, UpdateState);
        Listen(MainController.OnInitializeGame, InitializeOnMenu);
    }

    protected override void OnEnable() => ListenWhileEnabled(DailyRewardLogic.OnTimeToNextReward, Timer);

    private void InitializeOnMenu(bool first) => UpdateState();
}
