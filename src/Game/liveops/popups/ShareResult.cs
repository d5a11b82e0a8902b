namespace Marvesk.Corvane.Ui;

public enum ShareResult
{
    /// <summary>The system does not say what the player did.</summary>
    Unknown,
    Shared,
    NotShared,
}
