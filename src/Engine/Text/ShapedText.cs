using System.Collections.Concurrent;
using SkiaSharp;
using Topten.RichTextKit;

namespace Pelloran.Engine.Text;

/// <summary>A text shaped, ordered and broken into lines. The text library is known to this class alone.</summary>
public sealed class ShapedText
{
    // A neutral character, shaped unseen to keep a sprite's place.
    private const string SpritePlace = "@";
    private const float SpriteSize = 1.15f;

    // Where the middle of a capital or a digit stands above the baseline, as a share of the size.
    private const float Waist = 0.3f;

    private readonly TextBlock _block;
    private readonly TextStyle _style;
    private readonly Dictionary<IStyle, Markup.Span> _spans = [];

    /// <param name="zero">The first of the ten digits to write numbers in.</param>
    /// <param name="wrapAt">The width at which lines break, or null for none but the text's own breaks.</param>
    public ShapedText(Assets assets, string text, TextStyle style, bool rightToLeft, char zero, float? wrapAt)
    {
        _style = style;
        rightToLeft &= !Numerals.IsBareNumber(text);
        _block = new TextBlock
        {
            FontMapper = new ShippedFonts(assets),
            MaxWidth = wrapAt,
            BaseDirection = rightToLeft ? TextDirection.RTL : TextDirection.LTR,
        };
        foreach (var span in Markup.Parse(text))
        {
            var run = new Style { FontFamily = style.Font, FontSize = style.Size * (span.Sprite is null ? 1 : 1.4f) };
            var letters = Numerals.InDigitsFrom(zero, span.Sprite is null ? span.Text : SpritePlace);
            _spans[run] = span;
            _block.AddText(rightToLeft ? Numerals.OrderGroupsRightToLeft(letters) : letters, run);
        }

        Size = new Vector2(_block.MeasuredWidth + (2 * Edge), _block.Lines.Count * LineHeight);
    }

    /// <summary>With the outline.</summary>
    public Vector2 Size { get; }

    private float Edge => _style.OutlineWidth * _style.Size;

    private float LineHeight => _style.LineSpacing * _style.Size;

    /// <summary>The letters of the shaped text as they stand on screen, from left to right.</summary>
    public string VisualOrder => string.Concat(_block.FontRuns.OrderBy(run => run.Line.YCoord).ThenBy(run => run.XCoord).Select(run =>
    {
        var letters = run.CodePoints.ToArray().Where(code => code != '\u200F').Select(char.ConvertFromUtf32);
        return string.Concat(run.Direction == TextDirection.RTL ? letters.Reverse() : letters);
    }));

    /// <param name="align">Where shorter lines stand: 0 at the left, 1 at the right.</param>
    internal void Paint(Painter painter, float align)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = 2 * Edge };
        if (Edge > 0)
        {
            (paint.Style, paint.Color) = (SKPaintStyle.StrokeAndFill, _style.Outline.ToSkia());
            foreach (var (run, origin) in Runs(align).Where(placed => _spans[placed.Run.Style].Sprite is null))
            {
                PaintGlyphs(painter, run, origin, paint);
                PaintGlyphs(painter, run, origin + new Vector2(0, _style.Lip * _style.Size), paint);
            }
        }

        paint.Style = SKPaintStyle.Fill;
        foreach (var (run, origin) in Runs(align))
        {
            var span = _spans[run.Style];
            if (span.Sprite is not { } sprite)
            {
                paint.Color = (span.Color ?? _style.Color).ToSkia();
                PaintGlyphs(painter, run, origin, paint);
            }
            else if (sprite < _style.Sprites.Count)
            {
                var waist = run.Line.YCoord + run.Line.BaseLine - (Waist * _style.Size);
                var centre = origin + new Vector2(run.XCoord + (run.Width / 2), waist);
                painter.DrawArt(_style.Sprites[sprite], Rect.Around(centre, new Vector2(SpriteSize * _style.Size)));
            }
        }
    }

    // As outlines: the font's strokes overlap, and the glyph rasteriser leaves a bump on the edge wherever they do.
    private static void PaintGlyphs(Painter painter, FontRun run, Vector2 origin, SKPaint paint)
    {
        using var font = new SKFont(run.Typeface, run.Style.FontSize) { Subpixel = true, Hinting = SKFontHinting.None };
        var (glyphs, positions) = (run.Glyphs.ToArray(), run.GlyphPositions.ToArray());
        PersianDigits.Restore(font, glyphs, positions);
        foreach (var (glyph, position) in glyphs.Zip(positions))
        {
            using var outline = font.GetGlyphPath(glyph);
            if (outline is not null)
            {
                outline.Transform(SKMatrix.CreateTranslation(origin.X + position.X, origin.Y + position.Y));
                painter.Canvas.DrawPath(outline, paint);
            }
        }
    }

    // The font's own lines are tall and sit off centre, so each line is moved to where the style wants it.
    private IEnumerable<(FontRun Run, Vector2 Origin)> Runs(float align) => _block.Lines.SelectMany((line, index) =>
    {
        var runs = line.Runs.Where(run => run.RunKind == FontRunKind.Normal).ToList();
        var left = runs.Select(run => run.XCoord).DefaultIfEmpty().Min();
        var origin = new Vector2(
            Edge - left + ((_block.MeasuredWidth - runs.Sum(run => run.Width)) * align),
            ((index + 0.5f) * LineHeight) + ((Waist - (_style.Lip / 2)) * _style.Size) - line.YCoord - line.BaseLine);
        return runs.Select(run => (run, origin));
    });

    private sealed class ShippedFonts(Assets assets) : FontMapper
    {
        private static readonly ConcurrentDictionary<string, SKTypeface> s_loaded = new();

        public override SKTypeface TypefaceFromStyle(IStyle style, bool ignoreFontVariants) =>
            s_loaded.GetOrAdd(style.FontFamily, name => SKTypeface.FromData(SKData.CreateCopy(assets.ReadBytes($"fonts/{name}.ttf"))));
    }
}
