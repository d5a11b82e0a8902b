/*
 * Builds the dialog once, in the constructor, around a showcase, a description and one green
 * button that calls ForceUpdateButton.
 */
namespace Marvesk.Corvane.Ui;

public sealed partial class ForceUpdatePanel
{
    public ForceUpdatePanel() => Add(new Dialog("panels/force-update/title", ribbon: Hue.Blue)
    {
        Content =
        {
            new Showcase("dialogs/update", 360),
            new Paragraph("panels/force-update/description"),
            new SlabButton(Hue.Green, ForceUpdateButton) { Term = "panels/force-update/button" },
        },
    });
}
