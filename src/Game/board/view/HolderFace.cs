namespace Marvesk.Corvane.Map;

/// <summary>The picture of a holder, in hundredths of a unit of the world about its centre.</summary>
/// <param name="Center">The colour of its hole, or of its bar.</param>
/// <param name="Bare">Only the background shows.</param>
internal readonly record struct HolderFace(Color Background, Color Center, bool Barred, bool Dark, bool Bare = false) : IDrawing
{
    public Rect Bounds => Rect.Around(Vector2.Zero, new Vector2(62));

    public void Paint(Painter painter)
    {
        painter.FillCircle(new Vector2(0, 1.8f), 28.5f, Color.White.WithAlpha(Bare ? 0 : Dark ? 0.07f : 0.9f));
        painter.FillCircle(Vector2.Zero, 26.7f, Background);
        if (Bare)
        {
            return;
        }

        var art = Rect.Around(Vector2.Zero, new Vector2(80));
        if (Barred)
        {
            painter.DrawArt("board/barred", art, Center);
        }
        else
        {
            painter.FillCircle(Vector2.Zero, 14.5f, Center);
            painter.DrawArt("board/socket", art, Color.White.WithAlpha(Dark ? 1 : 0.5f));
        }
    }
}
