/*
 * Builds the chest as a picture button with a speech bubble of reward slots. A tap on the button
 * runs ShowChestItems, which opens the bubble kept in m_ChestDialog.
 */
namespace Marvesk.Corvane.LiveOps.DailyRewards;

public sealed partial class ChestItem
{
    private readonly RewardSlot[] m_Slots = [.. Enumerable.Range(0, ChestPanel.Slots).Select(_ => Slot())];
    private readonly Element m_ChestDialog;

    /// <param name="stuff">What the chest is made of: wood, silver or gold.</param>
    public ChestItem(string stuff, float size)
    {
        Size = new(size);
        Add(new Button(ShowChestItems) { Stretch = Stretch.Both, Children = { new Picture($"chests/{stuff}", size) } });
        m_ChestDialog = Add(new SpeechBubble { Children = { m_Slots.Select(slot => slot.Item) } });
    }

    /// <summary>
    /// The icon and label go into both the column and the record, so the slot can reach them
    /// without searching the column.
    /// </summary>
    private static RewardSlot Slot()
    {
        var (icon, amount) = (new Picture(null, 84), new Label(TextStyles.Plain(36)));
        return new RewardSlot(new Column { Children = { icon, amount } }, icon, amount);
    }
}
