namespace Pelloran.Harness;

/// <summary>A wall clock that moves only when it is told to, either way.</summary>
public sealed class ManualTime : TimeProvider
{
    /// <summary>The local date and time; at first a Tuesday noon far from any holiday.</summary>
    public DateTime Now { get; set; } = new(2025, 6, 10, 12, 0, 0);

    /// <summary>Not UTC, so that a mix-up of the two shows.</summary>
    public override TimeZoneInfo LocalTimeZone { get; } = TimeZoneInfo.CreateCustomTimeZone("Test", TimeSpan.FromHours(2), null, null);

    public override DateTimeOffset GetUtcNow() => new DateTimeOffset(Now.Ticks, LocalTimeZone.BaseUtcOffset).ToUniversalTime();
}
