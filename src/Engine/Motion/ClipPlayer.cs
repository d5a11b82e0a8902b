namespace Pelloran.Engine.Motion;

/// <summary>Plays one of an object's clips at a time, by the name of its state.</summary>
public sealed class ClipPlayer : Component
{
    private Clip? _clip;
    private int _frame;

    public Dictionary<string, Clip> States { get; } = [];

    /// <summary>The state that each trigger leads to.</summary>
    public Dictionary<string, string> Triggers { get; } = [];

    /// <summary>The state that was played last.</summary>
    public string? State { get; private set; }

    public void Play(string state)
    {
        (State, _clip, _frame) = (state, States[state], 0);
        _clip.Show(0);
    }

    public void Trigger(string trigger) => Play(Triggers[trigger]);

    public void Stop() => (State, _clip) = (null, null);

    protected override void OnUpdate()
    {
        if (_clip is not { } clip)
        {
            return;
        }

        clip.Show(++_frame);

        // A cue may have played another state, which starts the count again.
        if (_clip != clip || _frame < clip.Frames)
        {
            return;
        }

        if (clip.Next is { } next)
        {
            Play(next);
        }
        else
        {
            (_clip, _frame) = (clip.Loops ? clip : null, 0);
        }
    }
}
