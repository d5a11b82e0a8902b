/*
 * Draws onto a Skia canvas in units that Matrix turns into pixels. Begin takes the canvas for a
 * frame and must come before any drawing; it also resets the matrix, scale and opacity. Stamp gets
 * its image from the StampCache, which on a miss has a second Painter paint it through
 * Texture.Paint, and then draws it like any other texture. Images and meshes share one paint and
 * shapes use another, so each method sets what it relies on before it draws.
 */
using SkiaSharp;

namespace Pelloran.Engine.Graphics;

/// <summary>Draws. Stamps, art and meshes are cheap; shapes are for the inside of an <see cref="IDrawing"/>.</summary>
public sealed class Painter : IDisposable
{
    internal static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private const int MostTints = 256;

    private readonly Assets _assets;
    private readonly StampCache _stamps = new();
    private readonly Dictionary<SKColor, SKColorFilter> _tints = [];
    private readonly SKPaint _shapePaint = new() { StrokeJoin = SKStrokeJoin.Round };
    private readonly SKPaint _imagePaint = new();
    private readonly SKRoundRect _clip = new();
    /// <summary>
    /// The hue that the filter on _imagePaint stands for, white meaning no filter. The two must
    /// change together, or PrepareImage will skip a change that is needed.
    /// </summary>
    private SKColor _tint = SKColors.White;

    internal Painter(Assets assets) => _assets = assets;

    /// <summary>From the units being drawn in to pixels.</summary>
    public Matrix3x2 Matrix
    {
        get;
        set
        {
            field = value;
            // Replaces the canvas's matrix instead of adding to it. Numerics multiplies row
            // vectors and Skia column vectors, so M21 and M12 trade places.
            Canvas.SetMatrix(new SKMatrix(value.M11, value.M21, value.M31, value.M12, value.M22, value.M32, 0, 0, 1));
        }
    }

    /// <summary>Pixels to a unit, leaving out passing changes of scale: the sharpness that stamps are made at.</summary>
    public float PixelScale { get; set; }

    public float Opacity { get; set; }

    internal SKCanvas Canvas { get; private set; } = null!;

    /// <summary>Draws a drawing's image, moved by <paramref name="at"/> and multiplied by <paramref name="tint"/>.</summary>
    public void Stamp<T>(in T drawing, Vector2 at = default, Color? tint = null) where T : IDrawing
    {
        var texture = _stamps.Get(drawing, PixelScale);
        // The cached image has a clear border one pixel wide, so its corner lies one pixel, or 1 /
        // PixelScale units, outside the bounds.
        var corner = at + drawing.Bounds.Corner - new Vector2(1 / PixelScale);

        // At its own size and upright, an image is sharpest on whole pixels.
        if (Matrix.M12 == 0 && Matrix.M11 == PixelScale && Matrix.M22 == PixelScale)
        {
            // Rounds in pixels, then goes back to units. At scale 2 with a translation of 0.3, a
            // corner at 3 lands on 6.3, is rounded to 6 and becomes 2.85, which the matrix takes
            // to exactly 6.
            corner = (Vector2.Round(Vector2.Transform(corner, Matrix)) - Matrix.Translation) / PixelScale;
        }

        Draw(texture, new Rect(corner, new Vector2(texture.Width, texture.Height) / PixelScale), tint);
    }

    /// <summary>Draws a picture of assets/art as large as fits the box. Animate its size through the matrix, not through the box.</summary>
    public void DrawArt(string art, Rect box, Color? tint = null, bool stretch = false) =>
        Stamp(new Art(art, box.Size, stretch), box.Corner, tint);

    public void Draw(Texture texture, Rect box, Color? tint = null)
    {
        PrepareImage(tint ?? Color.White);
        Canvas.DrawImage(texture.Image, box.ToSkia(), Smooth, _imagePaint);
    }

    /// <summary>Without a texture, the mesh shows its own colours.</summary>
    public void Draw(Mesh mesh, Texture? texture = null)
    {
        if (mesh.Build() is { } vertices)
        {
            PrepareImage(Color.White);
            _imagePaint.Shader = texture?.Shader;
            Canvas.DrawVertices(vertices, SKBlendMode.Modulate, _imagePaint);
            // The texture owns its shader and disposes it, so the shared paint lets go of it after
            // the draw.
            _imagePaint.Shader = null;
        }
    }

