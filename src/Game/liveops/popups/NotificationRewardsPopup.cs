using _Codes.FirebaseServices;
using Marvesk.Corvane.Audio;
using Marvesk.Corvane.LiveOps;
using Marvesk.Corvane.MainMenu;

namespace Marvesk.Corvane.Ui;

/// <summary>
/// Shows and grants the rewards that push messages have brought. They add up on record until they are claimed, also across a
/// closed game.
/// </summary>
public sealed partial class NotificationRewardsPopup : UiPanel
{
    private const float ItemGrowTime = 0.5f;

    private bool m_initializeMenu;

    // The popup is open, or waits its turn in the panel manager's queue.
    private bool m_offered;

    public override UIStateEnum State => UIStateEnum.NotificationRewardsPopup;

    /// <summary>Rewards are waiting to be shown.</summary>
    public bool ExistRewards => OnRecord.IsKept && !m_offered;

    private static RewardsOnRecord OnRecord => FirebaseHandler.UnclaimedRewards;

    public override void Initialize()
    {
        Listen(FirebaseHandler.OnNotificationRewards, SetupRewardPopup);
        Listen(AutoShowPanelsHandler.OnNotificationRewards, ShowNotificationRewardsPopup);
    }

    /// <param name="rewards">Those of the newest message, which are on record with the others.</param>
    public void SetupRewardPopup(List<IReward> rewards)
    {
        ShowCaptions();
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
        ShowCaptions();
        FadeInPanel();
        m_RewardsItem.Grow(ItemGrowTime);
        GameAudio.Instance.PlayGiftBooster();
    }

    public void ClaimRewards()
    {
        OnRecord.Grant();
        ClosePanel();
    }

    private void ShowCaptions() =>
        m_RewardsItem.Show(OnRecord.Rewards().Select(reward => new RewardCaption(reward.RewardType(), reward.GetCount)));

    // A message that came while the popup was fading out is offered as soon as the panel manager has let go of it.
    protected override void OnDisable()
    {
        m_offered = false;
        After(Clock.Step, ShowNotificationRewardsPopup);
    }
}
