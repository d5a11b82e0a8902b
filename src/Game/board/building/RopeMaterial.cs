namespace Marvesk.Corvane.Goals;

/// <summary>The look of a rope of three strands, of which the third may have a colour of its own.</summary>
public readonly record struct RopeMaterial(Color Color, Color Strand)
{
    /// <summary>Pulled pale, and close to snapping back.</summary>
    public static RopeMaterial Stretched { get; } = new(Color.Hex(0xFFEDE4), Color.Hex(0xFF4A55));
}
