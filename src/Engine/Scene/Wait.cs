namespace Pelloran.Engine.Scene;

/// <summary>What a routine waits for. A tween or another routine converts to the wait for its end.</summary>
public readonly struct Wait
{
    private const int EndOfFrameMark = int.MaxValue;

    private readonly object? _subject;

    private Wait(int frames, object? subject = null)
    {
        FrameCount = frames;
        _subject = subject;
    }

    public static Wait Frame => new(1);

    /// <summary>Goes on in this same frame, after everything else in it.</summary>
    public static Wait EndOfFrame => new(EndOfFrameMark);

    internal int FrameCount { get; }

    internal bool IsEndOfFrame => FrameCount == EndOfFrameMark;

    internal IEnumerable<Wait>? Steps => _subject as IEnumerable<Wait>;

    internal bool IsOver => _subject switch
    {
        Func<bool> condition => condition(),
        TimedWork work => !work.IsRunning,
        _ => true,
    };

    public static implicit operator Wait(TimedWork work) => new(0, work);

    public static Wait Frames(int count) => new(count);

    public static Wait Seconds(float seconds) => new(Clock.FramesIn(seconds));

    /// <summary>Goes on at once when the condition already holds.</summary>
    public static Wait Until(Func<bool> condition) => new(0, condition);

    /// <summary>Runs other steps as a part of this routine.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new(0, steps);
}
