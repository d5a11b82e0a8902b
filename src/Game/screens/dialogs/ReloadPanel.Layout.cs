/*
 * Builds one dialog for both restarting and giving up; its title, description and active button
 * are chosen in ShowPanel.
 */
namespace Marvesk.Corvane.Ui;

public sealed partial class ReloadPanel
{
    private readonly Label m_Title;
    private readonly Label m_DescriptionText;
    private readonly Element m_RetryButton;
    /// <summary>
    /// Runs the same handler as the retry button; RetryButton tells the two cases apart by
    /// m_goToMainMenu.
    /// </summary>
    private readonly Element m_GiveUpButton;

    public ReloadPanel() => m_Title = Add(new Dialog(null, CloseButton)
    {
        Content =
        {
            new HeartCost("dialogs/give-up"),
            (m_DescriptionText = new Paragraph()),
            (m_RetryButton = new SlabButton(Hue.Green, RetryButton) { Term = "panels/give-up/retry-button" }),
            (m_GiveUpButton = new SlabButton(Hue.Red, RetryButton) { Term = "panels/give-up/give-up-button" }),
        },
    }).Title;
}
