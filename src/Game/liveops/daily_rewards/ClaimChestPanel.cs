using Marvesk.Corvane.Ui;

namespace Marvesk.Corvane.LiveOps.DailyRewards;

/// <summary>Opens a chest of the star meter and grants what it holds.</summary>
public sealed class ClaimChestPanel() : ChestPanel("panels/chest/title")
{
    private readonly float m_DelayTimeToOpen = 0.7f;
    private int m_chestIndex;
    private Action<bool>? m_claimed;

    public override UIStateEnum State => UIStateEnum.ClaimChestPanel;

    public override void Initialize() => Listen(Ui.DailyRewards.OnClaimChestReward, ClaimChestSetup);

    /// <param name="chestIndex">Counted from 1.</param>
    /// <param name="claimed">Told whether the meter is to start over.</param>
    public void ClaimChestSetup(RewardItemModel rewardItemModel, int chestIndex, Action<bool> claimed)
    {
        (m_chestIndex, m_claimed) = (chestIndex, claimed);
        FillChest(chestIndex, rewardItemModel.Captions);
        After(m_DelayTimeToOpen, ShowPanelWithDelay);
    }

    public override void ShowPanel()
    {
        FadeInPanel();
        IdleChest();
    }

    /// <summary>Grants what is on record, and only then ends the claim, so that the calendar finds the claim over.</summary>
    public override void ClaimRewards()
    {
        var claimed = m_claimed;
        m_claimed = null;
        ClosePanel();
        Ui.DailyRewards.ChestOnRecord.Grant();
        claimed?.Invoke(m_chestIndex == DailyRewardTable.Chests);
    }

    private void ShowPanelWithDelay() => UiManager.ShowPopup(State);
}
