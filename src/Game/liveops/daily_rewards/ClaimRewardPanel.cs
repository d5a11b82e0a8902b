using _Codes.Advertisement;
using _Codes.Services.GameAnalytics;
using Marvesk.Corvane.Audio;
using Marvesk.Corvane.Ui;

namespace Marvesk.Corvane.LiveOps.DailyRewards;

/// <summary>Grants a day's rewards other than its stars, twice over for a player who watches an advertisement.</summary>
public sealed partial class ClaimRewardPanel : UiPanel
{
    private const float ItemGrowTime = 0.7f;

    // The note of a day on record whose rewards have been doubled.
    private const int Doubled = 1;

    private RewardItemModel m_rewards;
    private Action? m_claimed;

    public override UIStateEnum State => UIStateEnum.ClaimRewardsPanel;

    private static RewardsOnRecord OnRecord => Ui.DailyRewards.DayOnRecord;

    // A claim that goes on after a restart may have been doubled already.
    private static bool IsDoubled => OnRecord.Note == Doubled;

    public override void Initialize() => Listen(Ui.DailyRewards.OnClaimDailyReward, ClaimRewardsSetup);

    public void ClaimRewardsSetup(RewardItemModel rewardItemModel, Action claimed)
    {
        (m_rewards, m_claimed) = (rewardItemModel, claimed);
        m_ShowAdsButton.Active = GARemoteConfig.AdsActive && AdManager.Instance.RewardAdIsReady && !IsDoubled;
        m_RewardsItems.Show(m_rewards.CaptionsWithoutStars);
        UiManager.ShowPopup(State);
    }

    public override void ShowPanel()
    {
        FadeInPanel();
        m_RewardsItems.Grow(ItemGrowTime);
        GameAudio.Instance.PlayGiftBooster();
    }

    public void RewardsDoubleByShowAd() =>
        AdManager.Instance.ShowRewardedAd("DailyReward:DoubleClaimReward", onRewarded: UpdateRewardItemsToDouble);

    /// <summary>Grants what is on record (the stars came with the tap), and only then goes on with the claim, which may end it.</summary>
    public void ClaimReward()
    {
        var claimed = m_claimed;
        m_claimed = null;
        ClosePanel();
        OnRecord.Grant();
        claimed?.Invoke();
    }

    private void UpdateRewardItemsToDouble()
    {
        // A reward that the network reports a second time, or after the claim, has nothing left to double.
        if (!OnRecord.IsKept || IsDoubled)
        {
            return;
        }

        m_ShowAdsButton.Active = false;
        OnRecord.Double(Doubled);
        m_RewardsItems.Show(m_rewards.CaptionsWithoutStars.Select(caption => caption with { Amount = caption.Amount * 2 }));
        m_RewardsItems.Grow(ItemGrowTime);
    }
}
