namespace Marvesk.Corvane.Ui;

/// <summary>The live events that have a first-open tour.</summary>
public enum EventType
{
    Unknown = -1,
    DailyReward = 0,
}
