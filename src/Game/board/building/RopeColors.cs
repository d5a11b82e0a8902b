namespace Marvesk.Corvane.Goals;

/// <summary>The ropes' palette: N colours and 2N materials. Index c + N is colour c with a pale strand and a pale knob.</summary>
public sealed class RopeColors
{
    private readonly RopeMaterial[] m_RopeMaterials;
    private readonly PinMaterial[] m_PinMaterials;
    private readonly Color[] m_Color;

    private RopeColors(params int[] colors)
    {
        m_Color = [.. colors.Select(Color.Hex)];
        Color[] bodies = [.. m_Color, .. m_Color];
        Color[] accents = [.. m_Color, .. m_Color.Select(color => color.Lighter(0.72f))];
        m_RopeMaterials = [.. bodies.Zip(accents, (body, accent) => new RopeMaterial(body, accent))];
        m_PinMaterials = [.. bodies.Zip(accents, (body, accent) => new PinMaterial(body, accent))];
    }

    /// <summary>Red, orange, yellow, green, teal, blue, purple and pink.</summary>
    public static RopeColors Palette { get; } = new(0xF0435A, 0xFF9126, 0xFFCF2E, 0x48C455, 0x22C7CC, 0x348AF7, 0x9C5CF2, 0xFF76BE);

    public int MaterialCount => m_RopeMaterials.Length;

    public int ColorCount => m_Color.Length;

    /// <summary>Past the end, the first material.</summary>
    public RopeMaterial GetRopeMaterialByIndex(int index) => m_RopeMaterials[index < MaterialCount ? index : 0];

    /// <inheritdoc cref="GetRopeMaterialByIndex"/>
    public PinMaterial GetPinMaterialByIndex(int index) => m_PinMaterials[index < m_PinMaterials.Length ? index : 0];

    /// <summary>The colour that a material of either set shows; past the end, black.</summary>
    public Color GetColorByIndex(int index)
    {
        var shown = index < ColorCount ? index : index - (MaterialCount / 2);
        return shown < ColorCount ? m_Color[shown] : Color.Black;
    }
}
