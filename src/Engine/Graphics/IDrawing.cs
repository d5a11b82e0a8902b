namespace Pelloran.Engine.Graphics;

/// <summary>
/// A picture described by a value, usually a record struct. <see cref="Painter.Stamp"/> paints it once for each size on screen, and
/// reuses that image for every equal value.
/// </summary>
public interface IDrawing
{
    /// <summary>The box that the picture stays within, shadows included.</summary>
    Rect Bounds { get; }

    void Paint(Painter painter);
}
