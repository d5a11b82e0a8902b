using Marvesk.Corvane.GameLogic;
using Marvesk.Corvane.LiveOps.DailyRewards;
using Marvesk.Corvane.LiveOps.Race;
using Marvesk.Corvane.Setting;

namespace Marvesk.Corvane.MainMenu;

/// <summary>
/// The timetable of each visit to the menu. Every step raises an event, and that event's listener decides whether its panel opens.
/// </summary>
public sealed partial class AutoShowPanelsHandler : SceneObject
{
    private bool m_firstInitialize = true;
    private bool m_skipPanels;

    /// <summary>The seconds from the menu showing to the start of the timetable.</summary>
    public float m_DelayToShowPanels { get; init; } = 0.5f;

    /// <summary>Whether the menu is likely to open a panel after this level, so that no advertisement should come first.</summary>
    public static bool CheckToAutoOpenPanelsInMenu()
    {
        var next = GameManager.LevelIndex + 1;
        return IsRateUsLevel(next) || (next > GameConfig.DailyRewardUnlockLevel && DailyRewardLogic._instance.CanClaimNextReward());
    }

    /// <summary>Whether a level is one of those, a fixed period apart, at which a rating may be asked for.</summary>
    public static bool IsRateUsLevel(int level)
    {
        var (since, period) = (level - GameConfig.LevelToShowRateUs, GameConfig.PeriodLevelToShowRateUs);
        return (period == 0 ? since : since % period) == 0;
    }

    public void Initialize(bool firstInit)
    {
        (m_firstInitialize, m_skipPanels) = (firstInit, false);
        OnWaitStartOfMenu.Raise(true);
        Run(Visit());
    }

    public void SwitchGame(bool inGame)
    {
        if (inGame)
        {
            StopRoutines();
            CancelDelayedCalls();
        }
    }

    /// <summary>A race that starts has the rest of this visit to itself.</summary>
    public void StartRace(int _) => m_skipPanels = true;

    protected override void OnCreate()
    {
        Listen(MainController.OnInitializeGame, Initialize);
        Listen(MainController.OnPlayGame, SwitchGame);
        Listen(RaceLogic.OnStartRace, StartRace);
    }

    private static void ActiveMenu() => OnWaitStartOfMenu.Raise(false);

    private static void ShowNowruzGiftPopup() => OnShowNowruzGift.Raise();

    private static void ShowNotificationRewardsPopup() => OnNotificationRewards.Raise();

    private static void ShowRemoveAdsPanel() => OnShowRemoveAdsPanel.Raise();

    private static void ShowDailyReward() => OnShowDailyReward.Raise();

    private static void UpdateRace() => OnUpdateRace.Raise();

    private void ShowBundle() => UnlessSkipped(OnShowBundle.Raise);

    private void CheckHeartOffer() => UnlessSkipped(OnCheckHeartOffer.Raise);

    private void ShowRateUsPanel() => UnlessSkipped(() => OnShowRateUsPanel.Raise(m_firstInitialize));

    private IEnumerable<Wait> Visit()
    {
        yield return Wait.Seconds(m_DelayToShowPanels);
        After(0.5f, ShowDailyReward);
        After(0.55f, UpdateRace);
        After(0.6f, ShowBundle);

        // The level that opens the daily rewards brings their tour, which nothing else may interrupt.
        if (MainController.LevelIndex == GameConfig.DailyRewardUnlockLevel + 1)
        {
            After(0.6f, ActiveMenu);
            yield break;
        }

        ActiveMenu();
        After(0.1f, ShowNowruzGiftPopup);
        After(0.15f, ShowNotificationRewardsPopup);
        After(0.2f, ShowRemoveAdsPanel);
        After(0.7f, CheckHeartOffer);
        After(0.8f, ShowRateUsPanel);
    }

    private void UnlessSkipped(Action step)
    {
        if (!m_skipPanels)
        {
            step();
        }
    }
}
