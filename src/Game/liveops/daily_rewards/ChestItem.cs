/*
 * Holds a chest's rewards and star price, and shows the rewards for a moment on a tap.
 * UpdateChestItem fills the slots, ShowChestItems opens the bubble through the Peek routine, and
 * that routine closes it again, as does enabling the chest.
 */
using Marvesk.Corvane.Ui;

namespace Marvesk.Corvane.LiveOps.DailyRewards;

/// <summary>A chest yet to be won. A tap shows what it holds.</summary>
public sealed partial class ChestItem : Element
{
    private const float DialogTime = 1;

    public RewardItemModel Rewards { get; private set; }

    public int StarPrice { get; private set; }

    public void UpdateChestItem(RewardItemModel rewardModel, int starPrice)
    {
        (Rewards, StarPrice) = (rewardModel, starPrice);
        // Hearts show the bare amount and other rewards a multiple: 30 reads "30" or "x30".
        RewardSlot.Fill(m_Slots, rewardModel.Captions, item => item.Type == RewardType.Heart ? $"{item.Amount}" : $"x{item.Amount}");
    }

    public void ShowChestItems()
    {
        // A tap while the bubble is open starts no second routine.
        if (!m_ChestDialog.Active)
        {
            Run(Peek());
        }
    }

    public void HideDialog() => m_ChestDialog.Active = false;

    protected override void OnEnable() => HideDialog();

    private IEnumerable<Wait> Peek()
    {
        m_ChestDialog.Active = true;
        yield return Wait.Seconds(DialogTime);
        HideDialog();
    }
}
