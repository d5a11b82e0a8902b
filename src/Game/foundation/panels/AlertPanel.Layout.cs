/*
 * Builds the dialog once and keeps the label and button in fields, since each ShowMessage rewrites
 * the text and switches the button on or off.
 */
namespace Marvesk.Corvane.Ui;

public sealed partial class AlertPanel
{
    private readonly Label m_AlertMessage;
    private readonly Element m_ContinueButton;

    public AlertPanel() => Add(new Dialog("panels/alert/title", ClosePopup)
    {
        Content =
        {
            new Showcase("icons/bell", 220),
            (m_AlertMessage = new Paragraph()),
            (m_ContinueButton = new SlabButton(Hue.Green, Continue) { Term = "buttons/continue" }),
        },
    });
}
