namespace Marvesk.Corvane.Ui;

/// <summary>How the starter cards hear of one another.</summary>
public interface IStarterEvent
{
    static EngineEvent OnPurchaseStarterBundle { get; } = new();
}
