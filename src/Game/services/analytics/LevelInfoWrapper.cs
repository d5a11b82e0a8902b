namespace Marvesk.Analytics;

/// <summary>One report of a level's progress. Each filling makes a new map, because the senders add to the one they get.</summary>
public sealed class LevelInfoWrapper
{
    public LevelInfoWrapper()
    {
    }

    public LevelInfoWrapper(MarveskProgressionStatus levelStatus, int levelIndex, int attemptsLevel, int score) =>
        SetLevelInfo(levelStatus, levelIndex, attemptsLevel, score);

    public MarveskProgressionStatus m_LevelStatus { get; private set; }

    public int m_LevelIndex { get; private set; }

    /// <summary>Null until the record is first filled.</summary>
    public Dictionary<string, object>? m_Data { get; private set; }

    public void SetLevelInfo(MarveskProgressionStatus levelStatus, int levelIndex, int attemptsLevel)
    {
        (m_LevelStatus, m_LevelIndex) = (levelStatus, levelIndex);
        m_Data = new() { ["level_reason"] = levelStatus.ToString(), ["attempt_number"] = attemptsLevel };
    }

    public void SetLevelInfo(MarveskProgressionStatus levelStatus, int levelIndex, int attemptsLevel, int score)
    {
        SetLevelInfo(levelStatus, levelIndex, attemptsLevel);
        m_Data!["score"] = score;
    }

    public void SetLevelInfo(MarveskProgressionStatus levelStatus, int levelIndex, int attemptsLevel, int score, int moves, int duration)
    {
        SetLevelInfo(levelStatus, levelIndex, attemptsLevel, score);
        m_Data!["moves"] = moves;
        m_Data["duration"] = duration;
    }
}
