namespace Marvesk.Corvane.Look;

/// <summary>A length of twisted rope that swings from one side at its top to the other at its bottom.</summary>
/// <param name="Swing">The x of its top end, from the middle; the bottom end lies opposite.</param>
internal readonly record struct RopeBend(float Swing, float Height, Hue Hue) : IDrawing
{
    private const float Thickness = 42;
    private const float StrandPitch = 22;
    private const float StrandSlant = 0.8f;

    public Rect Bounds => new Rect(-MathF.Abs(Swing), 0, 2 * MathF.Abs(Swing), Height).Inset(-Thickness);

    public void Paint(Painter painter)
    {
        var origin = painter.Matrix;
        var strand = Rect.Around(Vector2.Zero, new Vector2(Thickness * 1.2f, StrandPitch));
        var shade = Palette.Shadow.WithAlpha(0.13f);
        foreach (var place in Strands())
        {
            painter.Matrix = place * Matrix3x2.CreateTranslation(5, 10) * origin;
            painter.FillBox(strand.Inset(-5), new Brush(shade, shade) { Blur = 12 }, Thickness);
        }

        foreach (var place in Strands())
        {
            painter.Matrix = place * origin;
            painter.FillBox(strand.Inset(-2.5f), Hue.Lip, Thickness);
            painter.FillBox(strand, new Brush(Hue.Top, Hue.Face), Thickness);
            painter.FillBox(new Rect(-14, -7, 22, 4), Color.White.WithAlpha(0.45f), Thickness);
        }
    }

    /// <summary>The place and slant of each turn of the twist, at equal distances along the bend.</summary>
    private IEnumerable<Matrix3x2> Strands()
    {
        for (var y = 0f; y < Height;)
        {
            var turn = MathF.PI * y / Height;
            var heading = MathF.Atan(Swing * MathF.PI / Height * MathF.Sin(turn));
            yield return Matrix3x2.CreateRotation(heading + StrandSlant) * Matrix3x2.CreateTranslation(Swing * MathF.Cos(turn), y);
            y += StrandPitch * 1.05f * MathF.Cos(heading);
        }
    }
}
