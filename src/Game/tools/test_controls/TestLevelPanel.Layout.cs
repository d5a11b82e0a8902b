/*
 * Builds the page for playing a typed level; the button and a submitted field both call PlayLevel,
 * which checks again that the game is at home.
 */
using Marvesk.Corvane.Level;
using Marvesk.Corvane.MainMenu;

namespace Marvesk.Corvane.Test;

public sealed partial class TestLevelPanel
{
    private readonly TextField m_InputLevelField = new(TextStyles.Inked(56));
    /// <summary>
    /// Created in the constructor because a field initializer cannot refer to the instance method
    /// PlayLevel.
    /// </summary>
    private readonly SlabButton m_PlayButton;

    public TestLevelPanel(LevelRepository levelRepository, MainController mainController)
    {
        (m_LevelRepository, m_MainController, Gap) = (levelRepository, mainController, 28);
        Children.Add(
        [
            new Showcase("icons/rope-knot", 190),
            new Paragraph("tools/levels/prompt"),
            new TextWell(m_InputLevelField, 620),
            m_PlayButton = new SlabButton(Hue.Green, PlayLevel) { Term = "tools/levels/play", Size = new(620, 150) },
            new Label(TextStyles.Note) { Term = "tools/levels/hint", MaxWidth = 900 },
        ]);
    }
}
