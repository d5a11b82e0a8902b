namespace Marvesk.Corvane.DebugMode;

/// <summary>Reports the clicks of its button.</summary>
public sealed class ButtonEmitter(string elementId) : Emitter(elementId)
{
    protected override void Initialize() => Listen(((Button)Owner).Clicked, () => Send(CheatEventType.Click, 1));
}
