/*
 * Shows the state of the race on the track and leads over to the result once the race has ended.
 * Each showing updates the race logic, puts the cars back on the start line and then lets them
 * drive to their present levels. While the race is active a countdown runs; otherwise the
 * remaining time stands still, and an unclaimed result is celebrated before its popup opens. The
 * race itself is kept in RaceLogic, and this panel only reads it or asks it to update.
 */
using Marvesk.Corvane.Ui;

namespace Marvesk.Corvane.LiveOps.Race;

/// <summary>The track: five cars, the chests of the first three ranks and the time that is left.</summary>
public sealed partial class LevelRacePanel : UiPanel
{
    private const float CelebrationDelay = 1;
    /// <summary>
    /// Counted from the start of ShowResult, like CelebrationDelay, and must not be the smaller of
    /// the two, because the difference is waited for.
    /// </summary>
    private const float ResultDelay = 2.5f;

    private readonly SoundSource m_engines = new("race");

    public override UIStateEnum State => UIStateEnum.LevelRacePanel;

    private static RaceLogic Race => RaceLogic._instance;

    public override void ShowPanel()
    {
        // The update may call up the result panel, which has to open in front of this one.
        FadeInPanel();
        Race.UpdateRace();
        // Goes before the next two calls, as it hides the tutorial and brings back the buttons:
        // run later, it would undo the tutorial's opening and the locking of a finished race.
        ResetPanel();
        CheckToShowTutorial();
        SetupPanel();
    }

    public void ShowTutorial() => m_RaceTutorial.ShowPanel();

    protected override void OnStart() => SetupChestBoxes();

    private void SetupChestBoxes()
    {
        foreach (var (i, chest) in m_ChestItems.Index())
        {
            var coins = Race.GetRewardByIndex(i);
            var reward = new CoinReward(coins, RaceLogic.RewardItemType);
            chest.UpdateChestItem(new RewardItemModel([reward], [RewardType.Coin], [coins], Collected: false), starPrice: 0);
        }
    }

    private void ResetPanel()
    {
        m_Particle.Active = m_RaceTutorial.Active = false;
        m_CloseButton.Active = m_TutorialButton.Active = true;
        foreach (var (i, car) in m_RaceCars.Index())
        {
            car.UpdatePosition(0, i + 1, animated: false);
        }
    }

    private void CheckToShowTutorial()
    {
        // A missing entry counts as 1, so the tutorial opens by itself on the first visit, and the
        // stored 0 keeps it shut afterwards.
        if (App.Preferences.GetInt(PrefsKeys.RaceFirstOpen, 1) == 1)
        {
            ShowTutorial();
            App.Preferences.SetInt(PrefsKeys.RaceFirstOpen, 0);
        }
    }

    private void SetupPanel()
    {
        m_engines.Play();
        UpdateRace();
        UpdateUI();
    }

    private void UpdateRace()
    {
        // The sort is stable and the player comes last, so the player wins every tie.
        var standings = (Race.Bots?.Bots ?? [])
            .Select(bot => (Car: m_RaceCars[bot.Id - 1], Level: bot.CompletedLevel))
            .Append((Car: m_RaceCars[^1], Level: Race.CompletedRaceLevel))
            .OrderBy(entry => entry.Level)
            .ToList();
        foreach (var (place, (car, level)) in standings.Index())
        {
            // The list runs from the lowest level up, so ranks are counted from its end: of five
            // cars, place 0 is fifth and place 4 is first. Without a roster the player is alone
            // and first, and the other cars stay as ResetPanel left them.
            car.UpdatePosition(level, standings.Count - place, animated: true);
        }
    }

    private void UpdateUI()
    {
        m_Description.ShowWithIndex("panels/race/description", Race.FinishLevel);
        if (Race.IsActiveRace)
        {
            m_Countdown.Begin(Race.RaceTimeRemainingInSeconds);
        }
        else
        {
            FinishedRace();
        }
    }

    private void FinishedRace()
    {
        // Stops the count first, so that it can't write over the time shown next.
        m_Countdown.End();
        m_Timer.ShowTime(Race.RaceTimeRemainingInSeconds);
        if (Race.HasUnclaimedResult)
        {
            // With both buttons gone, the player stays here until the result opens. ResetPanel
            // restores them at the next showing.
            m_CloseButton.Active = m_TutorialButton.Active = false;
            Run(ShowResult());
        }
    }

    private IEnumerable<Wait> ShowResult()
    {
        yield return Wait.Seconds(CelebrationDelay);
        if (Race.PlayerRank() <= RaceLogic.LastWinningRank)
        {
            PlayParticle();
        }

        // Waits the remaining 1.5 s, so the result comes after 2.5 s whether or not there was
        // confetti.
        yield return Wait.Seconds(ResultDelay - CelebrationDelay);
        OpenRaceFinishPanel();
    }

    private void PlayParticle() => m_Particle.Active = true;

    private static void OpenRaceFinishPanel() => UiManager.ShowPopup(UIStateEnum.RaceFinishedPanel);
}
