/*
 * Builds the dialog of the lost level once, and keeps the description and the try button because
 * ShowPanel rewrites their terms at each opening.
 */
namespace Marvesk.Corvane.Ui;

public sealed partial class FailedPanel
{
    private readonly Label m_DescriptionText;
    private readonly SlabButton m_TryAgainButton;

    public FailedPanel() => Add(new Dialog("panels/level-fail/title", CloseButton, Hue.Red)
    {
        Content =
        {
            new HeartCost("dialogs/fail"),
            (m_DescriptionText = new Paragraph()),
            (m_TryAgainButton = new SlabButton(Hue.Green, TryAgainButton)),
        },
    });
}
