namespace Pelloran.Engine.Graphics;

/// <summary>How a shape is filled: with one colour, or shading from its top to its bottom.</summary>
public readonly record struct Brush(Color Top, Color Bottom)
{
    /// <summary>Above 0, only the shape's outline is drawn, this wide.</summary>
    public float Stroke { get; init; }

    /// <summary>Softens the edge over about this distance. Far too slow for a frame: use it in a <see cref="IDrawing"/>.</summary>
    public float Blur { get; init; }

    public static implicit operator Brush(Color color) => new(color, color);
}
