using System.Collections.Concurrent;
using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Pelloran.Engine.Text;

/// <summary>
/// Persian and Urdu share their digits' code points but write 4, 6 and 7 differently, and the font shows the Urdu forms unless it is
/// told the language. The text library cannot tell it, so the glyphs are exchanged after shaping.
/// </summary>
internal static class PersianDigits
{
    private const string Digits = "۰۱۲۳۴۵۶۷۸۹";

    private static readonly ConcurrentDictionary<SKTypeface, Dictionary<ushort, ushort>> s_forms = new();

    /// <summary>Puts each Persian form in the middle of the room that its stand-in was given.</summary>
    public static void Restore(SKFont font, ushort[] glyphs, SKPoint[] positions)
    {
        var forms = s_forms.GetOrAdd(font.Typeface, FormsOf);
        for (var i = 0; i < glyphs.Length; i++)
        {
            if (forms.TryGetValue(glyphs[i], out var persian))
            {
                positions[i].X += (font.MeasureText([glyphs[i]]) - font.MeasureText([persian])) / 2;
                glyphs[i] = persian;
            }
        }
    }

    private static Dictionary<ushort, ushort> FormsOf(SKTypeface typeface)
    {
        using var font = new SKFont(typeface);
        using var shaper = new SKShaper(typeface);
        using var text = new HarfBuzzSharp.Buffer();
        text.AddUtf16(Digits);
        (text.Script, text.Language, text.Direction) = (Script.Arabic, new Language(Tongue.Persian.Code), Direction.RightToLeft);
        var shaped = shaper.Shape(text, font);
        var usual = font.GetGlyphs(Digits);
        return shaped.Clusters.Zip(shaped.Codepoints).ToDictionary(glyph => usual[glyph.First], glyph => (ushort)glyph.Second);
    }
}
