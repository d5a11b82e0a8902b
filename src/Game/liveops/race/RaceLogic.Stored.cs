using static PrefsKeys;

namespace Marvesk.Corvane.LiveOps.Race;

// The race's state lives in the preferences, so that no change can go unsaved.
public sealed partial class RaceLogic
{
    private static readonly PrefsKeys[] s_keys =
    [
        RaceFirstOpen, LastStartRaceLevel, LastStartRaceTime, LastFinishRaceLevel, LastFinishRaceTime, BotsDataInRace,
        PrefsKeys.JoinToRace, UnclaimedRaceReward, PlayerRaceCompletedLevel, RaceNotification, PrefsKeys.RaceRank,
        PrefsKeys.UnCheckedRace, LastRaceJoined,
    ];

    /// <summary>Null until a race has opened.</summary>
    public RaceBotsWrapper? Bots { get; private set; }

    public bool JoinedToRace { get => IsSet(PrefsKeys.JoinToRace); private set => Store(PrefsKeys.JoinToRace, value); }

    public bool JoinedLastRace { get => IsSet(LastRaceJoined); private set => Store(LastRaceJoined, value); }

    /// <summary>A race has opened that the player has not dismissed yet.</summary>
    public bool UnCheckedRace => IsSet(PrefsKeys.UnCheckedRace);

    /// <summary>The button's badge is due.</summary>
    public bool Notification { get => IsSet(RaceNotification); private set => Store(RaceNotification, value); }

    /// <summary>A joined race has ended, and the player has not taken its result.</summary>
    public bool HasUnclaimedResult { get => IsSet(UnclaimedRaceReward); private set => Store(UnclaimedRaceReward, value); }

    /// <summary>The levels won since joining.</summary>
    public int CompletedRaceLevel { get => Read(PlayerRaceCompletedLevel); private set => Store(PlayerRaceCompletedLevel, value); }

    private static int m_lastStartRaceLevel { get => Read(LastStartRaceLevel); set => Store(LastStartRaceLevel, value); }

    private static int m_lastStartRaceTime { get => Read(LastStartRaceTime); set => Store(LastStartRaceTime, value); }

    private static int m_lastFinishRaceLevel { get => Read(LastFinishRaceLevel); set => Store(LastFinishRaceLevel, value); }

    /// <summary>The scheduled end, or the actual one of a joined race that ended early.</summary>
    private static int m_lastFinishRaceTime { get => Read(LastFinishRaceTime); set => Store(LastFinishRaceTime, value); }

    private static int RaceRank { get => App.Preferences.GetInt(PrefsKeys.RaceRank, 1); set => Store(PrefsKeys.RaceRank, value); }

    /// <summary>Forgets every race there has been.</summary>
    public void ResetRace()
    {
        Array.ForEach(s_keys, key => App.Preferences.Delete(key));
        LoadData();
    }

    private static int Read(PrefsKeys key) => App.Preferences.GetInt(key);

    private static bool IsSet(PrefsKeys key) => Read(key) == 1;

    private static void Store(PrefsKeys key, int value) => App.Preferences.SetInt(key, value);

    private static void Store(PrefsKeys key, bool flag) => Store(key, flag ? 1 : 0);

    private static void SetUnCheckedRace(bool unChecked) => Store(PrefsKeys.UnCheckedRace, unChecked);

    private void LoadData() => Bots = RaceBotsWrapper.FromJson(App.Preferences.GetString(BotsDataInRace));

    private void SaveBots() => App.Preferences.SetString(BotsDataInRace, Bots?.ToJson() ?? "");
}
