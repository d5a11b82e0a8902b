/*
 * Assembles the chest screen shared by the derived panels. Both prompts start inactive and cover
 * the whole screen with their tap area, so the panel's methods switch them on in turn: the first
 * opens the chest, the second claims.
 */
using Marvesk.Corvane.SkeletalAnimation;

namespace Marvesk.Corvane.LiveOps;

public abstract partial class ChestPanel
{
    /// <summary>The most rewards that a chest shows.</summary>
    public const int Slots = 4;

    private readonly Chest m_Chest = new() { At = new(0, 220) };
    private readonly RewardCards m_RewardsItems = new(Slots, columns: Slots);
    private readonly ClipPlayer m_RewardsItemAnimator;
    private readonly TapPrompt m_OpenChestButton;
    private readonly TapPrompt m_ClaimButton;

    protected ChestPanel(string title)
    {
        // The cards start low and small, overshoot to 260 up at 1.06 times their size, then settle
        // at 230 up and full size by 0.55 s.
        var rise = new Clip(0.55f)
            .Track(y => m_RewardsItems.At = new(0, y), (0, 200), (0.35f, -260), (0.55f, -230))
            .Track(size => m_RewardsItems.Scale = new(size), (0, 0.3f), (0.35f, 1.06f), (0.55f, 1));
        m_RewardsItemAnimator = Add(new ClipPlayer { States = { [ShowItems] = rise } });
        m_OpenChestButton = new TapPrompt(Hue.Orange, "panels/chest/open", OpenChestBox);
        m_ClaimButton = new TapPrompt(Hue.Green, "panels/chest/claim", ClaimRewards);
        Children.Add(
        [
            new Backdrop(Palette.Dusk),
            new Twinkles(perSecond: 10) { Stretch = Stretch.Both },
            m_Chest,
            new Ribbon(title) { At = new(0, -660) },
            m_RewardsItems,
            m_OpenChestButton,
            m_ClaimButton,
        ]);
    }
}
