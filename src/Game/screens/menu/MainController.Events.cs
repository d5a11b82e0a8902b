using Marvesk.Corvane.LevelEditor;

namespace Marvesk.Corvane.MainMenu;

// What the rest of the game knows of the application's state.
public sealed partial class MainController
{
    /// <summary>The player's current level, from 1.</summary>
    public static int LevelIndex { get; private set; } = 1;

    /// <summary>Whole seconds played, over all launches.</summary>
    public static int GameplayTime => _gameplayTime + (int)App.Clock.Time;

    /// <summary>True when a level starts, false when the menu is prepared.</summary>
    public static EngineEvent<bool> OnPlayGame { get; } = new();

    /// <summary>The menu is shown; true only for the showing that follows the splash.</summary>
    public static EngineEvent<bool> OnInitializeGame { get; } = new();

    /// <summary>The menu is prepared, for this level.</summary>
    public static EngineEvent<int, DifficultType> OnUpdateLevel { get; } = new();

    /// <summary>The seconds played before this launch.</summary>
    private static int _gameplayTime { get; set; }
}
