namespace Marvesk.Corvane.Ui;

/// <summary>Introduces a live event: dims the menu around a copy of the event's button, and points at it.</summary>
public sealed partial class EventsButtonTutorial : UiPanel
{
    private EventType m_eventType;
    private float m_startTime;
    private Action? m_showEventPanel;

    public override UIStateEnum State => UIStateEnum.EventsTutorial;

    public override void Initialize() => Listen(GameEvent.OnFirstOpen, OpenEventTutorial);

    public void OpenEventTutorial(EventType type, Action showPanel)
    {
        AnalyticsHandler.Report("tutorial_started", ("tutorial_name", $"{type}"));
        (m_startTime, m_eventType, m_showEventPanel) = (App.Clock.Time, type, showPanel);
        if (m_EventsButton.ElementAtOrDefault((int)type) is { } copy)
        {
            Array.ForEach(m_EventsButton, button => button.Active = button == copy);
            UiManager.ShowPopup(State);
        }
    }

    public override void ShowPanel()
    {
        FadeInPanel();
        m_handClips.Play(Point);
    }

    public void ShowEventPanel()
    {
        AnalyticsHandler.Report("tutorial_completed", App.Clock.Time - m_startTime, ("tutorial_name", $"{m_eventType}"));
        m_showEventPanel?.Invoke();
        ClosePanel();
        m_showEventPanel = null;
    }

    // Every frame, because the real button moves when the window is resized or a neighbour comes or goes.
    protected override void OnUpdate()
    {
        var place = m_MenuButtons[(int)m_eventType].ScreenPosition;
        m_EventsButton[(int)m_eventType].ScreenPosition = m_Spotlight.ScreenPosition = m_EventsTutorialHand.ScreenPosition = place;
        m_EventsTutorialHand.Scale = new Vector3(m_EventsTutorialHand.At.X < 0 ? 1 : -1, 1, 1);
    }
}
