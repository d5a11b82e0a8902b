namespace Pelloran.Engine.Platform;

/// <summary>Everything that the program around the game hands in.</summary>
public sealed record Host
{
    public required TimeProvider Time { get; init; }

    public required Random Random { get; init; }

    public required Assets Assets { get; init; }

    public required string DataFolder { get; init; }

    public required IDevice Device { get; init; }

    /// <summary>The outside services, found by the interfaces they implement. One that is a scene object joins the stage.</summary>
    public IReadOnlyList<object> Services { get; init; } = [];
}
