/*
 * Gives the kit its named colours as sets of four shades, so that a drawing takes one Hue and
 * picks the shades it needs. An awning stripe, for one, lays a gradient from Top to Face 12 units
 * above a box of Lip, which shows as its edge.
 */
namespace Marvesk.Corvane.Look;

/// <summary>One colour of the kit, with the shades that make a slab of it.</summary>
public readonly record struct Hue(Color Face, Color Top, Color Lip, Color Outline)
{
    /// <summary>
    /// Converted once and kept, so reading a hue repeats no work.
    /// </summary>
    public static Hue Green { get; } = Of(0x41C248, 0x74D672, 0x2F8A3A, 0x22632E);

    public static Hue Orange { get; } = Of(0xFF9422, 0xFFB04F, 0xC06A14, 0x8A4708);

    public static Hue Gold { get; } = Of(0xFFB81F, 0xFFDB57, 0xCC8410, 0x8F5606);

    public static Hue Red { get; } = Of(0xE63E5B, 0xF2687F, 0xA52C45, 0x7A1E35);

    public static Hue Blue { get; } = Of(0x2F86F5, 0x5BAAFF, 0x2260B5, 0x1B4486);

    public static Hue Purple { get; } = Of(0x6C55DF, 0x8C79EA, 0x4B3A9F, 0x372B78);

    public static Hue Violet { get; } = Of(0x8B2FCB, 0xAE5BE0, 0x611F92, 0x471570);

    public static Hue Navy { get; } = Of(0x33307A, 0x47429E, 0x211E55, 0x191646);

    public static Hue Cream { get; } = Of(0xFFF1D9, 0xFFFAF0, 0xD3BF9F, 0x3B3566);

    /// <summary>Of what is locked or cannot be pressed.</summary>
    public static Hue Grey { get; } = Of(0xA9A4BF, 0xC2BED3, 0x7E7999, 0x5D5878);

    /// <summary>
    /// The order must match the record's; swapped shades would still compile.
    /// </summary>
    private static Hue Of(int face, int top, int lip, int outline) =>
        new(Color.Hex(face), Color.Hex(top), Color.Hex(lip), Color.Hex(outline));
}
