namespace Pelloran.Engine.Motion;

/// <summary>A keyframed animation: curves that drive properties, and cues that call the game at set moments.</summary>
public sealed class Clip(float seconds)
{
    private readonly List<(Action<float> Set, Curve Curve)> _tracks = [];
    private readonly List<(int Frame, Action Call)> _cues = [];

    public bool Loops { get; init; }

    /// <summary>The state that follows this one. Without one, the clip holds its last pose.</summary>
    public string? Next { get; init; }

    internal int Frames { get; } = Clock.FramesIn(seconds);

    public Clip Track(Action<float> set, params (float Time, float Value)[] keys) => Track(set, new Curve(keys));

    public Clip Track(Action<float> set, Curve curve)
    {
        _tracks.Add((set, curve));
        return this;
    }

    public Clip Cue(float time, Action call)
    {
        _cues.Add((Clock.FramesIn(time), call));
        return this;
    }

    internal void Show(int frame)
    {
        foreach (var (set, curve) in _tracks)
        {
            set(curve.At(frame * Clock.Step));
        }

        foreach (var cue in _cues)
        {
            if (cue.Frame == frame)
            {
                cue.Call();
            }
        }
    }
}
