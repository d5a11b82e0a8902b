namespace Marvesk.Corvane.LiveOps.Race;

/// <summary>A rival's pace. The numbers are stored.</summary>
public enum BotType
{
    Slow = 1,
    Normal = 2,
    Fast = 3,
}
