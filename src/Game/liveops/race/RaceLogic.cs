using Marvesk.Corvane.MainMenu;
using Marvesk.Corvane.Ui;
using Marvesk.Corvane.Utilities;

namespace Marvesk.Corvane.LiveOps.Race;

/// <summary>
/// The race against four rivals: when one opens, who leads, and when it is over. It runs on the local clock and moves on only in
/// <see cref="UpdateRace"/>, from stored times, so that time spent away counts in full.
/// </summary>
public sealed partial class RaceLogic : SceneObject
{
    public const int LastWinningRank = 3;

    /// <summary>What the race's coins are reported as.</summary>
    public const string RewardItemType = "Race Reward";

    public static RaceLogic _instance = null!;

    private readonly int m_RaceUnlockLevel = 7;
    private readonly int m_RaceLevelCount = 15;
    private readonly int m_LevelIntervalToStartNewRace = 50;
    private readonly int[] m_RanksCoinReward = [1000, 500, 250];
    private int m_RaceTimeInHour = 6;
    private int m_RaceTimeInMinute = 360;
    private int m_TimeIntervalInHourToStartNewRace = 48;
    private int m_TimeIntervalInMinuteToStartNewRace = 2880;
    private int m_raceTimeInSeconds;
    private int m_timeIntervalInSecondsToStartNewRace;

    /// <summary>A new race has opened, with this many seconds left.</summary>
    public static EngineEvent<int> OnStartRace { get; } = new();

    /// <summary>Whether the race is running, and the seconds left.</summary>
    public static EngineEvent<bool, int> OnUpdateRace { get; } = new();

    /// <summary>The race has news for the player.</summary>
    public static EngineEvent OnNotification { get; } = new();

    /// <summary>Whether the race's length and interval are taken from the settings in minutes rather than in hours.</summary>
    public bool m_TimeInMinute { get; set; }

    public bool IsActiveRace { get; private set; }

    public int RaceLevelCount => m_RaceLevelCount;

    /// <summary>The level whose win takes the player over the line.</summary>
    public int FinishLevel => m_lastStartRaceLevel + m_RaceLevelCount - 1;

    /// <summary>Negative once the time is over.</summary>
    public int RaceTimeRemainingInSeconds => m_raceTimeInSeconds + m_lastStartRaceTime - Now;

    private static int Now => TimeController.CurrentTime_seconds();

    private static int Level => MainController.LevelIndex;

    public void Initialize()
    {
        m_raceTimeInSeconds = 60 * (m_TimeInMinute ? m_RaceTimeInMinute : m_RaceTimeInHour * 60);
        m_timeIntervalInSecondsToStartNewRace =
            60 * (m_TimeInMinute ? m_TimeIntervalInMinuteToStartNewRace : m_TimeIntervalInHourToStartNewRace * 60);
    }

    /// <summary>Carries the settings over into the unit that <see cref="m_TimeInMinute"/> chooses.</summary>
    public void SwitchBetweenHourAndMinute()
    {
        if (m_TimeInMinute)
        {
            (m_RaceTimeInMinute, m_TimeIntervalInMinuteToStartNewRace) = (m_RaceTimeInHour * 60, m_TimeIntervalInHourToStartNewRace * 60);
        }
        else
        {
            (m_RaceTimeInHour, m_TimeIntervalInHourToStartNewRace) = (m_RaceTimeInMinute / 60, m_TimeIntervalInMinuteToStartNewRace / 60);
        }
    }

    public void UpdateRace()
    {
        if (Level < m_RaceUnlockLevel)
        {
            IsActiveRace = false;
            return;
        }

        if (JoinedToRace)
        {
            CompletedRaceLevel = Level - m_lastStartRaceLevel;
        }

        var now = Now;
        IsActiveRace = CompletedRaceLevel < m_RaceLevelCount && Bots is { FastBotIsFinishRace: false }
            && m_lastStartRaceTime <= now && now < m_lastFinishRaceTime;
        if (JoinedToRace)
        {
            UpdateJoinedRace(now);
        }
        else
        {
            if (StartOfDueRace(now) is { } start)
            {
                if (HandOverToResult())
                {
                    return;
                }

                StartNewRace(start);
            }

            if (IsActiveRace)
            {
                UpdateBots();
            }
        }

        OnUpdateRace.Raise(IsActiveRace, RaceTimeRemainingInSeconds);
        if (Notification)
        {
            OnNotification.Raise();
        }
    }

