/*
 * Lays out the win dialog once: the description, the coins, two claim buttons and a trumpet on the
 * ribbon. The fields hold what the panel changes or plays later, such as the coin amount and
 * whether the buttons can be pressed.
 */
using Marvesk.Corvane.SkeletalAnimation;

namespace Marvesk.Corvane.Ui;

public sealed partial class LevelCompletePanel
{
    private readonly Trumpet m_Trumpet = new() { At = new Vector2(0, -200) };
    private readonly Label m_LevelDescriptionText = new(TextStyles.Inked(58)) { MaxWidth = Dialog.ContentWidth };
    private readonly Label m_RewardedCoin = new(TextStyles.Display(112, Hue.Gold)) { At = new Vector2(0, 136) };
    private readonly Label m_SuccessMessageText;
    private readonly SlabButton m_ClimeButton;
    private readonly SlabButton m_X2ClimeButton;

    public LevelCompletePanel()
    {
        var dialog = Add(new Dialog(null, ribbon: Hue.Green)
        {
            Drop = 160,
            Gap = 26,
            Content =
            {
                m_LevelDescriptionText,
                new Showcase("shop/coins-2") { Children = { m_RewardedCoin } },
                (m_ClimeButton = new SlabButton(Hue.Green, ClimbButton) { Term = "panels/level-complete/claim-button" }),
                (m_X2ClimeButton = new SlabButton(Hue.Blue, X2ClimbButton) { Term = "panels/level-complete/double-button" }),
            },
        });
        // The dialog is made without a title term, since ShowPanel picks one of four headers at
        // random and writes it to this label.
        m_SuccessMessageText = dialog.Title;
        dialog.Ribbon.Add(m_Trumpet);
    }
}
