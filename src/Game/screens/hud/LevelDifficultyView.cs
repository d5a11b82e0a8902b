/*
 * Announces a level in two stages. GameManager.OnSetLevel makes SetupView store the difficulty and
 * colour the banner, and ShowPanel later uses what was stored, so the level must be set first. A
 * normal level ends at once through CloseCallback; others fade in and run Announce, which closes
 * the panel by itself.
 */
using Marvesk.Corvane.GameLogic;
using Marvesk.Corvane.LevelEditor;

namespace Marvesk.Corvane.Ui;

/// <summary>The banner that announces a hard or super-hard level, and goes by itself.</summary>
public sealed partial class LevelDifficultyView : UiPanel
{
    /// <summary>
    /// Counted from the start of the animations. The longest, the icon's 0.3 second drop and 0.4
    /// second punch, leaves about 1.1 seconds to read the text.
    /// </summary>
    private const float ShowTime = 1.8f;

    private readonly Color m_HardColor = Hue.Red.Top;
    private readonly Color m_SuperHardColor = Hue.Violet.Top.Lighter(0.2f);
    private readonly SoundSource m_sting = new("hard-level");
    private DifficultType m_difficultType;

    public override UIStateEnum State => UIStateEnum.LevelDifficultyView;

    public override void Initialize() => Listen(GameManager.OnSetLevel, SetupView);

    public override void ShowPanel()
    {
        if (m_difficultType == DifficultType.Normal)
        {
            // Nothing has been faded in yet, so the callback is called directly instead of
            // ClosePanel.
            CloseCallback();
            return;
        }

        FadeInPanel();
        Run(Announce());
    }

    private void SetupView(int level, DifficultType difficultType)
    {
        m_difficultType = difficultType;
        // Must come before the switch, which throws for any value but Hard and SuperHard. The old
        // colours and text remain, but ShowPanel does not show them for a normal level.
        if (difficultType == DifficultType.Normal)
        {
            return;
        }

        var (term, color) = difficultType switch
        {
            DifficultType.Hard => ("panels/difficult-view/hard-level", m_HardColor),
            DifficultType.SuperHard => ("panels/difficult-view/super-hard-level", m_SuperHardColor),
            _ => throw new ArgumentOutOfRangeException(nameof(difficultType)),
        };
        m_DevilParticle.Colors = [color];
        m_DifficultyIcon.Tint = m_rays.Tint = color;
        m_rim.Fill = color;
        m_DifficultText.Style = m_DifficultText.Style with { Color = color };
        m_DifficultText.Term = term;
    }

    private IEnumerable<Wait> Announce()
    {
        m_sting.Play();
        (m_DifficultyIcon.Scale, m_DifficultText.Scale) = (new Vector3(2.4f), Vector3.Zero);
        // The icon falls from 2.4 times its size and punches on landing. The text starts growing
        // after 0.2 seconds, while the icon is still falling.
        m_DifficultyIcon.ScaleTo(1, 0.3f).Eased(Ease.InQuad).Then(() => m_DifficultyIcon.Punch(-0.14f, 0.4f));
        m_DifficultText.ScaleTo(1, 0.3f).Delayed(0.2f).Eased(Ease.OutBack);
        yield return Wait.Seconds(ShowTime);
        ClosePanel();
    }
}
