namespace Marvesk.Corvane.Combo;

/// <summary>Decides when the player has earned a word of praise. Praise grants nothing.</summary>
public sealed class ComboLogic : SceneObject
{
    private const float m_ComboMaxTime = 5;
    private const int m_ComboStartReleaseRopeCount = 3;
    private const int m_MovedPinCountToShowCombo = 10;
    private const int m_ComboCooldown = 5;
    private const int LastSeconds = 10;

    private static ComboLogic? _instance;

    private int m_releaseRopeComboCount;
    private float m_lastReleaseRopeTime;
    private float m_lastComboTime;

    /// <summary>A quick series of collections: its length, and where in the world the last one ended.</summary>
    public static EngineEvent<int, Vector2> OnComboReleaseRope { get; } = new();

    /// <summary>A rope came free after many moves.</summary>
    public static EngineEvent OnComboHardTryReleaseRope { get; } = new();

    /// <summary>The level was won in its last seconds.</summary>
    public static EngineEvent OnComboLastSecond { get; } = new();

    public static void SetupCombo() => (_instance!.m_releaseRopeComboCount, _instance.m_lastReleaseRopeTime) = (0, 0);

    /// <param name="movedPinCount">The moves since the collection before this one.</param>
    public static void CheckCombo(Vector2 ropePosition, int movedPinCount) => _instance!.JudgeCollection(ropePosition, movedPinCount);

    public static void CheckEndTimeCombo(int remainingTime) => _instance!.JudgeWin(remainingTime);

    protected override void OnCreate() => _instance = this.OrExisting(_instance);

    private void JudgeCollection(Vector2 position, int moves)
    {
        var now = App.Clock.Time;
        m_releaseRopeComboCount = now - m_lastReleaseRopeTime <= m_ComboMaxTime ? m_releaseRopeComboCount + 1 : 1;
        m_lastReleaseRopeTime = now;
        if (m_releaseRopeComboCount >= m_ComboStartReleaseRopeCount)
        {
            OnComboReleaseRope.Raise(m_releaseRopeComboCount, position);
            m_lastComboTime = now;
        }
        else if (moves >= m_MovedPinCountToShowCombo)
        {
            OnComboHardTryReleaseRope.Raise();
            m_lastComboTime = now;
        }
    }

    private void JudgeWin(int remainingTime)
    {
        if (remainingTime <= LastSeconds && App.Clock.Time - m_lastComboTime >= m_ComboCooldown)
        {
            OnComboLastSecond.Raise();
            m_lastComboTime = m_lastReleaseRopeTime;
        }
    }
}
