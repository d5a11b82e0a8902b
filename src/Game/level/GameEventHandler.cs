namespace Marvesk.Corvane.GameLogic;

/// <summary>Whatever puts a level on the board, in play or while authoring, announces it to the same listeners.</summary>
public abstract class GameEventHandler : SceneObject
{
    /// <summary>The board stands.</summary>
    public static EngineEvent OnLoadLevel { get; } = new();

    protected static void LoadLevelEvent() => OnLoadLevel.Raise();
}
