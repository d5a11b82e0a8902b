/*
 * Builds the claim dialog once, in the constructor, and keeps the parts that ShowPanel changes on
 * each showing. The title, caption and picture fields are taken from the dialog, button and
 * showcase that own them. Both buttons are wired here: the slab button runs ClaimButton, and the
 * dialog is given CloseButton.
 */
namespace Marvesk.Corvane.Ui;

public sealed partial class ClaimBoosterPanel
{
    private readonly Label m_TitleText;
    private readonly Label m_DescriptionText = new Paragraph();
    private readonly Label m_BoosterCount = new(TextStyles.Display(104, Hue.Green)) { Anchor = Align.BottomRight, At = new(60, 0) };
    private readonly Label m_ButtonText;
    private readonly Picture m_BoosterIcon;
    private readonly Element m_ExitButton;
    private readonly Element m_UnlockPanel;

    public ClaimBoosterPanel()
    {
        var showcase = new Showcase(null) { Children = { m_BoosterCount } };
        var claim = new SlabButton(Hue.Green, ClaimButton);
        m_UnlockPanel = new Tag(Hue.Red.Face, 76) { Label = { Term = "panels/claim-booster/unlocked" } };
        // The confetti is a child of the tag, which ShowPanel activates only for an unlock, not
        // for a sale.
        m_UnlockPanel.Add(new ParticleEffect
        {
            Art = "effects/confetti",
            Colors = Palette.Confetti,
            Components = { new Particle.Particle() },
            Burst = 60,
            Life = (1.2f, 2),
            Speed = (600, 1700),
            Heading = (-170, -10),
            Spin = 540,
            Gravity = 1300,
        });

        var dialog = Add(new Dialog(null, CloseButton) { Content = { m_UnlockPanel, showcase, m_DescriptionText, claim } });
        (m_TitleText, m_ButtonText, m_BoosterIcon) = (dialog.Title, claim.Caption, showcase.Picture);
        // Must be found, because ShowPanel sets its Active without a null check: off for an
        // unlock, on for a sale.
        m_ExitButton = dialog.Find<CrossButton>()!;
    }
}
