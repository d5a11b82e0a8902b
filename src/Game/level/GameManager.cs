/*
 * Takes a level through its life as a chain of routines, delayed calls and static events. PlayGame
 * resets the counters and runs LoadLevel, which builds the board, announces it and schedules
 * StartLevel. From then on, ropes reported by the collision checker lead through CollectRope and
 * RopeCollected to a win, while the timer's finish leads to an offer of extra time. Each replay or
 * return to the menu passes through EndAttempt, which lets only the first request of an attempt
 * through. The attempt number and the win streak live in the preferences, so they outlast a
 * replay.
 */
using _Codes.Advertisement;
using Marvesk.Corvane.Combo;
using Marvesk.Corvane.Currency;
using Marvesk.Corvane.Elements;
using Marvesk.Corvane.Level;
using Marvesk.Corvane.LevelEditor;
using Marvesk.Corvane.Map;
using Marvesk.Corvane.Ui;

namespace Marvesk.Corvane.GameLogic;

/// <summary>Runs one level, from building its board to the win, a replay or the way back to the menu. It is off in the menu.</summary>
public sealed partial class GameManager
{
    private const int TutorialLevel = 1;
    private const int TutorialFromHolder = 5;
    private const int TutorialToHolder = 19;

    private readonly LevelRepository m_LevelRepository;
    private readonly UiManager m_UiManager;
    private Timer m_timer = null!;
    private RopeCollisionChecker m_ropeCollisionChecker = null!;
    private SolverRepository m_solverRepository = null!;
    private Map.Map? m_currentMap;
    /// <summary>
    /// The win streak as CountAttempt read it; CompleteGoals builds the new value from this copy.
    /// </summary>
    private int m_levelCountWithoutLose;
    /// <summary>
    /// Moves since the last rope landed, which the combo check weighs; MovedPin counts the whole
    /// attempt instead.
    /// </summary>
    private int m_movedPinAfterReleaseAnyRope;

    /// <summary>From <see cref="PlayGame"/> until the player leaves or replays.</summary>
    private bool m_inAttempt;

    public GameManager(LevelRepository levelRepository, UiManager uiManager) =>
        (m_LevelRepository, m_UiManager, Active) = (levelRepository, uiManager, false);

    /// <summary>Whether this attempt has been won.</summary>
    public bool CompleteLevel { get; private set; }

    public static void SendLevelStateToAnalytic(MarveskProgressionStatus status)
    {
        if (status == MarveskProgressionStatus.Complete)
        {
            // Without bought time, a level of 120 seconds won after 80 counted seconds scores 40.
            var seconds = Timer.ElapsedTime;
            LevelInfoWrapper.SetLevelInfo(status, LevelIndex, AttemptsOfLevel, score: LevelFullTime - seconds, MovedPin, seconds);
        }
        else
        {
            LevelInfoWrapper.SetLevelInfo(status, LevelIndex, AttemptsOfLevel);
        }

        OnLevelStatus.Raise(LevelInfoWrapper);
    }

    public static void ResetWinStreak() => App.Preferences.SetInt(PrefsKeys.LevelCountWithoutLose, 0);

    /// <summary>Starts an attempt at the catalogue's current level.</summary>
    public void PlayGame()
    {
        // Off and on again: everything below forgets the last attempt.
        Active = false;
        Active = true;
        (m_inAttempt, CompleteLevel) = (true, false);
        TimeoutCount = MovedPin = m_movedPinAfterReleaseAnyRope = 0;
        Run(LoadLevel());
    }

    /// <summary>
    /// Replay is an iterator, so none of it runs until EndAttempt hands it to Run; a refused
    /// request has no effect.
    /// </summary>
    public void LaunchCurrentLevel() => EndAttempt(Replay());

    public void LaunchMainMenu() => EndAttempt(Leave());

