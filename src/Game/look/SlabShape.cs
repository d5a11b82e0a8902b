/*
 * Paints a slab from back to front: shadow, optional white rim, lip, face, a thin highlight along
 * the face's edge, and optional gloss. Sunk moves the face down while the bottom of the lip stays
 * at Size.Y, so a slab looks pressed without changing its footprint.
 */
namespace Marvesk.Corvane.Look;

/// <summary>The kit's one shape: a rounded face with a gloss, standing on a lip, over a soft shadow.</summary>
internal readonly record struct SlabShape(Vector2 Size, Hue Hue, float Radius, float Lip, bool Gloss, float Rim = 0, float Sunk = 0)
    : IDrawing
{
    private const float ShadowBlur = 16;

    /// <summary>
    /// Reaches 32 beyond the rim on each side, to leave the blurred shadow room.
    /// </summary>
    public Rect Bounds => new Rect(Vector2.Zero, Size).Inset(-Rim - (2 * ShadowBlur));

    public void Paint(Painter painter)
    {
        var whole = new Rect(0, Sunk, Size.X, Size.Y - Sunk);
        // With Size.Y 170, Lip 17 and Sunk 12, the face spans 12 to 165 and leaves 5 of the lip in
        // view.
        var face = new Rect(0, Sunk, Size.X, Size.Y - Lip);
        painter.FillBox(whole.Inset(-Rim).Shifted(0, 8), new Brush(Palette.Shadow, Palette.Shadow) { Blur = ShadowBlur }, Radius + Rim);
        if (Rim > 0)
        {
            painter.FillBox(whole.Inset(-Rim), Color.White, Radius + Rim);
        }

        painter.FillBox(whole, Hue.Lip, Radius);
        painter.FillBox(face, new Brush(Hue.Top, Hue.Face), Radius);
        painter.FillBox(face.Inset(2), new Brush(Color.White.WithAlpha(0.35f), Color.White.WithAlpha(0)) { Stroke = 4 }, Radius - 2);
        if (Gloss)
        {
            var side = MathF.Min(Radius * 0.45f, Size.X * 0.2f);
            var gloss = new Rect(side, Sunk + MathF.Min(14, face.Height * 0.09f), Size.X - (2 * side), MathF.Min(70, face.Height * 0.34f));
            painter.FillBox(gloss, new Brush(Color.White.WithAlpha(0.3f), Color.White.WithAlpha(0.08f)), Radius);
        }
    }
}
