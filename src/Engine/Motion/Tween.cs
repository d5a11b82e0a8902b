namespace Pelloran.Engine.Motion;

/// <summary>
/// A change of one property over time. It goes on while its target is switched off and ends when the target is destroyed.
/// When two tweens meet on one property of one object, the later wins from the moment its delay is over: the earlier stops where it
/// is, and its callback never comes. A sequence of tweens is a routine that yields them one after another.
/// </summary>
public sealed class Tween : TimedWork
{
    private readonly string _property;
    private readonly Func<Action<float>> _begin;
    private readonly int _frames;
    private Action<float>? _apply;
    private Action? _then;
    private Ease _ease = Ease.OutQuad;
    private int _frame;
    private bool _delayed;

    /// <param name="begin">Reads the starting value, and returns what sets the property for a share from 0 to 1.</param>
    internal Tween(SceneMember target, string property, float seconds, Func<Action<float>> begin) : base(target)
    {
        _property = property;
        _begin = begin;
        _frames = Clock.FramesIn(seconds);
    }

    private bool HasTakenOver => IsRunning && (!_delayed || _frame >= 0);

    public Tween Eased(Ease ease)
    {
        _ease = ease;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        _delayed = seconds > 0;
        _frame = _delayed ? -Clock.FramesIn(seconds) : 0;
        return this;
    }

    public Tween Then(Action callback)
    {
        _then += callback;
        return this;
    }

    internal override void Advance()
    {
        if (++_frame <= 0 || GivesWay())
        {
            return;
        }

        _apply ??= _begin();
        _apply(_frame == _frames ? 1 : _ease.At((float)_frame / _frames));
        if (_frame == _frames)
        {
            Stop();
            _then?.Invoke();
        }
    }

    private bool GivesWay()
    {
        var work = App.Stage.Scheduler.Work;
        for (var i = work.Count - 1; work[i] != this; i--)
        {
            if (work[i] is Tween later && later.Owner == Owner && later._property == _property && later.HasTakenOver)
            {
                Stop();
                return true;
            }
        }

        return false;
    }
}
