using Marvesk.Corvane.Setting;

namespace Marvesk.Corvane.DebugMode;

/// <summary>A secret series of gestures, and what it does.</summary>
public abstract class DebugSequence
{
    public string Name { get; init; } = "Cheat";

    /// <summary>Asked for before the sequence runs, unless it is empty. It does not belong in the log.</summary>
    public string Password { get => field ?? AppConfig.DebugPassword; init; }

    /// <summary>The most seconds from the first gesture to the last; 0 or less for no limit.</summary>
    public float TotalTimeWindow { get; init; } = 10;

    public IReadOnlyList<CheatToken> Tokens { get; init; } = [];

    /// <summary>Runs once, at start-up.</summary>
    public virtual void Initialize()
    {
    }

    public abstract void Execute();

    /// <summary>Undoes <see cref="Execute"/>.</summary>
    public abstract void Deactive();
}
