namespace Marvesk.Corvane.DebugMode;

/// <summary>Switches other sequences off.</summary>
public sealed class DeactiveCheatsSequence : DebugSequence
{
    public required DebugSequence[] DebugSequences { get; init; }

    public override void Execute() => Array.ForEach(DebugSequences, sequence => sequence.Deactive());

    /// <summary>Switching off is not undone.</summary>
    public override void Deactive()
    {
    }
}
