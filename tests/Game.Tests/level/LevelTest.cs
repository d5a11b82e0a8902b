/*
 * Gives level tests a fresh game each and disposes of it afterwards. Enter stores the level before
 * it starts the game.
 */
using Marvesk.Corvane.GameLogic;
using Marvesk.Corvane.LevelEditor;

namespace Pelloran.Game.Tests.Level;

/// <summary>A game whose levels are all two crossed ropes.</summary>
public abstract class LevelTest : IDisposable
{
    protected HeadlessGame Game { get; } = new();

    /// <summary>
    /// Looked up at each use, so it is the timer of the level now running.
    /// </summary>
    protected Timer Clock => Game.Find<Timer>();

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Gives -1 for a missing key, which tells it from a stored zero.
    /// </summary>
    protected static int Stored(string key) => App.Preferences.GetInt(key, -1);

    protected HeadlessGame Enter(DifficultType difficulty = DifficultType.Normal, int level = 2, int time = 60)
    {
        Game.Stored["Level"] = level;
        return Game.Start().EnterLevel(SampleLevels.Crossed(difficulty, time));
    }
}
