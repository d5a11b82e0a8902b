namespace Marvesk.Corvane.DebugMode;

/// <summary>Marks an element of the interface, and reports one kind of gesture on it to the detector.</summary>
public abstract class Emitter(string elementId) : Component
{
    public string ElementId => elementId;

    protected DebugSequenceDetector? Detector { get; private set; }

    /// <summary>Starts listening to the element.</summary>
    protected abstract void Initialize();

    protected sealed override void OnStart()
    {
        Detector = DebugSequenceDetector.Instance;
        Initialize();
    }

    protected void Send(CheatEventType type, int value) => Detector?.PushToken(new CheatToken(type, ElementId, value));
}
