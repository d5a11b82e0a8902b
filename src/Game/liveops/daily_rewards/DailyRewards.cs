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

    // From the tap on a day until the meter has counted its stars.
    private bool m_countingStars;

    public override UIStateEnum State => UIStateEnum.DailyRewards;

    /// <summary>The rewards of the day being claimed, from the tap on its tile until its popup is claimed. Noted 1 once doubled.</summary>
    public static RewardsOnRecord DayOnRecord { get; } = new(PrefsKeys.UnclaimedDailyReward, CreateReward);

    /// <summary>The chest that the day's stars have reached, until its popup is claimed. Noted with the chest's number.</summary>
    public static RewardsOnRecord ChestOnRecord { get; } = new(PrefsKeys.UnclaimedDailyChest, CreateReward);

    /// <summary>
    /// A claim runs from the tap on a day until the last of its popups grants what it holds, and all that while something of it is on
    /// record. Until it has ended, no day can be claimed, nor looks it, whatever the schedule says.
    /// </summary>
    private static bool IsClaimUnderWay => DayOnRecord.IsKept || ChestOnRecord.IsKept;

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
    public static IReward? CreateReward(RewardType rewardType, int amount) =>
        rewardType == RewardType.ReleaseRope ? null : RewardUtils.CreateReward(rewardType, amount, "DailyReward");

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

        if (IsClaimUnderWay)
        {
            ResumeClaim();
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

    /// <summary>Opens the calendar by itself for a new day, or for a claim that a closed game left unfinished.</summary>
    public void ShowDailyRewardWhenNewReward()
    {
        var due = IsClaimUnderWay ? Schedule.IsUnlocked : CheckToUnlockDailyReward() && m_newReward;
        if (due && !UiManager.InGame)
        {
            UiManager.ShowPopup(State);
        }
    }

    public void NewDailyRewardsNotification()
    {
        m_newReward = true;

        // A refresh in the middle of a claim would mark the chest being earned as taken. The claim ends with one anyway.
        if (IsActiveInScene && !IsClaimUnderWay)
        {
            UpdateItems();
        }
    }

    public void ClaimReward()
    {
        if (!Schedule.CanClaimNextReward() || IsClaimUnderWay)
        {
            return;
        }

        (m_countingStars, m_CloseButton.Active) = (true, false);
        m_currentDailyItemIndex = Schedule.GetNextRewardNumber() - 1;
        var tile = m_RewardItems[m_currentDailyItemIndex];
        m_RewardItemStarPosition.ScreenPosition = tile.StarIconPosition;
        tile.StarReward?.Execute();
        Schedule.ClaimNextReward();
        KeepClaimOnRecord(tile.DailyRewards);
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
        m_CloseButton.Active = !IsClaimUnderWay;
        var wait = Schedule.GetSecondsTillTheNextReward();
        var open = wait == 0 && !IsClaimUnderWay;
        var next = Schedule.GetNextRewardNumber() - 1;
        m_NextRewardTimer.ShowTimer(wait, m_DaysProgress[next].Position);
        foreach (var (day, entries) in Schedule.GetDailyRewards().Index())
        {
            m_DaysProgress[day].SetProgress(day < next);
            m_RewardItems[day].UpdateRewardItem(GetRewardModel(entries, collected: day < next), claimable: open && day == next);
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
        if (m_countingStars)
        {
            m_countingStars = false;
            m_newReward = Schedule.CanClaimNextReward();
            CheckToOpenDailyRewards();
        }
    }

    private void CheckToOpenDailyRewards() =>
        OnClaimDailyReward.Raise(m_RewardItems[m_currentDailyItemIndex].DailyRewards, CheckToOpenChestRewards);

    /// <summary>
    /// The day's stars are counted and the day stored as claimed in the frame of the tap, so its other rewards and the chest that
    /// the stars reach are kept on record in that frame too, until their popups grant them.
    /// </summary>
    private void KeepClaimOnRecord(RewardItemModel day)
    {
        DayOnRecord.Keep(day.Rewards.OfType<IReward>().Where(reward => reward is not StarReward));
        var earned = Array.FindIndex(m_ChestItems, chest => !chest.Rewards.Collected && chest.StarPrice <= Star.StarsCount);
        if (earned >= 0)
        {
            ChestOnRecord.Keep(m_ChestItems[earned].Rewards.Rewards.OfType<IReward>(), note: earned + 1);
        }
    }

    /// <summary>A claim that a closed game left unfinished goes on from its first popup that was not claimed.</summary>
    private void ResumeClaim()
    {
        if (DayOnRecord.IsKept)
        {
            OnClaimDailyReward.Raise(ModelOf(DayOnRecord.Rewards()), CheckToOpenChestRewards);
        }
        else
        {
            CheckToOpenChestRewards();
        }
    }

    private void CheckToOpenChestRewards()
    {
        if (ChestOnRecord.IsKept)
        {
            OnClaimChestReward.Raise(ModelOf(ChestOnRecord.Rewards()), ChestOnRecord.Note, EndOfClaimRewards);
        }
        else
        {
            EndOfClaimRewards(resetStar: false);
        }
    }

    private static RewardItemModel ModelOf(List<IReward> rewards) => new(
        [.. rewards],
        [.. rewards.Select(reward => reward.RewardType())],
        [.. rewards.Select(reward => reward.GetCount)],
        Collected: false);

    private void EndOfClaimRewards(bool resetStar)
    {
        if (resetStar)
        {
            Star.ResetStar();
        }

        UpdateItems();
    }
}