    protected override void OnCreate()
    {
        m_timer = Find<Timer>()!;
        m_ropeCollisionChecker = Find<RopeCollisionChecker>()!;
        Listen(m_ropeCollisionChecker.OnCollectRope, CollectRope);
        Listen(RopePin.OnMovedPin, MovedPinCounter);
        Listen(Timer.OnFinish, TimeOut);
        Listen(AdditionalTime.OnAddTime, AddTime);
        Listen(ReloadPanel.OnReplayGame, LaunchCurrentLevel);
        Listen(FailedPanel.OnReplayGame, LaunchCurrentLevel);
        Listen(HeartOffersPanel.OnReplayGame, LaunchCurrentLevel);
        Listen(RefillHeartsPanel.OnReplayGame, LaunchCurrentLevel);
        Listen(ReloadPanel.OnReturnToMenu, LaunchMainMenu);
        Listen(FailedPanel.OnReturnToMenu, LaunchMainMenu);
        // A win leaves m_inAttempt set, so this return still gets through EndAttempt.
        Listen(LevelCompletePanel.OnReturnToMenu, LaunchMainMenu);
    }

    private IEnumerable<Wait> LoadLevel()
    {
        yield return Wait.Frame;
        HeartPresenter.instance.TakeHeartOfAttempt();

        var level = m_LevelRepository.CurrentLevel!;
        m_currentMap = Add(new Map.Map(level.MapType));
        m_currentMap.Initialize(out var itemCreator, out var holders, out m_solverRepository);
        m_ropeCollisionChecker.Initialize(m_solverRepository.PhysicsSolver, m_solverRepository);
        (LevelIndex, LevelDifficult, LevelFullTime) = (level.RealIndex, level.Difficult, level.LevelTime);
        OnSetLevel.Raise(LevelIndex, LevelDifficult);

        // With 100 levels in the catalogue, number 100 is still outside the loop and 101 is inside
        // it.
        var inLoop = LevelIndex > m_LevelRepository.LevelsCount;
        // The callback only sets and displays the time; the countdown itself waits for the first
        // pin to be picked.
        yield return Wait.For(itemCreator.InitializeGameMap(level, inLoop, () => m_timer.SetTimer(LevelFullTime)));

        // Counted before the report below, which sends AttemptsOfLevel.
        CountAttempt();
        SendLevelStateToAnalytic(MarveskProgressionStatus.Start);
        if (LevelIndex == TutorialLevel)
        {
            OnShowTutorial.Raise(
                holders.GetContainerPosition(TutorialFromHolder).Position, holders.GetContainerPosition(TutorialToHolder).Position);
        }

        // The timer zeroes its elapsed time on this event and begins to follow popups, so it must
        // come before StartLevel shows any.
        LoadLevelEvent();
        After(1.5f, StartLevel);
    }

    /// <summary>
    /// The preference holds the number of the next attempt. A first try finds no key, takes 1 and
    /// stores 2; a replay takes 2, stores 3 and clears the streak. A win deletes the key, so the
    /// next level counts from 1 again.
    /// </summary>
    private void CountAttempt()
    {
        AttemptsOfLevel = App.Preferences.GetInt(PrefsKeys.AttemptsOfLevel, 1);
        App.Preferences.SetInt(PrefsKeys.AttemptsOfLevel, AttemptsOfLevel + 1);
        if (AttemptsOfLevel > 1)
        {
            ResetWinStreak();
        }

        // Read after the possible reset, so that a second attempt sees 0 and not the old streak.
        m_levelCountWithoutLose = App.Preferences.GetInt(PrefsKeys.LevelCountWithoutLose);
    }

    private void StartLevel()
    {
        UiManager.ShowPopup(UIStateEnum.CloseAllPanel);
        var hard = LevelDifficult != DifficultType.Normal;
        if (hard)
        {
            UiManager.ShowPopup(UIStateEnum.LevelDifficultyView);
        }

        // Rewarded ropes wait for the banner to go, so that the player sees them fly.
        After(hard ? 2.2f : 0.2f, CheckReleaseRopeReward);
        ComboLogic.SetupCombo();
        AdManager.Instance.ShowBannerAd();
        OnStart.Raise();
    }

    private static void CheckReleaseRopeReward() => RopeReleaser.Instance!.ReleaseRope();

    private void MovedPinCounter()
    {
        MovedPin++;
        m_movedPinAfterReleaseAnyRope++;
    }

    private void CollectRope(Elements.Rope? rope)
    {
        // The rope leaves the solver before its flight begins, but it counts towards combos and
        // the win only when the flight's callback runs.
        if (rope is not null && m_solverRepository.RemoveRope(rope))
        {
            rope.CollectRope(() => RopeCollected(rope));
        }
    }