    public void FillBox(Rect box, Brush brush, float radius = 0)
    {
        var shades = brush.Top != brush.Bottom;
        var (top, bottom) = (new SKPoint(0, box.Y), new SKPoint(0, box.Y + box.Height));
        using var shader = shades
            ? SKShader.CreateLinearGradient(top, bottom, [brush.Top.ToSkia(), brush.Bottom.ToSkia()], SKShaderTileMode.Clamp)
            : null;
        using var blur = brush.Blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, brush.Blur / 2) : null;
        // Under a gradient only the alpha of the paint's colour counts, so white carries the
        // opacity there; a single colour has it multiplied into its own alpha.
        _shapePaint.Color = (shades ? Color.White.WithAlpha(Opacity) : brush.Top.WithAlpha(brush.Top.A * Opacity)).ToSkia();
        _shapePaint.IsAntialias = radius > 0;
        _shapePaint.IsStroke = brush.Stroke > 0;
        _shapePaint.StrokeWidth = brush.Stroke;
        _shapePaint.Shader = shader;
        _shapePaint.MaskFilter = blur;
        // Half the shorter side is the roundest a corner can be: a box of 100 by 40 with a radius
        // of 50 gets 20.
        radius = MathF.Min(radius, MathF.Min(box.Width, box.Height) / 2);
        Canvas.DrawRoundRect(box.ToSkia(), radius, radius, _shapePaint);
    }

    public void FillCircle(Vector2 centre, float radius, Brush brush) =>
        FillBox(Rect.Around(centre, new Vector2(2 * radius)), brush, radius);

    /// <summary>Keeps drawing inside a box until <see cref="EndClip"/>.</summary>
    public void BeginClip(Rect box, float radius = 0)
    {
        Canvas.Save();
        _clip.SetRect(box.ToSkia(), radius, radius);
        Canvas.ClipRoundRect(_clip, antialias: radius > 0);
    }

    public void EndClip()
    {
        Canvas.Restore();
        // Restore also brings back the canvas's matrix from BeginClip. Setting the property to
        // itself sends the current value to the canvas again, in case it changed inside the clip.
        Matrix = Matrix;
    }

    public void Dispose()
    {
        _stamps.Dispose();
        _shapePaint.Dispose();
        _imagePaint.Dispose();
        _clip.Dispose();
        ForgetTints();
    }

    internal void Begin(SKCanvas canvas, Color background)
    {
        Canvas = canvas;
        _stamps.NextFrame();
        Reset();
        canvas.Clear(background.ToSkia());
    }

    internal void Trim() => _stamps.Trim();

    internal void Reset()
    {
        // Undoes every save still open, and with it any clip that was not ended.
        Canvas.RestoreToCount(1);
        (Matrix, PixelScale, Opacity) = (Matrix3x2.Identity, 1, 1);
    }

    /// <summary>
    /// Splits a tint in two: its alpha goes into the paint's colour and its hue into a filter. A
    /// fading tint therefore keeps one filter, and an alpha of 0.5 at opacity 0.5 draws at 0.25.
    /// </summary>
    private void PrepareImage(Color tint)
    {
        _imagePaint.Color = Color.White.WithAlpha(tint.A * Opacity).ToSkia();
        var hue = tint.WithAlpha(1).ToSkia();
        if (hue != _tint)
        {
            _tint = hue;
            _imagePaint.ColorFilter = hue == SKColors.White ? null : FilterFor(hue);
        }
    }

    private SKColorFilter FilterFor(SKColor hue)
    {
        if (_tints.Count == MostTints)
        {
            ForgetTints();
        }

        return _tints.TryGetValue(hue, out var filter) ? filter : _tints[hue] = SKColorFilter.CreateBlendMode(hue, SKBlendMode.Modulate);
    }

    private void ForgetTints()
    {
        foreach (var filter in _tints.Values)
        {
            filter.Dispose();
        }

        _tints.Clear();
    }

    private readonly record struct Art(string Name, Vector2 Size, bool Stretch) : IDrawing
    {
        public Rect Bounds => new(Vector2.Zero, Size);

        public void Paint(Painter painter)
        {
            if (VectorArt.Load(painter._assets, Name) is { } picture)
            {
                var own = new Vector2(picture.CullRect.Width, picture.CullRect.Height);
                var scale = Stretch ? Size / own : new Vector2(MathF.Min(Size.X / own.X, Size.Y / own.Y));
                // Scales the picture, centres it in the box, then applies the painter's matrix. A
                // picture of 100 by 50 in a box of 200 by 200 is scaled by 2 and moved down by 50.
                painter.Matrix = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation((Size - (own * scale)) / 2) * painter.Matrix;
                painter.Canvas.DrawPicture(picture);
            }
        }
    }
}
