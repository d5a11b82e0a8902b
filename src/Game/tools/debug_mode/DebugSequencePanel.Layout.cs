/*
 * Builds the password dialog, inactive until ShowDebugPanel turns it on; the confirm button and a
 * submitted field both run CheckPassword, while the action handed to the dialog only hides the
 * panel.
 */
namespace Marvesk.Corvane.DebugMode;

public sealed partial class DebugSequencePanel
{
    private readonly TextField InputText = new(TextStyles.Inked(64)) { IsSecret = true };
    /// <summary>
    /// Stays empty until a wrong password is entered, and is emptied again at the next showing.
    /// </summary>
    private readonly Label Description = new(TextStyles.Body with { Color = Hue.Red.Face }) { RightToLeft = false };

    public DebugSequencePanel()
    {
        (Stretch, Active) = (Stretch.Both, false);
        Add(new Dialog("tools/password/title", ClosePanel)
        {
            Gap = 20,
            Content =
            {
                new Showcase("icons/lock", 200),
                new Paragraph("tools/password/prompt"),
                new TextWell(InputText, Dialog.ContentWidth),
                new Element { Size = new(Dialog.ContentWidth, 56), Children = { Description } },
                new SlabButton(Hue.Green, CheckPassword) { Term = "tools/password/confirm" },
            },
        });
    }
}
