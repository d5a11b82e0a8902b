using SkiaSharp;

namespace Pelloran.Engine.Graphics;

/// <summary>A box by its top left corner and its size; y grows downward.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 corner, Vector2 size) : this(corner.X, corner.Y, size.X, size.Y)
    {
    }

    public Vector2 Corner => new(X, Y);

    public Vector2 Size => new(Width, Height);

    public Vector2 Centre => Corner + (Size / 2);

    public static Rect Around(Vector2 centre, Vector2 size) => new(centre - (size / 2), size);

    public bool Contains(Vector2 point) => point.X >= X && point.Y >= Y && point.X <= X + Width && point.Y <= Y + Height;

    /// <summary>Smaller by <paramref name="by"/> on every side.</summary>
    public Rect Inset(float by) => new(X + by, Y + by, Width - (2 * by), Height - (2 * by));

    public Rect Shifted(float x, float y) => new(X + x, Y + y, Width, Height);

    internal SKRect ToSkia() => SKRect.Create(X, Y, Width, Height);
}
