namespace Marvesk.Corvane.DebugMode;

/// <summary>Reports which way its toggle is switched.</summary>
public sealed class ToggleEmitter(string elementId) : Emitter(elementId)
{
    protected override void Initialize() => Listen(((Toggle)Owner).Changed, on => Send(CheatEventType.Toggle, on ? 1 : 0));
}
