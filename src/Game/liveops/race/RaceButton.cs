/*
 * Shows the race on the home screen and opens the panel that fits its state. RaceLogic's events
 * drive it: an update sets whether the button is seen and what its footer says, and a notification
 * lights the notice until the button is pressed. The footer is shared by fixed terms and the
 * countdown, so both are written through m_Countdown.
 */
using marvesk.Localization;
using Marvesk.Corvane.Ui;

namespace Marvesk.Corvane.LiveOps.Race;

/// <summary>The race's button on the home screen.</summary>
public sealed class RaceButton : Column
{
    private readonly MenuTile m_Tile;
    private readonly RaceCountdown m_Countdown;
    private bool m_activeRace;
    /// <summary>
    /// Keeps the button in view after a finished race's result has been opened from it, until an
    /// update reports an active race.
    /// </summary>
    private bool m_showButtonAfterClaimReward;

    public RaceButton()
    {
        Active = false;
        m_Tile = Add(new MenuTile("icons/race-flag", OpenRacePanel));
        m_Countdown = Add(new RaceCountdown(m_Tile.Footer));
    }

    private static RaceLogic Race => RaceLogic._instance;

    public void UpdateRace(bool activeRace, int remainingTime)
    {
        m_activeRace = activeRace;
        if (activeRace)
        {
            m_showButtonAfterClaimReward = false;
            StartRace(remainingTime);
        }
        else
        {
            m_Countdown.ReplaceWith("panels/race/finished-race");
            Active = Race.UnCheckedRace || m_showButtonAfterClaimReward;
        }
    }

    public void StartRace(int remainingTime)
    {
        if (remainingTime <= 0)
        {
            return;
        }

        // Stops any earlier count and invites the player to join. For one who has joined, Begin
        // then puts the time in its place.
        m_Countdown.ReplaceWith("panels/race/start-race");
        Active = true;
        if (Race.JoinedToRace)
        {
            m_Countdown.Begin(remainingTime);
        }
    }

    public void SetNotification() => m_Tile.Notice.Active = true;

    public void OpenRacePanel()
    {
        // Read before NotificationChecked, so that the flag and the choice of panel both rest on
        // the state at the press.
        var pending = Race.HasUnclaimedResult;
        m_showButtonAfterClaimReward |= pending;
        m_Tile.Notice.Active = false;
        Race.NotificationChecked();
        // The track is for a player who is in the running race, or whose finished race still has a
        // result to show. Everyone else gets the start panel.
        var onTrack = m_activeRace ? Race.JoinedToRace : pending;
        UiManager.ShowPopup(onTrack ? UIStateEnum.LevelRacePanel : UIStateEnum.RaceStartedPanel);
    }

    protected override void OnCreate()
    {
        Listen(RaceLogic.OnNotification, SetNotification);
        Listen(RaceLogic.OnUpdateRace, UpdateRace);
        Listen(LanguageController.OnChangeLanguage, ChangeLanguage);
    }

    private void ChangeLanguage(LanguageController.Language language)
    {
        if (IsActiveInScene)
        {
            Race.UpdateRace();
        }
    }
}
