/*
 * Sets a translated word and a number side by side in one shared style; UpdateLevelIndex rewrites
 * only the number.
 */
namespace Marvesk.Corvane.Ui;

/// <summary>The word "Level" and a number.</summary>
public sealed class LevelView : Row
{
    private readonly Label m_LevelIndexText = new(TextStyles.Display(60)) { MaxWidth = 120 };

    public LevelView()
    {
        Gap = 8;
        Children.Add([new Label(m_LevelIndexText.Style) { Term = "hud/level" }, m_LevelIndexText]);
    }

    public void UpdateLevelIndex(int level) => m_LevelIndexText.Text = $"{level}";
}
