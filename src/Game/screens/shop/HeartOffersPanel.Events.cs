namespace Marvesk.Corvane.Ui;

public sealed partial class HeartOffersPanel
{
    /// <summary>An offer was taken, so a level that is waiting for a heart can start again.</summary>
    public static EngineEvent OnReplayGame { get; } = new();
}
