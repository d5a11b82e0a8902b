/*
 * Settles a lost attempt as it opens, and then sends the player on. ShowPanel ends the win streak,
 * reports the failure and takes the heart; the buttons afterwards raise static events for a replay
 * or the menu, or open another panel when no attempt can be paid for.
 */
using Marvesk.Corvane.Currency;
using Marvesk.Corvane.GameLogic;

namespace Marvesk.Corvane.Ui;

/// <summary>The level is lost: try again, or go home.</summary>
public sealed partial class FailedPanel : UiPanel
{
    private readonly SoundSource m_sting = new("fail");

    public static EngineEvent OnReplayGame { get; } = new();

    public static EngineEvent OnReturnToMenu { get; } = new();

    public override UIStateEnum State => UIStateEnum.FailedLevelState;

    public UIStateEnum m_NoHeartState { get; init; } = UIStateEnum.HeartOfferState;

    public override void ShowPanel()
    {
        GameManager.ResetWinStreak();
        m_DescriptionText.Term = HeartCost.DescriptionTerm("level-fail");
        m_TryAgainButton.Term = HeartCost.CanBePaid ? "panels/level-fail/try-button" : "panels/level-fail/continue-button";
        GameManager.SendLevelStateToAnalytic(MarveskProgressionStatus.Fail);
        HeartPresenter.instance.LoseHeart();
        m_sting.Play();
        FadeInPanel();
    }

    public void TryAgainButton()
    {
        // Asked afresh at the press, because the hearts may have changed while the panel stood
        // open.
        if (HeartCost.CanBePaid)
        {
            OnReplayGame.Raise();
        }
        else
        {
            UiManager.ShowPopup(m_NoHeartState);
        }
    }

    public void CloseButton()
    {
        OnReturnToMenu.Raise();
        ClosePanel();
    }
}
