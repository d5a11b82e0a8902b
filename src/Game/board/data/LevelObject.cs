using Marvesk.Corvane.Map;
using Pelloran.Ropes;

namespace Marvesk.Corvane.LevelEditor;

/// <summary>One designed level. Holders are numbered row by row from the top left.</summary>
public sealed class LevelObject
{
    private int m_LevelIndex;
    private int m_LevelTime;
    private DifficultType m_Difficult;
    private MapType m_MapType;
    private List<Rope> m_Ropes = [];
    private List<int> m_ObstacleIndex = [];
    private List<int> m_GoalsIndex = [];
    private List<int> m_UselessHolder = [];
    private List<LockAndKey> m_LockAndKeys = [];

    /// <summary>The name of the level's file.</summary>
    public string Name { get; init; } = "";

    /// <summary>The number that the level was designed for.</summary>
    public int LevelIndex => m_LevelIndex;

    /// <summary>The number that the level was last looked up under, which is higher once the catalogue loops.</summary>
    public int RealIndex { get; set; }

    /// <summary>In seconds.</summary>
    public int LevelTime => m_LevelTime;

    public DifficultType Difficult => m_Difficult;

    public MapType MapType => m_MapType;

    public IReadOnlyList<Rope> Ropes => m_Ropes;

    public int RopesCount => m_Ropes.Count;

    public IReadOnlyList<int> Obstacles => m_ObstacleIndex;

    public int ObstacleCount => m_ObstacleIndex.Count;

    /// <summary>Colour indexes.</summary>
    public IReadOnlyList<int> Goals => m_GoalsIndex;

    public int GoalsCount => m_GoalsIndex.Count;

    public IReadOnlyList<int> UselessHolder => m_UselessHolder;

    public IReadOnlyList<LockAndKey> LockAndKeys => m_LockAndKeys;

    /// <summary>Past the end, the first rope.</summary>
    public Rope GetRopeByIndex(int index) => m_Ropes[index < m_Ropes.Count ? index : 0];

    /// <summary>Past the end, −1.</summary>
    public int GetObstacleIndexByIndex(int index) => index < m_ObstacleIndex.Count ? m_ObstacleIndex[index] : -1;

    /// <summary>Starts the level afresh, with nothing on its board.</summary>
    public void InitializeLevelObject(int levelIndex, int levelTime, DifficultType difficult, MapType mapType, List<int> goals)
    {
        (m_LevelIndex, m_LevelTime, m_Difficult, m_MapType, m_GoalsIndex) = (levelIndex, levelTime, difficult, mapType, goals);
        (m_Ropes, m_ObstacleIndex, m_UselessHolder, m_LockAndKeys) = ([], [], [], []);
    }

    public void AddRope(int[] pinsIndex, bool[] pinsLock, RopeBlueprint[] ropeBlueprints, int colorIndex) =>
        AddRope(new Rope(pinsIndex, pinsLock, ropeBlueprints, colorIndex));

    public void AddRope(Rope rope) => m_Ropes.Add(rope);

    public void AddLockAndKey(Vector2 lockPosition, float lockDegree, int ropeIndex) =>
        m_LockAndKeys.Add(new LockAndKey(lockPosition, lockDegree, ropeIndex));

    public void AddObstacleIndex(int obstacleIndex) => m_ObstacleIndex.Add(obstacleIndex);

    public void AddUselessHolder(int index) => m_UselessHolder.Add(index);

    public void SetLockAndKey(List<LockAndKey> lockAndKeys) => m_LockAndKeys = lockAndKeys;

    public void SetObstaclesIndex(List<int> obstacles) => m_ObstacleIndex = obstacles;

    public void SetUselessHolders(List<int> holders) => m_UselessHolder = holders;

    /// <summary>Drops the goals whose colour no rope has.</summary>
    public void CheckingLevelIssue() => m_GoalsIndex.RemoveAll(goal => !m_Ropes.Exists(rope => rope.ColorIndex == goal));
}
