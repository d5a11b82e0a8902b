namespace Marvesk.Corvane.DebugMode;

/// <summary>Reports for how many whole seconds its element, which must be solid, was held.</summary>
public sealed class HoldEmitter(string elementId) : Emitter(elementId)
{
    private float m_pressedAt;

    protected override void Initialize()
    {
        var element = (Element)Owner;
        Listen(element.Pressed, () => m_pressedAt = App.Clock.UnscaledTime);
        Listen(element.Released, () => Send(CheatEventType.Hold, (int)(App.Clock.UnscaledTime - m_pressedAt)));
    }
}
