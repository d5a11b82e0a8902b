using _Codes.Notification;
using Marvesk.Corvane.MainMenu;
using Marvesk.Corvane.Setting;
using Marvesk.Corvane.Utilities;

namespace Marvesk.Corvane.LiveOps.DailyRewards;

/// <summary>The calendar's schedule: which day comes next, whether it can be claimed, and the wait until local midnight.</summary>
public sealed class DailyRewardLogic : SceneObject
{
    private const int ReminderHour = 16;

    public static DailyRewardLogic _instance = null!;

    private DailyRewardWrapper? m_dailyRewardWrapper;
    private int m_nextRewardNumber;
    private bool m_canClaimNextReward;
    private int m_secondsTillTheNextReward;

    /// <summary>The table and the stored state have been loaded.</summary>
    public static EngineEvent OnLoadDailyRewardConfig { get; } = new();

    /// <summary>A day has become claimable.</summary>
    public static EngineEvent OnNewDailyReward { get; } = new();

    /// <summary>The seconds left, once a second while no day can be claimed.</summary>
    public static EngineEvent<int> OnTimeToNextReward { get; } = new();

    /// <summary>Whether the player has a calendar. The schedule itself runs from the first level on.</summary>
    public bool IsUnlocked => m_dailyRewardWrapper is not null && MainController.LevelIndex > GameConfig.DailyRewardUnlockLevel;

    private static int DaysSinceLastClaim => TimeController.Today() - App.Preferences.GetInt(PrefsKeys.ClaimedDailyBoxTime);

    public List<List<Reward>> GetDailyRewards() => m_dailyRewardWrapper?.DailyRewards ?? [];

    public List<ChestReward> GetChestRewards() => m_dailyRewardWrapper?.ChestRewards ?? [];

    public bool CanClaimNextReward() => m_canClaimNextReward;

    /// <summary>The day whose rewards come next, counted from 1.</summary>
    public int GetNextRewardNumber() => m_nextRewardNumber;

    public int GetSecondsTillTheNextReward() => m_canClaimNextReward ? 0 : TimeController.RemainingSecondsToTomorrow();

    /// <summary>Records today's claim. The rewards are the panel's to grant.</summary>
    public void ClaimNextReward()
    {
        if (m_canClaimNextReward)
        {
            App.Preferences.SetInt(PrefsKeys.ClaimedDailyBoxTime, TimeController.Today());
            SetNextReward((m_nextRewardNumber % DailyRewardTable.Days) + 1);
            WaitForTomorrow();
        }
    }

    public void ActiveNextDailyReward() => OnNewDailyReward.Raise();

    /// <summary>Takes effect at the next start.</summary>
    public void ResetDailyReward()
    {
        App.Preferences.SetInt(PrefsKeys.ClaimedDailyBoxTime, 0);
        App.Preferences.SetInt(PrefsKeys.NextDailyRewardIndex, 1);
    }

    protected override void OnCreate() => _instance = this.OrExisting(_instance);

    protected override void OnStart()
    {
        m_dailyRewardWrapper = DailyRewardTable.Load();
        if (m_dailyRewardWrapper is null)
        {
            return;
        }

        m_nextRewardNumber = App.Preferences.GetInt(PrefsKeys.NextDailyRewardIndex, 1);
        if (DaysSinceLastClaim > 1 || m_nextRewardNumber is < 1 or > DailyRewardTable.Days)
        {
            SetNextReward(1);
        }

        FollowCalendar();
        OnLoadDailyRewardConfig.Raise();
        if (IsUnlocked)
        {
            ScheduleReminder();
        }
    }

    protected override void OnPause(bool paused)
    {
        if (!paused && m_dailyRewardWrapper is not null && !m_canClaimNextReward)
        {
            FollowCalendar();
        }
    }

    private static void ScheduleReminder()
    {
        NotificationHandler.CancelNotification(NotificationPlaceIdEnum.ToClaimDailyReward);
        NotificationHandler.SendNotification(
            NotificationPlaceIdEnum.ToClaimDailyReward,
            App.Terms.Translate("notifications/daily-reward/title"),
            App.Terms.Translate("notifications/daily-reward/body"),
            TimeController.Now().Date.AddHours(ReminderHour),
            repeatDaily: true);
    }

    private void SetNextReward(int day) => App.Preferences.SetInt(PrefsKeys.NextDailyRewardIndex, m_nextRewardNumber = day);

    private void FollowCalendar()
    {
        if (DaysSinceLastClaim > 0)
        {
            OpenNextDay();
        }
        else
        {
            WaitForTomorrow();
        }
    }

    private void OpenNextDay()
    {
        StopRoutines();
        m_canClaimNextReward = true;
        ActiveNextDailyReward();
    }

    private void WaitForTomorrow()
    {
        StopRoutines();
        (m_canClaimNextReward, m_secondsTillTheNextReward) = (false, TimeController.RemainingSecondsToTomorrow());
        Run(Countdown());
    }

    private IEnumerable<Wait> Countdown()
    {
        var today = TimeController.Today();
        while (m_secondsTillTheNextReward > 0)
        {
            yield return Wait.Seconds(1);
            OnTimeToNextReward.Raise(--m_secondsTillTheNextReward);
        }

        // The count is in whole seconds and ends just short of midnight, when a claim would still be booked on the old day.
        yield return Wait.Until(() => TimeController.Today() != today);
        OpenNextDay();
    }
}
