/*
 * Paints a rounded box, inset by half the brush's stroke so that an outline stays inside Size.
 */
namespace Marvesk.Corvane.Look;

internal readonly record struct PlateShape(Vector2 Size, Brush Fill, float Radius) : IDrawing
{
    public Rect Bounds => new(Vector2.Zero, Size);

    public void Paint(Painter painter) => painter.FillBox(Bounds.Inset(Fill.Stroke / 2), Fill, Radius);
}
