namespace Marvesk.Corvane.Goals;

/// <summary>The colours of a pin's body and of the knob that its rope is tied under.</summary>
public readonly record struct PinMaterial(Color Body, Color Knob)
{
    /// <summary>What a pin looks like while it is locked.</summary>
    public static PinMaterial Steel { get; } = new(Color.Hex(0x7A7FA6), Color.Hex(0x4A4680));
}
