namespace Marvesk.Corvane.Look;

/// <summary>The game's lettering.</summary>
public static class TextStyles
{
    // The texts' <sprite index=N> tags count through this list.
    private static readonly TextStyle s_heavy = new()
    {
        Font = "BalooBhaijaan2-ExtraBold",
        Size = 48,
        Sprites = ["icons/coin", "icons/heart", "icons/star", "icons/heart-infinite", "icons/video-ad", "icons/stopwatch"],
    };

    /// <summary>Sentences on paper.</summary>
    public static TextStyle Body { get; } = s_heavy with { Color = Palette.Ink, LineSpacing = 1.35f };

    /// <summary>Small print on paper.</summary>
    public static TextStyle Note { get; } = Body with { Font = "BalooBhaijaan2-SemiBold", Size = 36, Color = Palette.FaintInk };

    /// <summary>Dark lettering for paper.</summary>
    public static TextStyle Inked(float size) => Body with { Size = size };

    /// <summary>White lettering for a dark ground.</summary>
    public static TextStyle Plain(float size) => s_heavy with { Size = size };

    /// <summary>Quiet lettering for a dark ground.</summary>
    public static TextStyle Aside(float size) => Note with { Size = size, Color = Hue.Grey.Top };

    /// <summary>White lettering that stands out from any ground, outlined to suit the slab it lies on, if any.</summary>
    public static TextStyle Display(float size, Hue? on = null) =>
        s_heavy with { Size = size, Outline = on?.Outline ?? Palette.Ink, OutlineWidth = 0.085f, Lip = 0.05f };
}
