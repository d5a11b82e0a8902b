/*
 * Steps a stack of iterators as one sequence: the top one runs, and a wait carrying Steps pushes
 * another. The scheduler calls Begin once, then Advance and EndFrame. All can lead to Resume,
 * which loops until a wait holds or the routine stops.
 */
namespace Pelloran.Engine.Scene;

/// <summary>A running timed sequence: an iterator that yields what it waits for. It may stop or restart itself.</summary>
public sealed class Routine : TimedWork
{
    private readonly Stack<IEnumerator<Wait>> _steps = new();
    private Wait _wait;
    private int _framesLeft;

    internal Routine(SceneMember owner, IEnumerable<Wait> steps) : base(owner) => _steps.Push(steps.GetEnumerator());

    internal override void Begin()
    {
        if (Owner.IsActiveInScene)
        {
            Resume();
        }
        else
        {
            Stop();
        }
    }

    /// <summary>
    /// After Frames(3) the count falls to 2, 1, 0, so the third call resumes the steps.
    /// </summary>
    internal override void Advance()
    {
        if (!Owner.IsActiveInScene)
        {
            Stop();
        }
        else if (--_framesLeft <= 0 && _wait.IsOver)
        {
            Resume();
        }
    }

    internal void EndFrame()
    {
        if (_wait.IsEndOfFrame)
        {
            Resume();
        }
    }

    private void Resume()
    {
        while (IsRunning)
        {
            if (!_steps.TryPeek(out var steps))
            {
                Stop();
            }
            else if (!steps.MoveNext())
            {
                _steps.Pop().Dispose();
            }
            else if (steps.Current.Steps is { } inner)
            {
                _steps.Push(inner.GetEnumerator());
            }
            else
            {
                _wait = steps.Current;
                _framesLeft = _wait.FrameCount;
                // A wait that is already over, such as Frames(0), lets the loop step on in the
                // same frame.
                if (_framesLeft > 0 || !_wait.IsOver)
                {
                    return;
                }
            }
        }
    }
}
