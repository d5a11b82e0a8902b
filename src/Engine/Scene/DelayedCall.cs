namespace Pelloran.Engine.Scene;

/// <summary>A call that waits for its time; see <see cref="SceneMember.After"/>.</summary>
public sealed class DelayedCall : TimedWork
{
    private readonly Action _call;
    private int _framesLeft;

    internal DelayedCall(SceneMember owner, float seconds, Action call) : base(owner)
    {
        _call = call;
        _framesLeft = Clock.FramesIn(seconds);
    }

    internal override void Advance()
    {
        if (--_framesLeft == 0)
        {
            Stop();
            _call();
        }
    }
}
