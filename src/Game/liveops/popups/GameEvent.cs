using Marvesk.Corvane.Ui;

/// <summary>The base of a live event's panel.</summary>
public abstract class GameEvent : UiPanel
{
    /// <summary>An event asks to be introduced. The action opens its panel.</summary>
    public static EngineEvent<EventType, Action> OnFirstOpen { get; } = new();

    public static void FirstOpen(EventType eventType, Action showEvent) => OnFirstOpen.Raise(eventType, showEvent);
}
