namespace Marvesk.Corvane.DebugMode;

/// <summary>The gestures that a sequence is made of.</summary>
public enum CheatEventType
{
    Click = 0,
    Toggle = 1,
    Hold = 2,
}
