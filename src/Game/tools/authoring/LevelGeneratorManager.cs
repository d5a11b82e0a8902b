using Marvesk.Corvane.GameLogic;

namespace Marvesk.Corvane.LevelEditor;

/// <summary>Has whatever was created before it in the authoring scene act as if a level had been loaded.</summary>
public sealed class LevelGeneratorManager : GameEventHandler
{
    protected override void OnCreate() => LoadLevelEvent();
}
