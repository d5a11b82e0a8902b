/*
 * Lays out the dialog for rewards that came by push message. ShowCaptions fills the cards from the
 * rewards on record when a message arrives and again as the popup opens, and the button runs
 * ClaimRewards, which grants them and closes the popup.
 */
using Marvesk.Corvane.LiveOps;

namespace Marvesk.Corvane.Ui;

public sealed partial class NotificationRewardsPopup
{
    private readonly RewardCards m_RewardsItem = new(slots: 9, columns: 3, width: 216);

    public NotificationRewardsPopup() => Children.Add(
    [
        new Dialog("panels/push-rewards/title")
        {
            Gap = 24,
            Content =
            {
                new Showcase("dialogs/envelope", 230),
                new Paragraph("panels/push-rewards/description"),
                m_RewardsItem,
                new SlabButton(Hue.Green, ClaimRewards) { Term = "panels/chest/claim", Margin = new(0, 12, 0, 0) },
            },
        },
        Festive.ConfettiShower(),
    ]);
}
