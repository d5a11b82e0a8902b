using Marvesk.Analytics;
using Marvesk.Corvane.LevelEditor;

namespace Marvesk.Corvane.GameLogic;

// What the rest of the game knows of the level in play. The events stand in the order in which an attempt raises them.
public sealed partial class GameManager : GameEventHandler
{
    public static int LevelIndex { get; private set; } = 1;

    public static DifficultType LevelDifficult { get; private set; }

    /// <summary>The time limit in seconds.</summary>
    public static int LevelFullTime { get; private set; }

    /// <summary>The number of this attempt, from 1.</summary>
    public static int AttemptsOfLevel { get; private set; } = 1;

    /// <summary>The moves of this attempt.</summary>
    public static int MovedPin { get; private set; }

    /// <summary>How often extra time was bought in this attempt.</summary>
    public static int TimeoutCount { get; private set; }

    /// <summary>The one record that every report of a level's status refills.</summary>
    public static LevelInfoWrapper LevelInfoWrapper { get; private set; } = new();

    /// <summary>The level's number and difficulty are known; its board is not built yet.</summary>
    public static EngineEvent<int, DifficultType> OnSetLevel { get; } = new();

    /// <summary>Level 1 has loaded; the points of the world that the hand drags from and to.</summary>
    public static EngineEvent<Vector2, Vector2> OnShowTutorial { get; } = new();

    public static new EngineEvent OnStart { get; } = new();

    public static EngineEvent OnComplete { get; } = new();

    public static EngineEvent OnTimeOut { get; } = new();

    /// <summary>Play has ended: right after a win, or a second after a time-out.</summary>
    public static EngineEvent OnFinish { get; } = new();

    /// <summary>Bought time has been added.</summary>
    public static EngineEvent OnContinue { get; } = new();

    public static EngineEvent OnReloadLevel { get; } = new();

    public static EngineEvent OnCloseLevel { get; } = new();

    /// <summary>A start, a failure or a win is reported.</summary>
    public static EngineEvent<LevelInfoWrapper> OnLevelStatus { get; } = new();
}
