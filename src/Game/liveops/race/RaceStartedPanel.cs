/*
 * Opens itself when RaceLogic announces a race, and reads the race's state afresh on each showing.
 * A running race gets a countdown and the join button; an ended one gets its outcome and the
 * continue button. Each way out tells RaceLogic first and then closes the panel.
 */
using Marvesk.Corvane.MainMenu;
using Marvesk.Corvane.Ui;

namespace Marvesk.Corvane.LiveOps.Race;

/// <summary>Invites the player to a running race, or says how the last one ended.</summary>
public sealed partial class RaceStartedPanel : UiPanel
{
    public override UIStateEnum State => UIStateEnum.RaceStartedPanel;

    private static RaceLogic Race => RaceLogic._instance;

    public override void Initialize() => Listen(RaceLogic.OnStartRace, StartedRace);

    public void StartedRace(int remainingTime)
    {
        // A race due by time may open with its whole length already past, leaving 0 seconds; no
        // one is invited to that.
        if (remainingTime > 0)
        {
            UiManager.ShowPopup(State);
        }
    }

    public override void ShowPanel()
    {
        FadeInPanel();
        UpdatePanel();
    }

    public void UpdatePanel()
    {
        m_JoinRaceButton.Active = Race.IsActiveRace;
        m_ContinueRaceButton.Active = !Race.IsActiveRace;
        if (Race.IsActiveRace)
        {
            // FinishLevel counts from the level stored on joining, so it can't serve yet. At level
            // 7 this gives 15 + 7 - 1 = 21.
            m_Description.ShowWithIndex("panels/race/intro/description-join", Race.RaceLevelCount + MainController.LevelIndex - 1);
            m_Countdown.Begin(Race.RaceTimeRemainingInSeconds);
            return;
        }

        m_Countdown.ReplaceWith("panels/race/finished-race");
        // JoinedToRace is already cleared when a race ends; this flag lasts until the next one
        // opens.
        if (Race.JoinedLastRace)
        {
            var rank = Race.PlayerRank();
            var term = rank <= RaceLogic.LastWinningRank
                ? "panels/race/intro/description-finish-joined"
                : "panels/race/intro/description-finish-failed";
            m_Description.ShowWithIndex(term, rank);
        }
        else
        {
            m_Description.Term = "panels/race/intro/description-finish-missed";
        }
    }

    public void JoinRace()
    {
        Race.JoinToRace();
        ClosePanel();
    }

    public void Continue()
    {
        Race.CheckedRace();
        ClosePanel();
    }

    private void TimeIsUp()
    {
        Race.UpdateRace();
        ClosePanel();
    }
}
