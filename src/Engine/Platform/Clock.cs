namespace Pelloran.Engine.Platform;

/// <summary>Game time, which moves in fixed steps, and the wall clock, which does as it likes.</summary>
public sealed class Clock(TimeProvider wall)
{
    public const int StepsPerSecond = 60;

    /// <summary>The length of every frame, in seconds.</summary>
    public const float Step = 1f / StepsPerSecond;

    private long _playedFrames;

    /// <summary>The number of frames since launch.</summary>
    public long Frame { get; private set; }

    /// <summary>Seconds of play since launch. Stands still while something holds the stage's foreground.</summary>
    public float Time => (float)_playedFrames / StepsPerSecond;

    /// <summary>Seconds since launch.</summary>
    public float UnscaledTime => (float)Frame / StepsPerSecond;

    public DateTimeOffset Now => wall.GetLocalNow();

    public TimeZoneInfo Zone => wall.LocalTimeZone;

    /// <summary>The whole frames that a span takes; the tolerance keeps 0.1 s at six frames despite rounding.</summary>
    internal static int FramesIn(float seconds) => Math.Max(1, (int)Math.Ceiling((seconds * (double)StepsPerSecond) - 0.001));

    internal void Advance(bool playing)
    {
        Frame++;
        _playedFrames += playing ? 1 : 0;
    }
}
