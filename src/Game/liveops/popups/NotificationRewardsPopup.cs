using _Codes.FirebaseServices;
using Marvesk.Corvane.Audio;
using Marvesk.Corvane.LiveOps;
using Marvesk.Corvane.MainMenu;

namespace Marvesk.Corvane.Ui;

/// <summary>Shows and grants the rewards that push messages have brought. They add up until they are claimed.</summary>
public sealed partial class NotificationRewardsPopup : UiPanel
{
    private const float ItemGrowTime = 0.5f;

    private readonly List<IReward> m_rewards = [];
    private bool m_initializeMenu;

    // The popup is open, or waits its turn in the panel manager's queue.
    private bool m_offered;

    public override UIStateEnum State => UIStateEnum.NotificationRewardsPopup;

    /// <summary>Rewards are waiting to be shown.</summary>
    public bool ExistRewards => m_rewards.Count > 0 && !m_offered;

    public override void Initialize()
    {
        Listen(FirebaseHandler.OnNotificationRewards, SetupRewardPopup);
        Listen(AutoShowPanelsHandler.OnNotificationRewards, ShowNotificationRewardsPopup);
    }

    public void SetupRewardPopup(List<IReward> rewards)
    {
        m_rewards.AddRange(rewards);
        m_RewardsItem.Show(m_rewards.Select(reward => new RewardCaption(reward.RewardType(), reward.GetCount)));
        if (m_initializeMenu)
        {
            ShowNotificationRewardsPopup();
        }
    }

    public void ShowNotificationRewardsPopup()
    {
        m_initializeMenu = true;
        if (ExistRewards && !UiManager.InGame)
        {
            m_offered = true;
            UiManager.ShowPopup(State);
        }
    }

    public override void ShowPanel()
    {
        FadeInPanel();
        m_RewardsItem.Grow(ItemGrowTime);
        GameAudio.Instance.PlayGiftBooster();
    }

    public void ClaimRewards()
    {
        m_rewards.ForEach(reward => reward.Execute());
        m_rewards.Clear();
        ClosePanel();
    }

    // A message that came while the popup was fading out is offered as soon as the panel manager has let go of it.
    protected override void OnDisable()
    {
        m_offered = false;
        After(Clock.Step, ShowNotificationRewardsPopup);
    }
}
