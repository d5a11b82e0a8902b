using Marvesk.Corvane;

namespace Pelloran.Game.Tests.Foundations;

/// <summary>A game of the foundation services alone.</summary>
public abstract class FoundationTest : IDisposable
{
    protected HeadlessGame Game { get; } = new() { Scene = () => new Foundation() };

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }
}
