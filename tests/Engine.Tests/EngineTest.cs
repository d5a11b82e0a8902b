/*
 * Starts a fresh headless game for each test, as xUnit constructs the class once per test case,
 * and disposes of it afterwards.
 */
namespace Pelloran.Engine.Tests;

/// <summary>A running engine with an empty scene.</summary>
public abstract class EngineTest : IDisposable
{
    protected EngineTest() => Game = new HeadlessGame { Scene = () => Root }.Start();

    protected SceneObject Root { get; } = new();

    protected HeadlessGame Game { get; }

    protected List<string> Told { get; } = [];

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }
}