    private void RopeCollected(Elements.Rope rope)
    {
        // A rope that lands after the player has given up wins nothing.
        if (!m_inAttempt)
        {
            return;
        }

        // The combo needs the moves that led to this rope, so the counter is cleared only
        // afterwards.
        ComboLogic.CheckCombo(rope.CollectPosition, m_movedPinAfterReleaseAnyRope);
        m_movedPinAfterReleaseAnyRope = 0;
        // Two ropes may be in flight when the solver is already empty: the first to land wins the
        // level, and CompleteLevel keeps the second from winning it again.
        if (!m_solverRepository.IsExistRope && !CompleteLevel)
        {
            CompleteLevel = true;
            ComboLogic.CheckEndTimeCombo(m_timer.RemainingTime);
            CompleteGoals();
        }
    }

    private void CompleteGoals()
    {
        // A streak of 3 becomes 4 after a win at the first attempt, and 0 after a win at any later
        // one.
        App.Preferences.SetInt(PrefsKeys.LevelCountWithoutLose, AttemptsOfLevel == 1 ? m_levelCountWithoutLose + 1 : 0);
        App.Preferences.Delete(PrefsKeys.AttemptsOfLevel);
        // Drops an OfferExtraTime still in its second of grace, which would otherwise offer time
        // for a level already won.
        StopRoutines();
        // Moves the catalogue on before the events, so listeners to OnComplete already find the
        // next level current, while LevelIndex still names the one just won.
        m_LevelRepository.GoToNextLevel();
        OnComplete.Raise();
        OnFinish.Raise();

        // The last rope can land beneath a dialog, which would go on selling time or a restart for a level that is won.
        if (UiManager.IsAnyPanelOpen)
        {
            UiManager.CloseAllPanels();
        }

        After(0.5f, CompletedLevel);
    }

    private static void CompletedLevel() => UiManager.ShowPopup(UIStateEnum.CompleteLevel);

    /// <summary>
    /// Running out of time does not end the attempt: m_inAttempt stays true, so ropes can still
    /// land and win, and bought time can carry play on.
    /// </summary>
    private void TimeOut()
    {
        OnTimeOut.Raise();
        m_ropeCollisionChecker.ForceActiveCollision();
        Run(OfferExtraTime());
    }

    /// <summary>After a second of grace, in which a rope freed at the last moment can still win.</summary>
    private static IEnumerable<Wait> OfferExtraTime()
    {
        yield return Wait.Seconds(1);
        UiManager.ShowPopup(UIStateEnum.TimeOutState);
        OnFinish.Raise();
    }

    private void AddTime(int seconds)
    {
        // Raised before OnContinue, so that its listeners read a count that includes this
        // purchase.
        TimeoutCount++;
        m_timer.AddTime(seconds);
        OnContinue.Raise();
    }

    /// <summary>An attempt ends once. Outside one, as when hearts are refilled in the menu, there is nothing to end.</summary>
    private void EndAttempt(IEnumerable<Wait> ending)
    {
        if (m_inAttempt)
        {
            // Cleared before the ending runs, so that a second tap is ignored and ropes landing
            // while the board is being cleared win nothing.
            m_inAttempt = false;
            // Otherwise a pending StartLevel or completion popup could still fire during the way
            // out.
            CancelDelayedCalls();
            m_ropeCollisionChecker.UnInitialize();
            Run(ending);
        }
    }

    private IEnumerable<Wait> Leave()
    {
        OnCloseLevel.Raise();
        AdManager.Instance.ShowInterstitialAd();
        m_UiManager.SwitchToMenu();
        yield return Wait.For(ClearBoard());
        // Comes last because this routine runs on the object that it switches off.
        Active = false;
    }

    private IEnumerable<Wait> Replay()
    {
        OnReloadLevel.Raise();
        m_UiManager.SwitchToGame();
        yield return Wait.For(ClearBoard());
        PlayGame();
    }

    private IEnumerable<Wait> ClearBoard()
    {
        // The old board stays up for 0.6 seconds after the switch of screens has begun; Replay
        // waits for this to end before PlayGame builds a new one.
        yield return Wait.Seconds(0.6f);
        m_currentMap?.Destroy();
        Runtime.Current.ReleaseMemory();
    }
}
