/*
 * Serves two requests with one dialog. An event from the replay button or the settings sets
 * m_goToMainMenu, which must happen before ShowPanel reads it for the texts and buttons;
 * RetryButton reads it again to carry out the choice. CloseButton touches neither the hearts nor
 * the streak.
 */
using Marvesk.Corvane.Currency;
using Marvesk.Corvane.GameLogic;

namespace Marvesk.Corvane.Ui;

/// <summary>Asks before a level is restarted or given up, since either loses the heart of the attempt.</summary>
public sealed partial class ReloadPanel : UiPanel
{
    private bool m_goToMainMenu;

    public static EngineEvent OnReplayGame { get; } = new();

    public static EngineEvent OnReturnToMenu { get; } = new();

    public override UIStateEnum State => UIStateEnum.ReloadLevelState;

    public override void Initialize()
    {
        Listen(ReplayButton.OnReplayGame, SetToReplayGame);
        Listen(SettingsPanel.OnReturnToMenu, SetToReturnToMenu);
    }

    public override void ShowPanel()
    {
        m_Title.Term = m_goToMainMenu ? "panels/give-up/title" : "panels/give-up/restart-title";
        // A leaving player with 0 hearts gets the "exist" text instead of the "no" one, since no
        // further attempt has to be paid for.
        m_DescriptionText.Term = HeartCost.DescriptionTerm("give-up", needsHeart: !m_goToMainMenu);
        (m_RetryButton.Active, m_GiveUpButton.Active) = (!m_goToMainMenu, m_goToMainMenu);
        FadeInPanel();
    }

    public void RetryButton()
    {
        GameManager.ResetWinStreak();
        // Taken before the check below, so that CanBePaid judges the hearts left for the next
        // attempt.
        HeartPresenter.instance.LoseHeart();
        if (m_goToMainMenu)
        {
            OnReturnToMenu.Raise();
        }
        else if (HeartCost.CanBePaid)
        {
            OnReplayGame.Raise();
        }
        else
        {
            UiManager.ShowPopup(UIStateEnum.HeartOfferState);
        }
    }

    public void CloseButton() => ClosePanel();

    private void SetToReplayGame() => m_goToMainMenu = false;

    private void SetToReturnToMenu() => m_goToMainMenu = true;
}
