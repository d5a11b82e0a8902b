using Marvesk.Corvane.LiveOps;
using Marvesk.Corvane.LiveOps.DailyRewards;
using Marvesk.Corvane.MainMenu;

namespace Marvesk.Corvane.Ui;

/// <summary>
/// The calendar, and the conductor of a claim: the day's stars fill the meter, a popup grants its other rewards, and another opens
/// the chest that the stars have reached.
/// </summary>
public sealed partial class DailyRewards : GameEvent
{
    private int m_currentDailyItemIndex;
    private bool m_newReward;
    private bool m_claiming;

    public override UIStateEnum State => UIStateEnum.DailyRewards;

    private static DailyRewardLogic Schedule => DailyRewardLogic._instance;

    private static bool IsFirstOpen => App.Preferences.GetInt(PrefsKeys.DailyRewardFirstOpen, 1) == 1;

    public static RewardItemModel GetRewardModel(IEnumerable<Reward> entries, bool collected)
    {
        var slots = entries.OrderBy(entry => entry.Type == RewardType.Star).ToList();
        return new RewardItemModel(
            [.. slots.Select(entry => CreateReward(entry.Type, entry.Amount))],
            [.. slots.Select(entry => entry.Type)],
            [.. slots.Select(entry => entry.Amount)],
            collected);
    }

    /// <returns>Null for a type that the calendar does not grant.</returns>
    public static IReward? CreateReward(RewardType rewardType, int amount) => rewardType switch
    {
        RewardType.Coin => new CoinReward(amount, "DailyReward"),
        RewardType.Heart => new HeartReward(heartTime: 0, amount),
        RewardType.Scissor => new ScissorReward(amount),
        RewardType.TimeFreeze => new FreezeReward(amount),
        RewardType.Shuffle => new ShuffleReward(amount),
        RewardType.Hammer => new HammerReward(amount),
        RewardType.Star => new StarReward(amount),
        RewardType.HeartInfinity_Minutes => new HeartReward(amount, heartCount: 0),
        RewardType.HeartInfinity_Hour => new HeartReward(amount * 60, heartCount: 0),
        _ => null,
    };

    public override void Initialize()
    {
        Listen(DailyRewardLogic.OnNewDailyReward, NewDailyRewardsNotification);
        Listen(AutoShowPanelsHandler.OnShowDailyReward, ShowDailyRewardWhenNewReward);
        Listen(m_ChestProgressBar.OnProgressComplete, ProgressComplete);
        Array.ForEach(m_RewardItems, tile => tile.Initialize(ClaimReward));
    }

    public override void ShowPanel()
    {
        UpdateItems();
        FadeInPanel();
        OnShowHUD.Raise(true);
        if (IsFirstOpen)
        {
            App.Preferences.SetInt(PrefsKeys.DailyRewardFirstOpen, 0);
            ShowTutorialPanel();
        }
    }

    public override void ClosePanel()
    {
        if (IsActiveInScene)
        {
            OnShowHUD.Raise(false);
            base.ClosePanel();
        }
    }

    public void ShowTutorialPanel() => m_DailyRewardTutorial.ShowTutorial();

    public void ShowDailyRewardWhenNewReward()
    {
        if (CheckToUnlockDailyReward() && m_newReward && !UiManager.InGame)
        {
            UiManager.ShowPopup(State);
        }
    }

    public void NewDailyRewardsNotification()
    {
        m_newReward = true;

        // A refresh in the middle of a claim would mark the chest being earned as taken. The claim ends with one anyway.
        if (IsActiveInScene && !m_claiming)
        {
            UpdateItems();
        }
    }

    public void ClaimReward()
    {
        if (!Schedule.CanClaimNextReward())
        {
            return;
        }

        (m_claiming, m_CloseButton.Active) = (true, false);
        m_currentDailyItemIndex = Schedule.GetNextRewardNumber() - 1;
        var tile = m_RewardItems[m_currentDailyItemIndex];
        m_RewardItemStarPosition.ScreenPosition = tile.StarIconPosition;
        tile.StarReward?.Execute();
        Schedule.ClaimNextReward();
        m_DaysProgress[m_currentDailyItemIndex].UpdateProgress(collected: true, OnClaimReward.Raise);
    }

    /// <summary>Whether the panel may open by itself. One that has never been seen asks for its tour instead.</summary>
    private bool CheckToUnlockDailyReward()
    {
        if (Schedule.IsUnlocked && IsFirstOpen)
        {
            FirstOpen(EventType.DailyReward, ShowDailyRewardFromEventTutorial);
            return false;
        }

        return Schedule.IsUnlocked;
    }

    private void ShowDailyRewardFromEventTutorial() => UiManager.ShowPopup(State);

    private void UpdateItems()
    {
        (m_claiming, m_CloseButton.Active) = (false, true);
        var wait = Schedule.GetSecondsTillTheNextReward();
        var next = Schedule.GetNextRewardNumber() - 1;
        m_NextRewardTimer.ShowTimer(wait, m_DaysProgress[next].Position);
        foreach (var (day, entries) in Schedule.GetDailyRewards().Index())
        {
            m_DaysProgress[day].SetProgress(day < next);
            m_RewardItems[day].UpdateRewardItem(GetRewardModel(entries, collected: day < next), claimable: wait == 0 && day == next);
        }

        var chests = Schedule.GetChestRewards();
        foreach (var (tile, chest) in m_ChestItems.Zip(chests))
        {
            tile.UpdateChestItem(GetRewardModel(chest.RewardItems, collected: Star.StarsCount >= chest.Price), chest.Price);
        }

        m_ChestProgressBar.SetupChestsProgressBar(Star.StarsCount, [.. chests.Select(chest => chest.Price)]);
    }

    private void ProgressComplete()
    {
        // Stars from anywhere else must not hand out a day's rewards.
        if (m_claiming)
        {
            m_newReward = Schedule.CanClaimNextReward();
            CheckToOpenDailyRewards();
        }
    }

    private void CheckToOpenDailyRewards() =>
        OnClaimDailyReward.Raise(m_RewardItems[m_currentDailyItemIndex].DailyRewards, CheckToOpenChestRewards);

    private void CheckToOpenChestRewards()
    {
        var earned = Array.FindIndex(m_ChestItems, chest => !chest.Rewards.Collected && chest.StarPrice <= Star.StarsCount);
        if (earned < 0)
        {
            EndOfClaimRewards(resetStar: false);
        }
        else
        {
            OnClaimChestReward.Raise(m_ChestItems[earned].Rewards, earned + 1, EndOfClaimRewards);
        }
    }

    private void EndOfClaimRewards(bool resetStar)
    {
        if (resetStar)
        {
            Star.ResetStar();
        }

        UpdateItems();
    }
}
