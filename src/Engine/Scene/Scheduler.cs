/*
 * Holds timed work in one list. Step advances entries first, then lets routines waiting for the
 * frame's end go on, and only then drops stopped work. Each call into work goes through Attempt,
 * which stops it when its owner is destroyed or its step throws.
 */
namespace Pelloran.Engine.Scene;

/// <summary>Advances all timed work, in the order it began.</summary>
internal sealed class Scheduler
{
    private readonly List<TimedWork> _work = [];

    public IReadOnlyList<TimedWork> Work => _work;

    public T Begin<T>(T work) where T : TimedWork
    {
        // Counts as this frame's advance, so work begun while Step loops is not advanced again by
        // it.
        work.LastFrame = App.Clock.Frame;
        _work.Add(work);
        Attempt(work, static work => work.Begin());
        return work;
    }

    public void Stop<T>(SceneMember owner) where T : TimedWork
    {
        foreach (var work in _work)
        {
            if (work.Owner == owner && work is T)
            {
                work.Stop();
            }
        }
    }

    public void Step(SceneObject? foreground)
    {
        var frame = App.Clock.Frame;
        // A step may begin more work, which appends to the list; a foreach would then throw.
        for (var i = 0; i < _work.Count; i++)
        {
            var work = _work[i];
            if (work.LastFrame != frame && (foreground is null || work.Owner.Owner.IsWithin(foreground)))
            {
                work.LastFrame = frame;
                Attempt(work, static work => work.Advance());
            }
        }

        for (var i = 0; i < _work.Count; i++)
        {
            Attempt(_work[i], static work => (work as Routine)?.EndFrame());
        }

        _work.RemoveAll(static work => !work.IsRunning);
    }

    private static void Attempt(TimedWork work, Action<TimedWork> step)
    {
        if (work.Owner.IsDestroyed || !work.IsRunning)
        {
            work.Stop();
            return;
        }

        try
        {
            step(work);
        }
        catch (Exception exception)
        {
            work.Stop();
            Log.Exception(exception);
        }
    }
}
