/*
 * Stacks the time-out dialog: the two difficulty tags, the picture with the seconds on it, the
 * description and the purchase button. Seconds, description and caption get their text in
 * ShowPanel, since they depend on the current price and settings, and SetupPanel chooses which tag
 * is active.
 */
namespace Marvesk.Corvane.Ui;

public sealed partial class TimeOutPanel
{
    private readonly Tag m_HardLevelTag = new(Hue.Red.Face, 64) { Label = { Term = "panels/difficult-view/hard-level" } };
    private readonly Tag m_SuperHardLevelTag = new(Hue.Violet.Face, 64) { Label = { Term = "panels/difficult-view/super-hard-level" } };
    private readonly Label m_TimeCountText = new(TextStyles.Display(104, Hue.Green)) { At = new Vector2(150, 110) };
    private readonly Label m_DescriptionText = new Paragraph();
    private readonly Label m_ButtonText;

    public TimeOutPanel()
    {
        var purchase = new SlabButton(Hue.Green, PurchaseButton);
        // This is the button's own caption, kept so that ShowPanel can write to it.
        m_ButtonText = purchase.Caption;
        Add(new Dialog("panels/timeout/title", CloseButton)
        {
            Content =
            {
                m_HardLevelTag,
                m_SuperHardLevelTag,
                new Showcase("dialogs/time-out", 340) { Children = { m_TimeCountText } },
                m_DescriptionText,
                purchase,
            },
        });
    }
}
