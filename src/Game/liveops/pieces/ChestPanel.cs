/*
 * Runs a chest through its stages. A derived panel calls FillChest, then IdleChest, which offers
 * the first tap; that tap plays the opening, whose burst calls RevealRewards and offers the
 * second. ClaimRewards is left to the derived panel.
 */
using Marvesk.Corvane.Ui;

namespace Marvesk.Corvane.LiveOps;

/// <summary>A panel with a chest that one tap opens and a second empties.</summary>
public abstract partial class ChestPanel : UiPanel
{
    private const string ShowItems = "ShowItems";
    private const float ItemGrowTime = 0.2f;

    public void OpenChestBox()
    {
        // Goes before the clip starts, so a second tap cannot open the chest again.
        m_OpenChestButton.Active = false;
        m_Chest.PlayOpenBox(RevealRewards);
    }

    public abstract void ClaimRewards();

    /// <summary>Readies a shut chest, with no button yet.</summary>
    protected void FillChest(int chestIndex, IEnumerable<RewardCaption> contents)
    {
        HideChest();
        m_RewardsItems.Show(contents);
        m_Chest.SetupBoxTheme(chestIndex);
    }

    protected void IdleChest()
    {
        m_Chest.Active = m_OpenChestButton.Active = true;
        m_Chest.PlayIdleBox();
    }

    protected void HideChest() => m_Chest.Active = m_RewardsItems.Active = m_OpenChestButton.Active = m_ClaimButton.Active = false;

    /// <summary>
    /// Called by the chest when its lid bursts, not at the tap.
    /// </summary>
    private void RevealRewards()
    {
        m_RewardsItems.Active = m_ClaimButton.Active = true;
        m_RewardsItemAnimator.Play(ShowItems);
        m_RewardsItems.Grow(ItemGrowTime);
    }
}
