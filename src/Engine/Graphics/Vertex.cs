namespace Pelloran.Engine.Graphics;

/// <param name="Texel">In pixels of the texture.</param>
/// <param name="Tint">Multiplies the texture.</param>
public readonly record struct Vertex(Vector2 Position, Vector2 Texel, Color Tint);
