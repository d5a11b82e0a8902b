namespace Pelloran.Engine.Scene;

/// <summary>Something that takes frames to happen and belongs to a scene member: a routine, a delayed call or a tween.</summary>
public abstract class TimedWork
{
    private protected TimedWork(SceneMember owner) => Owner = owner;

    public bool IsRunning { get; private set; } = true;

    internal SceneMember Owner { get; }

    /// <summary>The frame in which the work began or last advanced; it never advances twice in one.</summary>
    internal long LastFrame { get; set; }

    /// <summary>Ends the work where it is, without its remaining steps or callbacks.</summary>
    public void Stop() => IsRunning = false;

    internal virtual void Begin()
    {
    }

    internal abstract void Advance();
}
