namespace Marvesk.Corvane.DebugMode;

/// <summary>Keeps the recent gestures, and fires the first sequence that is found among them.</summary>
public sealed class DebugSequenceDetector : SceneObject
{
    public const int MaxHistory = 64;

    /// <summary>Oldest first, each with the unscaled clock of its arrival.</summary>
    private readonly List<(CheatToken Token, float Time)> _history = [];

    public static DebugSequenceDetector? Instance { get; private set; }

    public required DebugSequencePanel SequencePanel { get; init; }

    public required List<DebugSequence> Sequences { get; init; }

    /// <param name="a">What was done.</param>
    /// <param name="b">What a sequence asks for.</param>
    public static bool TokenEquals(CheatToken a, CheatToken b) => a.Type == b.Type && a.ElementId == b.ElementId && a.Type switch
    {
        CheatEventType.Hold => a.Value >= b.Value,
        CheatEventType.Toggle => a.Value == b.Value,
        _ => true,
    };

    public void PushToken(CheatToken token)
    {
        _history.Add((token, App.Clock.UnscaledTime));
        if (_history.Count > MaxHistory)
        {
            _history.RemoveAt(0);
        }

        TryMatchSequences();
    }

    public void TryMatchSequences()
    {
        if (Sequences.Find(WasEntered) is not { } sequence)
        {
            return;
        }

        if (sequence.Password == "")
        {
            sequence.Execute();
        }
        else
        {
            SequencePanel.ShowDebugPanel(sequence.Password, sequence.Execute);
        }

        _history.Clear();
    }

    public void DeactiveSequence() => Sequences.ForEach(sequence => sequence.Deactive());

    protected override void OnCreate()
    {
        Instance = this.OrExisting(Instance);
        if (!IsDestroyed)
        {
            Sequences.ForEach(sequence => sequence.Initialize());
        }
    }

    /// <summary>Walks back from the newest gesture, passing over those that are not the one the sequence waits for.</summary>
    private bool WasEntered(DebugSequence sequence)
    {
        var wanted = sequence.Tokens.Count - 1;
        float? end = null;
        for (var i = _history.Count - 1; i >= 0 && wanted >= 0; i--)
        {
            var (token, time) = _history[i];
            if (TokenEquals(token, sequence.Tokens[wanted]))
            {
                end ??= time;
                if (--wanted < 0)
                {
                    return sequence.TotalTimeWindow <= 0 || end - time <= sequence.TotalTimeWindow;
                }
            }
        }

        return false;
    }
}
