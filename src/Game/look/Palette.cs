namespace Marvesk.Corvane.Look;

/// <summary>The flat colours of the interface. Those of slabs are in <see cref="Hue"/>.</summary>
public static class Palette
{
    /// <summary>Text on paper, and outlines over any ground.</summary>
    public static Color Ink { get; } = Color.Hex(0x3B3566);

    public static Color FaintInk { get; } = Color.Hex(0x8A83AC);

    public static Color Paper { get; } = Color.Hex(0xFFF6E5);

    /// <summary>A hollow in paper.</summary>
    public static Color Well { get; } = Color.Hex(0xF1E3C8);

    /// <summary>The ground of counters and captions.</summary>
    public static Color Navy { get; } = Color.Hex(0x33307A);

    public static Color Sunshine { get; } = Color.Hex(0xFFD45C);

    public static Color Shadow { get; } = Color.Hex(0x1B1440).WithAlpha(0.3f);

    /// <summary>Behind a dialog.</summary>
    public static Color Veil { get; } = Color.Hex(0x17122F).WithAlpha(0.76f);

    public static Brush Sky { get; } = new(Color.Hex(0x58B9FF), Color.Hex(0x9A7AF4));

    public static Brush Dusk { get; } = new(Color.Hex(0x8672EC), Color.Hex(0x4F3BB8));

    /// <summary>The ground of what is not the game's own, such as an advertisement.</summary>
    public static Brush Night { get; } = new(Color.Hex(0x2E2863), Color.Hex(0x191438));

    public static IReadOnlyList<Color> Confetti { get; } =
        [Hue.Red.Top, Hue.Gold.Top, Hue.Green.Top, Hue.Blue.Top, Hue.Violet.Top, Hue.Orange.Top, Color.White];
}
