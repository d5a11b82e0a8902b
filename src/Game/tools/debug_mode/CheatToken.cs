namespace Marvesk.Corvane.DebugMode;

/// <summary>One gesture on a marked element.</summary>
/// <param name="Value">1 for a click; 1 or 0 for a toggle switched on or off; whole seconds for a hold.</param>
public readonly record struct CheatToken(CheatEventType Type, string ElementId, int Value)
{
    public override string ToString() => $"{Type}:{ElementId}:{Value}";
}