    public void JoinToRace()
    {
        (m_lastStartRaceLevel, m_lastFinishRaceLevel) = (Level, Level + m_RaceLevelCount);
        JoinedToRace = JoinedLastRace = true;
        SaveBots();
        OnUpdateRace.Raise(true, RaceTimeRemainingInSeconds);
        UiManager.ShowPopup(UIStateEnum.LevelRacePanel);
    }

    public void ClaimedReward()
    {
        HasUnclaimedResult = false;
        CheckedRace();
    }

    public void CheckedRace()
    {
        SetUnCheckedRace(false);
        UpdateRace();
    }

    public void NotificationChecked() => Notification = false;

    /// <summary>From 1 to 5; a rival level with the player counts as behind. A change of rank is news.</summary>
    public int PlayerRank()
    {
        var rank = 1 + (Bots?.Bots.Count(bot => bot.CompletedLevel > CompletedRaceLevel) ?? 0);
        Notification |= rank != RaceRank;
        return RaceRank = rank;
    }

    public int GetRaceReward() => GetRewardByIndex(PlayerRank() - 1);

    /// <summary>The coins for rank <paramref name="index"/> + 1.</summary>
    public int GetRewardByIndex(int index) => m_RanksCoinReward.ElementAtOrDefault(index);

    protected override void OnCreate()
    {
        _instance = this.OrExisting(_instance);
        if (IsDestroyed)
        {
            return;
        }

        Initialize();
        LoadData();
        Listen(AutoShowPanelsHandler.OnUpdateRace, UpdateRace);
    }

    private void UpdateJoinedRace(int now)
    {
        UpdateBots();
        PlayerRank();
        IsActiveRace &= Bots is { FastBotIsFinishRace: false };
        if (IsActiveRace)
        {
            return;
        }

        JoinedToRace = false;
        HasUnclaimedResult = Notification = true;
        if (RaceTimeRemainingInSeconds >= 1)
        {
            m_lastFinishRaceTime = now;
        }
    }

    /// <returns>Null while no race is due. One that is due by time alone keeps to its grid, so part of it may have passed.</returns>
    private int? StartOfDueRace(int now)
    {
        var farAhead = Level - m_lastFinishRaceLevel > m_LevelIntervalToStartNewRace && now > m_lastFinishRaceTime;
        if (farAhead || (Level == m_RaceUnlockLevel && m_lastStartRaceTime == 0))
        {
            return now;
        }

        var elapsed = now - m_lastFinishRaceTime;
        var pastGrid = elapsed % m_timeIntervalInSecondsToStartNewRace;
        return elapsed > m_timeIntervalInSecondsToStartNewRace && pastGrid <= m_raceTimeInSeconds ? now - pastGrid : null;
    }

    /// <summary>Settles a result that is still waiting: a prize is shown before the next race opens, and a defeat is dropped.</summary>
    private bool HandOverToResult()
    {
        // A prize stays on record until it is taken, so quitting at its chest loses nothing.
        HasUnclaimedResult = HasUnclaimedResult && PlayerRank() <= LastWinningRank;
        if (HasUnclaimedResult)
        {
            UiManager.ShowPopup(UIStateEnum.RaceFinishedPanel);
        }

        return HasUnclaimedResult;
    }

    private void StartNewRace(int start)
    {
        Bots = new RaceBotsWrapper(start);
        SaveBots();
        (m_lastStartRaceTime, m_lastFinishRaceTime, CompletedRaceLevel) = (start, start + m_raceTimeInSeconds, 0);
        (IsActiveRace, JoinedLastRace) = (true, false);
        SetUnCheckedRace(true);
        OnStartRace.Raise(RaceTimeRemainingInSeconds);
    }
}
